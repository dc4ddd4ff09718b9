/*
 * Checks what the menu shows for a given save as soon as it opens: locked and expanded acts, star
 * counts, stage numbers, amulet pictures and the chosen level's best result. Saves differ between
 * tests, so each builds its own MenuWorld and disposes of it at the end. The save has to be
 * complete before OpenMenu, and the widgets are then read without any clicks.
 */
namespace GameTests.ui;

public sealed class MenuBuildTests
{
    // The save's levels, then: the act expected expanded, the level expected current (act, location),
    // the star text of each act, and whether the tutorial opens by itself.
    public static TheoryData<(int, int, int)[], int, (int, int), string[], bool> Saves => new()
    {
        { [(0, 0, 0)], 0, (0, 0), ["0/15", "0/15", "0/15"], true },
        { [(0, 0, 3), (0, 1, 2), (0, 2, 0)], 0, (0, 2), ["5/15", "0/15", "0/15"], false },
        { [(0, 0, 3), (0, 1, 3), (0, 2, 3), (0, 3, 2), (0, 4, 1), (1, 0, 0)], 1, (1, 0), ["12/15", "0/15", "0/15"], false },
        // Every level of the last act finished: the last entry names an act past the catalogue, so the
        // last act's furthest level is chosen.
        { [(0, 0, 1), (1, 0, 2), (2, 0, 3), (2, 1, 3), (2, 2, 3), (2, 3, 3), (2, 4, 3), (3, 0, 0)], 2, (2, 4), ["1/15", "2/15", "15/15"], false },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void The_menu_shows_the_reachable_acts_stars_and_the_furthest_level_chosen(
        (int, int, int)[] levels, int expanded, (int act, int location) current, string[] stars, bool tutorial)
    {
        using var menu = new MenuWorld(MenuWorld.Save(levels));
        var controller = menu.OpenMenu();
        var acts = menu.Acts();
        // The last entry names the furthest act reached. A finished game ends with act 3, one past
        // the three acts, so it is capped: min(3, 2) = 2.
        int lastReachable = Math.Min(levels[^1].Item1, MenuWorld.ActCount - 1);

        Assert.Equal(MenuWorld.ActCount, acts.Length);
        for (int i = 0; i < acts.Length; i++)
        {
            Assert.Equal(i > lastReachable, acts[i].lockHeaderPanel.gameObject.activeSelf);
            Assert.Equal(i == expanded, acts[i].isOpen);
            // The text gives the act's stars out of five levels times three. In the second save 3
            // + 2 + 0 gives 5/15.
            Assert.Equal(stars[i], acts[i].starsField.text);
        }
        Assert.True(DataHolder.GetCurrencyID().Is(current.act, current.location), $"current level {DataHolder.GetCurrencyID().actId}:{DataHolder.GetCurrencyID().locationId}");
        var highlighted = acts.SelectMany(a => a.levelStages).Where(s => s.activeStage.activeSelf).ToList();
        // Exactly one stage in the whole menu may be highlighted, and it must be the current
        // level.
        Assert.Same(acts[current.act].levelStages[current.location], Assert.Single(highlighted));
        Assert.Equal(tutorial, controller.tutorialPanel.gameObject.activeSelf);
    }

    [Fact]
    public void Stages_are_numbered_across_acts_and_show_their_stars_while_the_unopened_are_locked()
    {
        using var menu = new MenuWorld(MenuWorld.Save((0, 0, 3), (0, 1, 3), (0, 2, 3), (0, 3, 3), (0, 4, 3), (1, 0, 2), (1, 1, 0)));
        menu.OpenMenu();
        var acts = menu.Acts();

        // Act, location: the number shown (none when locked) and the stars lit.
        (int act, int location, string? number, int stars)[] expected =
        [
            (0, 0, "1", 3), (0, 4, "5", 3), (1, 0, "6", 2), (1, 1, "7", 0), (1, 2, null, 0), (2, 0, null, 0), (2, 4, null, 0),
        ];
        foreach (var (act, location, number, stars) in expected)
        {
            var stage = acts[act].levelStages[location];
            // The lock and the number exclude each other: a stage shows one or the other. Numbers
            // run on across acts of five, so (1, 0) is 5 + 0 + 1 = 6.
            Assert.Equal(number is null, stage.levelLockContainer.activeSelf);
            Assert.Equal(number is not null, stage.levelText.gameObject.activeSelf);
            if (number is not null)
                Assert.Equal(number, stage.levelText.text);
            // The container's first three children are the stars, and a lit one is an active
            // object.
            int lit = Enumerable.Range(0, 3).Count(i => stage.starContainer.transform.GetChild(i).gameObject.activeSelf);
            Assert.Equal(stars, lit);
        }
    }

    [Fact]
    public void Act_amulet_pictures_are_white_when_unlocked_and_silhouettes_when_not()
    {
        var save = MenuWorld.Save((0, 0, 0));
        // Amulet 1 belongs to both acts checked below, so this one unlock must whiten the second
        // picture of the first act and the first picture of the second.
        save.unlockAmulets.Add(1);
        using var menu = new MenuWorld(save);
        menu.OpenMenu();

        // Act 1 shows amulets 0 and 1, act 2 amulets 1 and 2; the third picture has no amulet.
        var first = menu.Acts()[0].amuletsImage;
        var unfound = MenuStyle.palette.silhouette;
        Assert.Equal([unfound, Platform.Rendering.Color.white], first.Take(2).Select(i => i.color));
        Assert.False(first[2].gameObject.activeInHierarchy);
        Assert.Equal([Platform.Rendering.Color.white, unfound], menu.Acts()[1].amuletsImage.Take(2).Select(i => i.color));
    }

    [Fact]
    public void The_star_total_counts_every_level_and_the_selected_level_shows_its_best_result()
    {
        var save = MenuWorld.Save((0, 0, 3), (0, 1, 1));
        // Entry 1 is level (0, 1), the furthest in this save and so the one selected on opening;
        // its figures are those the act shows.
        save.levelData[1].kills = 7;
        save.levelData[1].seconds = 41.5f;
        save.levelData[1].score = 359;
        using var menu = new MenuWorld(save);
        var controller = menu.OpenMenu();
        var act = menu.Acts()[0];

        // The total adds up both levels, 3 + 1.
        Assert.Equal("4", controller.stats.text);
        Assert.Equal(("7", "41.5", "359"), (act.killsText.text, act.timeText.text, act.score.text));
    }
}
