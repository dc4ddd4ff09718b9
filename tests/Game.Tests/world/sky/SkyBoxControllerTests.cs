/*
 * Puts a player at (3, 2, 57), runs one step and checks that the sky takes over Z alone: it ends
 * at (0, 0, 57), with X and Y still 0.
 */
using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace GameTests.world.sky;

public sealed class SkyBoxControllerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_sky_keeps_abreast_of_the_player_on_the_track_axis()
    {
        var player = new GameObject("Player").transform;
        var sky = new GameObject("Skybox").AddComponent<SkyBoxController>();
        sky.player = player;
        player.position = new Vector3(3f, 2f, 57f);

        _world.Step();

        Assert.Equal(new Vector3(0f, 0f, 57f), sky.transform.position);
    }
}
