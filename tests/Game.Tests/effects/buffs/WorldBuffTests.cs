/*
 * Checks buffs that act on the character's body or tag: a toss, a push and invincibility. Each
 * test hands the buff to the controller and reads the body's velocity or the player's tag, and
 * steps the world only where the end of the effect matters.
 */
using System.Numerics;

namespace GameTests.effects.buffs;

public sealed class WorldBuffTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    public WorldBuffTests() => _level.Float();

    public void Dispose() => _level.Dispose();

    // Columns: angle in degrees, expected velocity (impulse 140 on a 70 kg body).
    public static TheoryData<float, Vector3> Tosses => new()
    {
        { 90f, new Vector3(0f, 2f, 0f) },
        { 0f, new Vector3(0f, 0f, 2f) },
        { 30f, new Vector3(0f, 1f, MathF.Sqrt(3f)) },
    };

    [Theory]
    [MemberData(nameof(Tosses))]
    public void A_toss_throws_the_body_at_its_angle_above_the_track(float angle, Vector3 expected)
    {
        _level.body.mass = 70f;

        _level.controller.OnBuff(new BuffTossing { Impulse = 140f, angleInDegrees = angle });

        // The impulse is divided by the mass, 140 / 70 = 2, and split by the angle. At 30 degrees
        // that is 2 * sin 30 = 1 upward and 2 * cos 30 = √3 forward.
        Assert.Equal(expected.Y, _level.body.velocity.Y, 4);
        Assert.Equal(expected.Z, _level.body.velocity.Z, 4);
    }

    [Fact]
    public void A_push_changes_the_forward_speed_at_once_whatever_the_mass_and_leaves_the_next_update()
    {
        var push = new BuffPush { Impulse = 6f, Duration = 3f };

        _level.controller.OnBuff(push);
        // The value 6 arrives as a speed of 6, with no division by the mass as in the toss.
        Assert.Equal(new Vector3(0f, 0f, 6f), _level.body.velocity);

        _level.world.Step();
        // Gone after one update despite its duration of 3 s.
        Assert.DoesNotContain(push, _level.controller.buffDebuffComponent.buffs);
    }

    [Fact]
    public void Invincibility_swaps_the_tag_the_world_looks_for_until_it_runs_out()
    {
        _level.controller.OnBuff(new BuffInvincible { Duration = 1f });
        Assert.Equal("Invulnerable", _level.player.tag);
        Assert.Contains(_level.world.logs, line => line.message == "Неуязвимый");

        _level.world.Run(0.9);
        Assert.Equal("Invulnerable", _level.player.tag);
        // Crosses the 1 s duration, 0.9 + 0.2 = 1.1, after which the ordinary tag is back.
        _level.world.Run(0.2);
        Assert.Equal("Player", _level.player.tag);
    }
}
