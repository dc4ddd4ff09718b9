/*
 * Tests the search for a point from which an enemy can flank the player. The finder belongs to the
 * player; the enemy asks it for a flank, and the point found becomes its agent's destination. The
 * tests therefore read the destination and the path status, not a return value.
 */
using System.Numerics;

namespace GameTests.enemies;

public class FlankSearchTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    private EnemyNavMeshPath flanks => _arena.player.enemyNavMeshPath;

    // Columns: flank, the sign of x the point lands on as seen from the player, and whether it lies ahead.
    [Theory]
    [InlineData(EnemyNavMeshPath.Flank.Left, 1, false)]
    [InlineData(EnemyNavMeshPath.Flank.Right, -1, false)]
    [InlineData(EnemyNavMeshPath.Flank.Middle, 0, true)]
    public void A_flank_sends_the_enemy_to_a_reachable_point_on_its_side_of_the_player(EnemyNavMeshPath.Flank flank, int side, bool ahead)
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));

        grunt.NavMeshRandomPoint(flank);

        var point = grunt.agent.destination;
        Assert.Equal(Platform.Navigation.NavMeshPathStatus.PathComplete, grunt.agent.pathStatus);
        if (side != 0)
            Assert.Equal(side, MathF.Sign(point.X));
        // Ahead means past the near edge of the middle sphere, its distance less its radius; the
        // 0.01 allows for rounding.
        Assert.Equal(ahead, point.Z > flanks.distanceMiddle - flanks.radiusMiddle - 0.01f);
        Assert.InRange(point.Z, -3f, 7f);
    }

    [Fact]
    public void A_sphere_wholly_off_the_surface_leaves_the_enemy_walking_where_it_was_going()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 12f));
        var before = new Vector3(3f, 0f, 8f);
        grunt.agent.SetDestination(before);
        // Read back from the agent, which may have shifted the requested point, so the comparison
        // below is with what it really planned.
        var planned = grunt.agent.destination;

        // The centre is a whole floor width off to the side and the radius is 1 m, so the sphere
        // holds no walkable point.
        flanks.NavMeshRandomPoint(grunt.agent, new Vector3(EnemyArena.FloorWidth, 0f, 5f), 1f);

        Assert.Equal(planned, grunt.agent.destination);
    }
}
