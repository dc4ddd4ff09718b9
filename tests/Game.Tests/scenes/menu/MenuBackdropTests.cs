/*
 * Checks the level laid behind the main menu. One theory gives a save's open levels and expects
 * the backdrop to show the furthest open one; two facts cover the camera's drift and the random
 * numbers left for the run. Every test opens the menu in a MenuWorld of its own, and the laid
 * tiles are read from the children of the backdrop's track.
 */
using GameTests.ui;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.scenes.menu;

public sealed class MenuBackdropTests
{
    private const string Elsewhere = "elsewhere";

    // Columns: the levels open in the save (act, location), the act and location the backdrop shows.
    public static readonly TheoryData<(int act, int location)[], int, int> Shown = new()
    {
        { [(0, 0)], 0, 0 },
        { [(0, 0), (0, 1), (0, 2)], 0, 2 },
        { [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0)], 1, 0 },
        { [(0, 0), (0, 1), (0, 2), (0, 3), (0, 4), (1, 0), (1, 1), (1, 2), (1, 3), (1, 4), (2, 0), (2, 1)], 2, 1 },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void The_backdrop_lays_the_furthest_open_level_of_the_act_the_menu_opens_on((int act, int location)[] open, int act, int location)
    {
        using var menu = new MenuWorld(MenuWorld.Save(open.Select(l => (l.act, l.location, 1)).ToArray()));
        var holder = new GameObject("DataHolder").AddComponent<DataHolder>();
        menu.OpenMenu();

        var shown = holder.acts[act].locations[location];
        Assert.Same(shown, MenuBackdrop.ShownLocation());
        var laid = Tiles(menu).Select(t => t.gameObject.template!.name).ToList();
        // The start tile comes first and tileCount tiles follow it, so a tileCount of 8 means 9
        // laid tiles.
        Assert.Equal(1 + UiLook.current.backdrop!.tileCount, laid.Count);
        Assert.Equal(shown.startTile!.name, laid[0]);
        // Compared as sets, because a tile may be laid more than once and not every tile of the
        // location has to appear.
        Assert.Subset(shown.tiles.Select(t => t.tilePrefab!.name).ToHashSet(), laid.Skip(1).ToHashSet());
        Assert.Null(Object.FindObjectOfType<EnemyController>());
        Assert.Equal(shown.FogSetting.fogColor, RenderSettings.fogColor);
    }

    [Fact]
    public void The_camera_drifts_short_of_the_laid_track_s_end_so_its_end_never_shows()
    {
        using var menu = new MenuWorld();
        menu.OpenMenu();

        var drift = menu.Find<MenuBackdrop>().drift;
        float trackEnd = Tiles(menu).Max(t => t.endPoint.position.Z);
        Assert.Same(drift.GetComponent<Camera>(), Camera.main);
        // With a track ending at 200 m and a view distance of 80 m, the drift may go no further
        // than 120 m.
        Assert.True(drift.endZ <= trackEnd - drift.look.viewDistance, $"the drift ends at {drift.endZ} m, the track at {trackEnd} m");
        Assert.True(drift.endZ > drift.startZ + 50f, $"the drift spans only {drift.startZ}..{drift.endZ} m");
    }

    [Fact]
    public void A_menu_leaves_the_run_s_chance_as_it_found_it()
    {
        // The two runs differ only in the menu being opened, so a draw it took from Rng and did
        // not give back would shift these values.
        Assert.Equal(DrawsAfter(showMenu: false), DrawsAfter(showMenu: true));
    }

    private static TileController[] Tiles(MenuWorld menu) =>
        menu.Find<MenuBackdrop>().track.children.Select(t => t.gameObject.GetComponent<TileController>()!).ToArray();

    // The first draws of the run's chance after its menu, or after none.
    private static float[] DrawsAfter(bool showMenu)
    {
        using var menu = new MenuWorld(MenuWorld.Save((0, 0, 1), (0, 1, 0)));
        SceneManager.Register(Elsewhere, static () => new GameObject("Nothing"));
        menu.StartHolder();
        if (showMenu)
        {
            menu.OpenMenu();
            menu.world.Run(2);
        }
        menu.Load(Elsewhere);
        return [Rng.value, Rng.value, Rng.value];
    }
}
