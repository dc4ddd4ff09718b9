/*
 * Checks which tiles of a laid track are switched on and when those behind the player are
 * destroyed. Laying turns on the tiles near the player; after that a check every half second
 * removes passed tiles and switches on as many further ahead. Tests lay the track, move the player
 * and run the world long enough for one check.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.world.track;

public sealed class MapControllerStreamingTests : IDisposable
{
    private readonly MapRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private List<TileController> tiles => _rig.map.activeTiles;

    // Tile origins lie every 10 m from z 0; the player stands behind the start, this far from the second tile's origin.
    [Theory]
    [InlineData(180f, true)]
    [InlineData(180.01f, false)]
    public void A_tile_starts_on_within_180_metres_of_the_player(float distance, bool on)
    {
        // For 180 the player stands at z -170: the second tile's origin at z 10 is exactly 180 m
        // away and still counts, while the third at z 20 is 190 m away and stays off.
        _rig.Lay(4, new Vector3(0f, 0f, MapRig.TileLength - distance), MapRig.Choice(MapRig.Tile("middle"), 1));

        Assert.True(tiles[0].gameObject.activeSelf);
        Assert.Equal(on, tiles[1].gameObject.activeSelf);
        Assert.False(tiles[2].gameObject.activeSelf);
        Assert.Equal(on ? 2 : 1, _rig.map.countActiveTile);
    }

    // Ten tiles, four of them on (origins 0 to 30 m within 35 m of the start).
    private void LayTen()
    {
        // Must be set before Lay, which decides at once which tiles start on.
        _rig.map.maxTileActivationDistance = 35f;
        _rig.Lay(10, Vector3.Zero, MapRig.Choice(MapRig.Tile("middle"), 1));
        Assert.Equal(4, _rig.map.countActiveTile);
    }

    private void StandAt(float z)
    {
        _rig.player.transform.position = new Vector3(0f, 0f, z);
        _rig.world.Run(0.5);
    }

    [Fact]
    public void Past_one_tile_nothing_is_removed()
    {
        LayTen();
        var first = tiles[0];

        StandAt(MapRig.TileLength + 5f);

        Assert.Equal(10, tiles.Count);
        Assert.Same(first, tiles[0]);
        // This tile's origin at z 40 is only 25 m from the player at z 15, yet it stays off: once
        // the track is laid, nearness alone does not switch a tile on.
        Assert.False(tiles[4].gameObject.activeSelf);
    }

    [Fact]
    public void Past_three_tiles_the_first_two_go_and_two_tiles_ahead_come_on()
    {
        LayTen();
        var (first, second, third) = (tiles[0], tiles[1], tiles[2]);

        // At z 35 the player is on the fourth tile. The third, just passed, is kept, and only the
        // two before it go.
        StandAt(3 * MapRig.TileLength + 5f);

        Assert.Equal(8, tiles.Count);
        Assert.Same(third, tiles[0]);
        Assert.True(first.isDestroyed && second.isDestroyed);
        // As many tiles are on as before: the two after the four that were on.
        Assert.Equal([true, true, true, true, false], tiles.Take(5).Select(t => t.gameObject.activeSelf));
        Assert.Equal(4, _rig.map.countActiveTile);
    }

    [Fact]
    public void Once_every_tile_is_on_tiles_behind_stay()
    {
        // At the default distance all four tiles start on, so none is left to switch on in
        // exchange for a removed one.
        _rig.Lay(4, Vector3.Zero, MapRig.Choice(MapRig.Tile("middle"), 1));

        StandAt(3 * MapRig.TileLength + 5f);

        Assert.Equal(4, tiles.Count);
        Assert.All(tiles, t => Assert.False(t.isDestroyed));
    }

    [Fact]
    public void The_check_runs_every_half_second()
    {
        LayTen();
        _rig.player.transform.position = new Vector3(0f, 0f, 3 * MapRig.TileLength + 5f);

        // The runs end at 0.45 s and 0.55 s, on either side of the first check.
        _rig.world.Run(0.45);
        Assert.Equal(10, tiles.Count);
        _rig.world.Run(0.1);
        Assert.Equal(8, tiles.Count);
    }
}
