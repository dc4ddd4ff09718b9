/*
 * Exercises the developer actions of the menu: opening all levels, unlocking all amulets and
 * clearing the data. Each test builds a world from a chosen save, triggers the action, steps three
 * frames and then reads the save file, the data in memory or the log. Clearing is tested both by a
 * direct call and through the panel's button, which needs two presses.
 */
using Data;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.ui;

public sealed class DeveloperActionTests
{
    /// <summary>
    /// Reduces a save to its act and location pairs in stored order, so the comparisons cover order
    /// as well as content.
    /// </summary>
    private static (int act, int location)[] Levels(GameData save) => save.levelData.Select(l => (l.id.actId, l.id.locationId)).ToArray();

    [Fact]
    public void Opening_all_levels_adds_every_level_of_acts_not_begun_and_leaves_begun_acts_alone()
    {
        using var game = new MenuWorld(MenuWorld.Save((0, 0, 3), (0, 1, 0)));
        var menu = game.OpenMenu();

        menu.UnlockAllAct();
        game.world.Step(3);

        var expected = new List<(int, int)> { (0, 0), (0, 1) };
        // Starts at act 1 because act 0 is begun: it keeps its two levels, while every later act
        // receives a full set.
        for (int act = 1; act < MenuWorld.ActCount; act++)
            expected.AddRange(Enumerable.Range(0, LocationAct.LocationsPerAct).Select(location => (act, location)));
        Assert.Equal(expected, Levels(SaveFile.Load(game.saveFile)));
        Assert.Equal(expected, Levels(DataHolder.GameData()));
        Assert.Contains("Scene loaded: LoadingScene", game.logLines);
        // The furthest level is now the last of the last act.
        Assert.True(DataHolder.GetCurrencyID().Is(MenuWorld.ActCount - 1, LocationAct.LocationsPerAct - 1));
    }

    [Fact]
    public void Unlocking_all_amulets_appends_the_missing_ones_and_twice_adds_nothing()
    {
        var save = MenuWorld.Save((0, 0, 0), (0, 1, 0));
        save.unlockAmulets.Add(2);
        using var game = new MenuWorld(save);
        game.OpenMenu().UnlockAllAmulet();
        game.world.Step(3);
        int count = DataHolder.Instance!.amuletsData.amulets.Length;
        // Amulet 2 was unlocked beforehand and keeps its first place; the others follow in
        // catalogue order, giving 2, 0, 1, 3 and so on.
        var expected = new[] { 2 }.Concat(Enumerable.Range(0, count).Where(id => id != 2)).ToArray();
        Assert.Equal(expected, SaveFile.Load(game.saveFile).unlockAmulets);

        game.Find<MenuUIController>().UnlockAllAmulet();
        game.world.Step(3);

        // Comparing the full list shows that the second call neither duplicates nor reorders an
        // id.
        Assert.Equal(expected, SaveFile.Load(game.saveFile).unlockAmulets);
    }

    [Fact]
    public void Clearing_the_data_deletes_the_save_and_the_loading_scene_starts_from_a_new_record()
    {
        using var game = new MenuWorld(MenuWorld.Save((0, 0, 3), (0, 1, 2), (0, 2, 0)));
        // Saving over the world's first save leaves that one behind as the .bak file, so there are
        // two files to delete.
        FileStorageService.Serialization(MenuWorld.Save((0, 0, 3), (0, 1, 2), (0, 2, 1), (0, 3, 0)));
        var first = DataHolder.Instance;
        game.OpenMenu().ClearData();
        game.world.Step(3);

        Assert.False(File.Exists(game.saveFile));
        Assert.False(File.Exists(game.saveFile + ".bak"), "the previous save goes too");
        Assert.Contains("File deleted successfully.", game.logLines);
        // Deleting files alone would leave the old progress in memory, so the data holder must be
        // a new object too. Its record holds just the first level.
        Assert.NotSame(first, DataHolder.Instance);
        Assert.Equal([(0, 0)], Levels(DataHolder.GameData()));
        Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Clearing_without_a_save_says_so_and_still_starts_again()
    {
        // Built without a save, so there is no file to delete and the action takes its other
        // branch.
        using var game = new MenuWorld();
        game.OpenMenu().ClearData();
        game.world.Step(3);

        Assert.Contains("File does not exist.", game.logLines);
        Assert.Contains("Scene loaded: LoadingScene", game.logLines);
    }

    // The panel's button clears only when pressed a second time; its caption says what the next press does.
    [Fact]
    public void The_panels_clear_asks_for_a_second_press_before_it_deletes_anything()
    {
        using var game = new MenuWorld(MenuWorld.Save((0, 0, 3), (0, 1, 0)));
        FileStorageService.Serialization(MenuWorld.Save((0, 0, 3), (0, 1, 2), (0, 2, 0)));
        // Set before the menu opens. The button search below includes inactive objects, so it
        // finds the button even while its panel is hidden.
        game.world.engine.input.developerMode = true;
        var menu = game.OpenMenu();
        var clear = menu.GetComponentsInChildren<Platform.UI.Button>(includeInactive: true).Single(button => button.gameObject.name == "Clear all data");

        clear.onClick.Invoke();
        game.world.Step(3);

        // Three frames after the first press both files must still be there; only the caption has
        // changed.
        Assert.True(File.Exists(game.saveFile));
        Assert.True(File.Exists(game.saveFile + ".bak"));
        Assert.Equal("Press again to clear all data", MenuWidgets.CaptionOf(clear).text);

        clear.onClick.Invoke();
        game.world.Step(3);

        Assert.False(File.Exists(game.saveFile));
        Assert.False(File.Exists(game.saveFile + ".bak"));
        Assert.Contains("Scene loaded: LoadingScene", game.logLines);
    }
}
