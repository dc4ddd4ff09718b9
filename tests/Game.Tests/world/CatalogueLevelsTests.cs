/*
 * Builds the game's real levels from its catalogue and inspects the resulting tracks. A progress
 * world supplies the DataHolder; a test selects a location there, loads the game scene, steps once
 * and reads the tiles from GameManager.Instance. The selection has to come before the load, since
 * the level is built from it. The last test compares the catalogue's track lengths without loading
 * a scene.
 */
using System.Numerics;
using GameTests.progress;
using Platform.Scenes;

namespace GameTests.world;

public sealed class CatalogueLevelsTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public CatalogueLevelsTests() => _progress.StartHolder();

    public void Dispose()
    {
        // The static instance would otherwise still point at this test's manager after its world
        // is gone.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    public static TheoryData<int, int> Levels()
    {
        var levels = new TheoryData<int, int>();
        // Crosses three acts with every location index, so each level is reported as a test case
        // of its own.
        for (int act = 0; act < 3; act++)
        {
            for (int location = 0; location < LocationAct.LocationsPerAct; location++)
                levels.Add(act, location);
        }
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_builds_its_whole_track_dressed_baked_and_peopled(int act, int location)
    {
        // The location comes first and the act second, the reverse of this method's own
        // parameters; both are integers, so a swap would still compile.
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
        var map = GameManager.Instance!.mapController!;
        var tiles = map.activeTiles;

        Assert.Equal(DataHolder.GetCurrentLocation().lenght, tiles.Count);
        Assert.Equal(("Start", "Finish"), (tiles[0].gameObject.name, tiles[^1].gameObject.name));
        // Starts at 1 because each tile is compared with the one before it: the end point of one
        // must meet the start point of the next.
        for (int i = 1; i < tiles.Count; i++)
            Assert.True(Vector3.Distance(tiles[i - 1].endPoint.position, tiles[i].startPoint.position) < 1e-4f, $"gap before tile {i}");
        // A tile passes when at least one of its environment holders has received a decoration;
        // its other holders may be empty.
        Assert.All(tiles, tile => Assert.Contains(tile.environmentList, holder => holder.transform.childCount > 0));
        Assert.False(map.navMeshSurface.navMeshData!.isEmpty);
        Assert.True(map.enemyHolder.childCount > 0, "some enemies are live on the tiles near the start");
        Assert.Empty(_progress.world.errors);
    }

    // Columns: the obstacle tag the character's contacts react to.
    [Theory]
    [InlineData("Hard")]
    [InlineData("HardWalkable")]
    [InlineData("Inswept")]
    [InlineData("InsweptWalkable")]
    public void The_first_level_lays_obstacles_of_every_contact_kind(string tag)
    {
        DataHolder.SetLocationId(0, 0);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();

        // Inactive parts are included, so an obstacle that is switched off at this moment still
        // counts as laid.
        var laid = GameManager.Instance!.mapController!.activeTiles.SelectMany(tile => tile.GetComponentsInChildren<Transform>(includeInactive: true));
        Assert.Contains(laid, part => part.gameObject.CompareTag(tag));
    }

    [Fact]
    public void Levels_grow_longer_through_each_act()
    {
        foreach (var act in DataHolder.Instance!.acts)
        {
            // Each level must be strictly longer than the one before it in the same act; the first
            // level of an act is not compared with the previous act's last.
            for (int i = 1; i < act.locations.Length; i++)
                Assert.True(act.locations[i].lenght > act.locations[i - 1].lenght, $"{act.actName}: {act.locations[i].locationName}");
        }
    }
}
