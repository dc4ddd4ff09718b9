/*
 * Tests whether an enemy sees the player, given the angle, the distance and walls between them.
 * The first two tests call FieldOfViewCheck themselves and read canSeePlayer straight after, so
 * the timing of looks plays no part. The last one leaves the looking to the sleeping enemy and
 * checks when it wakes.
 */
using System.Numerics;
using Platform.Physics;

namespace GameTests.enemies;

public class FieldOfViewTests : IDisposable
{
    private const float Distance = 10f;

    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    // The enemy stands at the origin facing −z, its origin level with the player's, held off the surface.
    private FieldOfView Watcher(float radius = 20f)
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 0f));
        // Switched off before the move, so that the agent does not hold the enemy down on the
        // surface.
        grunt.agent.enabled = false;
        grunt.transform.position = new Vector3(0f, PlayerTemplate.HalfHeight, 0f);
        // Set after Spawn, because preparation overwrites the radius with the asset's visibility
        // range.
        grunt.fieldOfView.radius = radius;
        return grunt.fieldOfView;
    }

    private void PlayerAt(float degreesOffAxis, float distance)
    {
        float radians = degreesOffAxis * MathF.PI / 180f;
        // Angle 0 lies along −z, the way the enemy faces. At 79° and 10 m the player stands at
        // about x 9.8, z −1.9.
        _arena.MovePlayer(new Vector3(MathF.Sin(radians) * distance, 0f, -MathF.Cos(radians) * distance));
        _arena.world.Step();
    }

    // Columns: degrees off the enemy's forward axis, metres away, sight radius, seen.
    [Theory]
    [InlineData(0f, Distance, 20f, true)]
    [InlineData(79f, Distance, 20f, true)]
    [InlineData(-79f, Distance, 20f, true)]
    [InlineData(81f, Distance, 20f, false)]
    [InlineData(-81f, Distance, 20f, false)]
    [InlineData(180f, Distance, 20f, false)]
    [InlineData(0f, 21f, 20f, false)]
    [InlineData(40f, 15f, 12f, false)]
    public void The_player_is_seen_inside_half_the_angle_and_the_radius(float degrees, float distance, float radius, bool seen)
    {
        var view = Watcher(radius);
        _arena.MovePlayer(new Vector3(30f, 0f, 30f));
        PlayerAt(degrees, distance);

        // The rows place the edge of sight between 79° and 81° on both sides. In the last row the
        // angle of 40° is fine, but 15 m is beyond the radius of 12 m.
        view.FieldOfViewCheck();

        Assert.Equal(seen, view.canSeePlayer);
    }

    [Fact]
    public void A_low_wall_on_the_obstacle_layer_hides_the_player_but_one_on_another_layer_does_not()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 10f));
        // Halfway between the two and 0.6 m high from the floor up.
        var wall = EnemyArena.Block("Low wall", PhysicsLayers.NotWalkable, new Vector3(0f, 0.3f, 5f), new Vector3(4f, 0.6f, 0.5f));
        _arena.world.Step();

        grunt.fieldOfView.FieldOfViewCheck();
        Assert.False(grunt.fieldOfView.canSeePlayer);

        // Only the layer changes and the wall stays where it is, so the layer alone must decide.
        wall.layer = PhysicsLayers.Walkable;
        _arena.world.Step();
        grunt.fieldOfView.FieldOfViewCheck();
        Assert.True(grunt.fieldOfView.canSeePlayer);
    }

    [Fact]
    public void Asleep_the_enemy_looks_every_0_15_seconds_and_wakes_on_the_first_look_that_sees()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 10f));

        _arena.world.Run(0.1);
        Assert.Same(grunt.sleepState, grunt.currentState);
        // The first 0.1 s ends before the look at 0.15 s, and this one carries the time to 0.2 s,
        // just past it.
        _arena.world.Run(0.1);

        Assert.Same(grunt.followState, grunt.currentState);
        Assert.Equal(1, _arena.Plays("enemy-notice", grunt.name));
    }
}
