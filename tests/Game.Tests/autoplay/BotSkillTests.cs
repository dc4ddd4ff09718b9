/*
 * Tests how a skill level from 0 to 1 turns into the bot's mistakes: which shots it tries to
 * answer, how it steers and how many jumps it keeps. A fixed seed makes the random choices
 * repeatable.
 */
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.autoplay;

public sealed class BotSkillTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Collider _arrow = new GameObject("Arrow").AddComponent<SphereCollider>();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_shot_is_judged_once_while_in_sight_and_afresh_when_it_is_fired_again()
    {
        var skill = new BotSkill(0f, seed: 1);
        var inSight = new List<Collider> { _arrow };
        bool first = skill.Tries(_arrow);
        for (int frame = 0; frame < 30; frame++)
        {
            // The arrow is still listed as in sight, so its first verdict must stand in every
            // frame.
            skill.KeepShotsIn(inSight);
            Assert.Equal(first, skill.Tries(_arrow));
        }

        // A pooled arrow leaves sight and comes back as another shot: each flight has its own chance.
        var flights = new List<bool>();
        for (int flight = 0; flight < 40; flight++)
        {
            // An empty list makes the skill forget the arrow, so the next call judges it anew.
            skill.KeepShotsIn([]);
            flights.Add(skill.Tries(_arrow));
        }
        // Over 40 flights the weakest bot must both try and let go at least once.
        Assert.Contains(true, flights);
        Assert.Contains(false, flights);
    }

    [Fact]
    public void The_best_bot_tries_every_shot_steers_as_it_wants_and_keeps_every_jump()
    {
        var skill = new BotSkill(1f, seed: 1);

        for (int flight = 0; flight < 20; flight++)
        {
            skill.KeepShotsIn([]);
            Assert.True(skill.Tries(_arrow));
        }
        Assert.Equal((0.3f, -1f), (skill.Steer(0.3f), skill.Steer(-1f)));
        Assert.Equal((0f, 0f, 0f, 3), (skill.jumpError, skill.reactionSeconds, skill.eagerness, skill.JumpsKept(3)));
    }
}
