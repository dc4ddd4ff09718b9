/*
 * Checks the runner's movement, the endless track and its repeatable crates. Scene objects are
 * found by type in the running world, and their positions are compared after set stretches of
 * time. The ranges follow from speed times seconds, with slack for whole frames and for the track
 * being updated only now and then.
 */
using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.scenes;

public sealed class DemoSceneTests : IDisposable
{
    private readonly DemoWorld _demo = new();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void Runner_runs_forward_on_its_own_and_steers_within_the_track()
    {
        var runner = Object.FindObjectOfType<DemoRunner>()!;
        _demo.world.Run(2);
        // Two seconds at 7 m/s make 14 m.
        Assert.InRange(runner.transform.position.Z, 13.5f, 14.5f);
        Assert.Equal(0f, runner.transform.position.X);

        _demo.world.Press(Key.D);
        _demo.world.Run(0.2);
        Assert.InRange(runner.transform.position.X, 0.9f, 1.1f);
        _demo.world.Run(3);
        // Three more seconds would carry him far past the edge, so an exact match shows that the
        // position is clamped.
        Assert.Equal(runner.halfWidth, runner.transform.position.X);

        _demo.world.Release(Key.D);
        _demo.world.Press(Key.LeftArrow);
        _demo.world.Run(0.2);
        Assert.InRange(runner.transform.position.X, runner.halfWidth - 1.1f, runner.halfWidth - 0.9f);

        // The gamepad's stick steers through the on-screen stick as the keys do.
        _demo.world.Release(Key.LeftArrow);
        _demo.world.input.Stick(new Vector2(-0.5f, 0f));
        float x = runner.transform.position.X;
        _demo.world.Run(0.4);
        Assert.Equal(-0.5f, runner.joystick!.Horizontal, 0.001f);
        // Half deflection for 0.4 s covers the same metre as a full key press for 0.2 s.
        Assert.InRange(runner.transform.position.X, x - 1.1f, x - 0.9f);
        Assert.Empty(_demo.world.errors);
    }

    [Fact]
    public void Track_lays_tiles_ahead_and_removes_those_behind_every_half_second()
    {
        var track = Object.FindObjectOfType<DemoTrack>()!;
        var runner = Object.FindObjectOfType<DemoRunner>()!;
        int laidAtStart = track.tileCount;
        Assert.True(laidAtStart >= 14);

        _demo.world.Run(20);

        float z = runner.transform.position.Z;
        var tiles = track.transform.children;
        // Tiles kept behind the runner add to the starting count: keeping 20 m of 10 m tiles
        // allows 2, plus 2 more for partly passed tiles and rounding.
        Assert.InRange(track.tileCount, laidAtStart, laidAtStart + (int)(track.keepBehind / track.tileLength) + 2);
        // The 4 m of slack covers the half second between updates, in which the runner covers 3.5
        // m.
        Assert.True(tiles[0].position.Z + track.tileLength >= z - track.keepBehind - 4f);
        Assert.True(tiles[^1].position.Z >= z + track.viewAhead - track.tileLength - 4f);
        // Each tile has one slab and two kerbs, so 15 tiles must have 45.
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
        // Must be read before the second world is made, because the lookup is static and Crates
        // then finds the new world's track.
        string first = Crates();
        using var again = new DemoWorld();

        // Without this, two tracks with no crates would count as equal.
        Assert.NotEmpty(first);
        Assert.Equal(first, Crates());
    }

    private static int CountSlabsAndKerbs(IReadOnlyList<Transform> tiles) =>
        tiles.Sum(t => t.children.Count(c => c.gameObject.name is "Slab" or "Kerb L" or "Kerb R"));
}
