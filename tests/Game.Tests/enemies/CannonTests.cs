using System.Numerics;
using Platform.Scenes;

namespace GameTests.enemies;

public class CannonTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();
    public void Dispose() => _arena.Dispose();

    // A cannon on the right edge 14 m down the track.
    private Cannon PlaceCannon() =>
        Object.Instantiate(Templates.Get(CannonTemplates.Right), new Vector3(CannonTemplates.TrackOffset, 0f, 14f), Quaternion.Identity)
            .GetComponent<Cannon>()!;

    // Every shot plays the cannon's sound once.
    private int Shots(Cannon cannon) => _arena.Plays("cannon", cannon.name);

    [Fact]
    public void A_cannon_fires_once_per_reload_while_the_player_stays_in_its_zone_and_stops_when_it_leaves()
    {
        var cannon = PlaceCannon();
        _arena.MovePlayer(new Vector3(3f, 0f, 5f));

        // Shots at 0, 1.6, 3.2 and 4.8 s.
        _arena.world.Run(5.0);
        Assert.Equal(4, Shots(cannon));

        _arena.MovePlayer(new Vector3(3f, 0f, -10f));
        _arena.world.Run(4.0);
        Assert.Equal(4, Shots(cannon));
    }

    // Each ball has landed before the next shot: the four shots are one ball, parked and fired again.
    [Fact]
    public void A_landed_ball_goes_back_to_its_pool_and_is_the_next_shot()
    {
        PlaceCannon();
        _arena.MovePlayer(new Vector3(3f, 0f, 5f));
        _arena.world.Run(1.0);
        var ball = Assert.Single(EnemyArena.Roots("Cannon ball"));
        bool parked = !ball.activeSelf;

        _arena.world.Run(4.0);

        Assert.True(parked);
        Assert.Same(ball, Assert.Single(EnemyArena.Roots("Cannon ball")));
    }

    [Fact]
    public void A_ball_crosses_the_aim_point_and_hurts_whoever_stands_there()
    {
        PlaceCannon();
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 14f));
        _arena.MovePlayer(new Vector3(3f, 0f, 5f));

        _arena.world.Run(1.5);

        Assert.True(grunt.health < grunt.enemySO.health || grunt.isDead, "the ball struck the grunt standing on the aim point");
        Assert.Equal(5, _arena.player.health.Value);
    }
}
