/*
 * Places grunts by hand around the player, calls EndAttacking directly instead of waiting for an
 * animation, and reads the player's health to see whether the blow landed. xUnit builds a new
 * instance for each case, so each case gets its own started arena and Dispose closes it. Placement
 * comes first, then a world step, then the reading of the health, then the blow.
 */
using System.Numerics;

namespace GameTests.enemies;

public class MeleeEnemyTests : IDisposable
{
    private const float Reach = 1.8f;

    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    // The grunt stands 1.8 m from the player, in the direction of the angle from +x, its feet raised by the rise.
    private MeleeEnemy GruntAround(float degreesFromX, float rise)
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 10f));
        // The agent is switched off so that the position written below is the one the blow is
        // measured from.
        grunt.agent.enabled = false;
        float radians = degreesFromX * MathF.PI / 180f;
        var player = _arena.player.transform.position;
        // The player's Y is the middle of the body, so taking off HalfHeight gives the feet. At 90
        // degrees the cosine is 0 and the sine 1, which puts the grunt at player.Z + 1.8 with the
        // same X.
        grunt.transform.position = new Vector3(player.X + MathF.Cos(radians) * Reach, player.Y - PlayerTemplate.HalfHeight + rise, player.Z + MathF.Sin(radians) * Reach);
        _arena.world.Step();
        return grunt;
    }

    // Columns: the enemy's direction from the player in degrees from +x, its feet above the player's, hit.
    [Theory]
    [InlineData(90f, 0f, true)]
    [InlineData(45f, 0f, true)]
    [InlineData(145f, 0f, true)]
    [InlineData(35f, 0f, false)]
    [InlineData(155f, 0f, false)]
    [InlineData(0f, 0f, false)]
    [InlineData(180f, 0f, false)]
    [InlineData(-90f, 0f, true)]
    [InlineData(90f, 2.3f, false)]
    [InlineData(90f, -2.3f, false)]
    [InlineData(90f, 0.5f, true)]
    public void A_blow_lands_only_from_in_front_or_behind_near_the_players_height(float degrees, float rise, bool hits)
    {
        // The sector is not a mirror image about the z axis: 145 degrees hits and 35 misses,
        // though both lie about 1.03 m along z (1.8 × sin 35°).
        var grunt = GruntAround(degrees, rise);
        int before = _arena.player.health.Value;

        grunt.EndAttacking();

        Assert.Equal(hits ? before - grunt.damage.amount : before, _arena.player.health.Value);
    }

    // Columns: whether a second grunt stands between the attacker and the player, hit.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Another_enemy_in_the_way_takes_the_blow_off_the_player(bool blocker, bool hits)
    {
        var player = _arena.player.transform.position;
        var attacker = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 10f));
        attacker.agent.enabled = false;
        // The attacker stands 2.1 m away and the blocker halfway, at 1.05 m on the same line.
        // Without the blocker the blow reaches the player from here, so a miss is due to the
        // blocker.
        attacker.transform.position = new Vector3(player.X, 0f, player.Z + 2.1f);
        if (blocker)
        {
            var front = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 14f));
            front.agent.enabled = false;
            front.transform.position = new Vector3(player.X, 0f, player.Z + 1.05f);
        }
        _arena.world.Step();
        int before = _arena.player.health.Value;

        attacker.EndAttacking();

        Assert.Equal(hits ? before - attacker.damage.amount : before, _arena.player.health.Value);
    }

    [Fact]
    public void Armour_turns_the_blow_into_a_stun_of_the_attacker()
    {
        var grunt = GruntAround(90f, 0f);
        _arena.level.attributes.AddAttributeValue(AttributeKeys.Armor, 1f);
        int before = _arena.player.health.Value;

        grunt.EndAttacking();

        Assert.Equal(before, _arena.player.health.Value);
        Assert.Same(grunt.stunState, grunt.currentState);
    }

    [Fact]
    public void The_blow_carries_the_enemys_ailment()
    {
        var grunt = GruntAround(90f, 0f);
        var ailments = new List<StatusInfo>();
        _arena.player.ConditionDamageEvent += ailments.Add;

        grunt.EndAttacking();

        Assert.Equal(Status.Trauma, Assert.Single(ailments).status);
    }
}
