/*
 * Lays tracks of bare test tiles and checks their order, their joints, the weighted draw of middle
 * tiles and the navigation bake. The rig's Lay calls the map controller's Init, which does the
 * whole job at once, so results and errors can be checked right after it without stepping the
 * world.
 */
using System.Numerics;

namespace GameTests.world.track;

public sealed class MapControllerLayingTests : IDisposable
{
    private readonly MapRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // lenght, the tiles laid
    public static TheoryData<int, string[]> Lengths => new()
    {
        { 0, ["start", "end"] },
        { 1, ["start", "end"] },
        { 2, ["start", "end"] },
        { 5, ["start", "middle", "middle", "middle", "end"] },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void The_track_holds_the_start_the_middle_tiles_and_the_end(int length, string[] laid)
    {
        // The length counts the start and end tiles, so 5 leaves room for three middle ones. Below
        // 3 the middle choice goes unused, and even 0 and 1 give both end pieces.
        _rig.Lay(length, Vector3.Zero, MapRig.Choice(MapRig.Tile("middle"), 1));

        Assert.Equal(laid, _rig.Names());
    }

    // A middle tile whose start marker is 3 m into it and whose root is turned: the marker still lands on the end before.
    [Fact]
    public void Each_tile_starts_where_the_one_before_ends_unturned()
    {
        // The first middle tile must join at z 10. With its marker 3 m in, its root has to stand
        // at z 7, and its end marker then falls on z 20. Left turned by 90 degrees, the markers
        // would point off the track axis.
        _rig.Lay(5, Vector3.Zero, MapRig.Choice(MapRig.Tile("offset", startMarkerZ: 3f, yaw: 90f), 1));
        var tiles = _rig.map.activeTiles;

        Assert.Equal(Vector3.Zero, tiles[0].transform.position);
        for (int i = 1; i < tiles.Count; i++)
        {
            // Positions are sums of floats, so the joint is compared with a small tolerance.
            Assert.True(Vector3.Distance(tiles[i - 1].endPoint.position, tiles[i].startPoint.position) < 1e-4f, $"gap before tile {i}");
            Assert.Equal(Quaternion.Identity, tiles[i].transform.rotation);
            Assert.Same(_rig.map.transform, tiles[i].transform.parent);
        }
        Assert.Equal(new Vector3(0f, 0f, 5 * MapRig.TileLength), _rig.map.endPoint);
        Assert.Equal(tiles[^1].endPoint.position, _rig.map.endPoint);
    }

    [Fact]
    public void Middle_tiles_are_drawn_by_weight_and_a_zero_weight_never_wins()
    {
        var one = MapRig.Tile("one");
        var never = MapRig.Tile("never");
        var three = MapRig.Tile("three");
        _rig.Lay(12, Vector3.Zero, MapRig.Choice(one, 1), MapRig.Choice(never, 0), MapRig.Choice(three, 3));
        Assert.DoesNotContain("never", _rig.Names());

        // Draws straight from the controller without laying tiles, to get a sample large enough
        // for a ratio. Weights 1 and 3 should give about 5000 and 15000 draws, a ratio of 3.
        var drawn = Enumerable.Range(0, 20000).Select(_ => _rig.map.GetRandomTile()).ToList();

        Assert.DoesNotContain(never, drawn);
        Assert.InRange(drawn.Count(t => t == three) / (double)drawn.Count(t => t == one), 2.8, 3.2);
        // The zero weight keeps its place in the list, so an index drawn from it still points at
        // the matching tile.
        Assert.Equal([1, 0, 3], _rig.map.weightList);
    }

    [Fact]
    public void A_track_that_needs_middle_tiles_and_has_none_stops_with_the_draw_error()
    {
        // 3 is the shortest length that needs a middle tile, so the draw runs once with nothing to
        // choose from.
        var error = Assert.Throws<ArgumentException>(() => _rig.Lay(3, Vector3.Zero));

        Assert.Equal("Values and weights arrays must have the same length and cannot be empty.", error.Message);
    }

    [Fact]
    public void Middle_tiles_that_all_weigh_nothing_stop_with_the_draw_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _rig.Lay(3, Vector3.Zero, MapRig.Choice(MapRig.Tile("zero"), 0)));

        Assert.Equal("Unable to select a weighted random value.", error.Message);
    }

    [Fact]
    public void The_navigation_surface_is_baked_once_over_the_whole_track()
    {
        _rig.Lay(5, Vector3.Zero, MapRig.Choice(MapRig.Tile("middle"), 1));

        var data = _rig.map.navMeshSurface.navMeshData!;
        Assert.Equal(1, data.version);
        // The baked depth must be that of five tiles, 50 m, so the bake has to come after the last
        // tile is laid.
        Assert.InRange(data.sourceBounds.size.Z, 5 * MapRig.TileLength - 0.01f, 5 * MapRig.TileLength + 0.01f);
    }
}
