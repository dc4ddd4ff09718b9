using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace GameTests.scenes;

public sealed class DemoSceneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public DemoSceneTests()
    {
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Demo);
        // The scene switches at the end of the first frame and starts in the second.
        _world.Step(2);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Runner_runs_forward_on_its_own_and_steers_within_the_track()
    {
        var runner = Object.FindObjectOfType<DemoRunner>()!;
        _world.Run(2);
        Assert.InRange(runner.transform.position.Z, 13.5f, 14.5f);
        Assert.Equal(0f, runner.transform.position.X);

        _world.Press(Key.D);
        _world.Run(0.2);
        Assert.InRange(runner.transform.position.X, 0.9f, 1.1f);
        _world.Run(3);
        Assert.Equal(runner.halfWidth, runner.transform.position.X);

        _world.Release(Key.D);
        _world.Press(Key.LeftArrow);
        _world.Run(0.2);
        Assert.InRange(runner.transform.position.X, runner.halfWidth - 1.1f, runner.halfWidth - 0.9f);
        Assert.Empty(_world.errors);
    }

    [Fact]
    public void Track_lays_tiles_ahead_and_removes_those_behind_every_half_second()
    {
        var track = Object.FindObjectOfType<DemoTrack>()!;
        var runner = Object.FindObjectOfType<DemoRunner>()!;
        int laidAtStart = track.tileCount;
        Assert.True(laidAtStart >= 14);

        _world.Run(20);

        float z = runner.transform.position.Z;
        var tiles = track.transform.children;
        Assert.InRange(track.tileCount, laidAtStart, laidAtStart + (int)(track.keepBehind / track.tileLength) + 2);
        Assert.True(tiles[0].position.Z + track.tileLength >= z - track.keepBehind - 4f);
        Assert.True(tiles[^1].position.Z >= z + track.viewAhead - track.tileLength - 4f);
        Assert.Equal(track.tileCount * 3, CountSlabsAndKerbs(tiles));
    }

    [Fact]
    public void Same_seed_lays_the_same_crates()
    {
        string Crates()
        {
            var track = Object.FindObjectOfType<DemoTrack>()!;
            return string.Join(";", track.GetComponentsInChildren<MeshRenderer>()
                .Where(r => r.gameObject.name == "Crate")
                .Select(r => r.transform.position.ToString()));
        }
        string first = Crates();
        using var again = new TestWorld();
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Demo);
        again.Step(2);

        Assert.NotEmpty(first);
        Assert.Equal(first, Crates());
    }

    private static int CountSlabsAndKerbs(IReadOnlyList<Transform> tiles) =>
        tiles.Sum(t => t.children.Count(c => c.gameObject.name is "Slab" or "Kerb L" or "Kerb R"));
}
