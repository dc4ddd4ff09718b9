namespace GameTests.ui;

public sealed class StageLockCardTests
{
    // The save's levels, the locked level pressed (act, location), then the lock card's first line and the
    // level its second names: its number and where its name comes from (act, location), none for no line.
    public static TheoryData<(int, int, int)[], (int, int), string, string?, (int, int)> LockedLevels => new()
    {
        { [(0, 0, 0)], (0, 1), "STAGE 2", "1", (0, 0) },
        { [(0, 0, 3), (0, 1, 3), (0, 2, 3), (0, 3, 3), (0, 4, 3), (1, 0, 1)], (1, 3), "STAGE 9", "8", (1, 2) },
        // A save with a gap: the first level of a reachable act is locked, and the act before opens it.
        { [(0, 0, 3), (1, 1, 0)], (1, 0), "STAGE 6", "5", (0, 4) },
        // A save that lost the first level: nothing comes before it to name.
        { [(0, 1, 0)], (0, 0), "STAGE 1", null, (0, 0) },
    };

    [Theory]
    [MemberData(nameof(LockedLevels))]
    public void The_lock_card_names_the_locked_level_and_the_one_that_opens_it(
        (int, int, int)[] levels, (int act, int location) pressed, string stage, string? requiredNumber, (int act, int location) required)
    {
        using var menu = new MenuWorld(MenuWorld.Save(levels));
        var controller = menu.OpenMenu();
        // The tutorial that a new player's menu opens with is closed first.
        controller.tutorialPanel.gameObject.SetActive(false);

        menu.Click(menu.Acts()[pressed.act].levelStages[pressed.location]);

        string name = DataHolder.Instance!.acts[required.act].locations[required.location].locationName;
        string line = requiredNumber is null ? "" : "Required Level : " + requiredNumber + " · " + name;
        Assert.True(controller.stageLockPopup.panel.isOpen);
        Assert.Equal((stage, line), (controller.stageLockPopup.stageText.text, controller.stageLockPopup.requiredStageText.text));
    }
}
