/*
 * Checks the two cards a menu level can open: the ready card for an open level and the lock card
 * for a locked one. The constructor opens the menu on a save with three open levels; the tests
 * then press levels by mouse, key or gamepad and read the cards through the controller and the
 * choice through DataHolder. A press on an open level that is not chosen only chooses it, and a
 * press on the chosen one opens its card.
 */
using Data;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace GameTests.ui;

public sealed class StagePopupTests : IDisposable
{
    // Levels 1 to 3 open, level 3 the furthest and so chosen on start; level 2 has a best run to show.
    private readonly MenuWorld _menu = new(Save());

    public StagePopupTests() => _menu.OpenMenu();

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Looked up anew on each use. Find throws when no menu is live, so this is of no use once the
    /// game scene has taken over.
    /// </summary>
    private MenuUIController controller => _menu.Find<MenuUIController>();

    private LevelStage Stage(int location) => _menu.Acts()[0].levelStages[location];

    // Stages pressed in turn (locations of act 0), then: the ready card open, the lock card open, the current location.
    public static TheoryData<int[], bool, bool, int> Presses => new()
    {
        { [2], true, false, 2 },
        { [1], false, false, 1 },
        { [1, 1], true, false, 1 },
        { [3], false, true, 2 },
        // A locked level between two presses of an open one leaves the choice as it was.
        { [1, 4, 1], true, false, 1 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_chosen_level_pressed_again_opens_the_ready_card_and_a_locked_one_the_lock_card(int[] presses, bool ready, bool locked, int current)
    {
        // For [1, 4, 1], the first press moves the choice from location 2 to 1, the second opens
        // the lock card and leaves the choice at 1, and the third closes that card and opens the
        // ready card, as 1 is still chosen.
        foreach (int location in presses)
            Press(Stage(location));

        Assert.Equal(ready, controller.stageReadyPopup.panel.isOpen);
        Assert.Equal(locked, controller.stageLockPopup.panel.isOpen);
        Assert.True(DataHolder.GetCurrencyID().Is(0, current), $"current location {DataHolder.GetCurrencyID().locationId}");
    }

    [Fact]
    public void The_ready_card_shows_the_level_its_star_scores_and_its_best_run_with_the_stars_won()
    {
        // Location 2 is chosen on start, so the first click only moves the choice to 1 and the
        // second opens the card.
        _menu.Click(Stage(1));
        _menu.Click(Stage(1));
        var card = controller.stageReadyPopup;
        var location = DataHolder.Instance!.acts[0].locations[1];

        Assert.Equal((location.locationName, "Level 2 · Act 1"), (card.stageText.text, card.levelText.text));
        Assert.Equal(location.stars.Select(s => s.ToString(System.Globalization.CultureInfo.InvariantCulture)), [card.starOneText.text, card.starSecondText.text, card.starThirdText.text]);
        Assert.Equal(("7", "359", "41.5"), (card.killsText.text, card.scoreText.text, card.timeText.text));
        // The save gives this level two stars, so the third image stays off.
        Assert.Equal([true, true, false], new[] { card.starImage1, card.starImage2, card.starImage3 }.Select(s => s.activeSelf));
    }

    [Fact]
    public void The_ready_cards_start_plays_the_level_it_shows()
    {
        _menu.Click(Stage(1));
        _menu.Click(Stage(1));

        // The ready card's focus is its start button, so a click there begins the level.
        _menu.Click(controller.stageReadyPopup.panel.focus!);
        _menu.world.RunUntil(() => SceneManager.GetActiveScene().name == GameScenes.Game, maxSeconds: 3, what: "the game scene");

        // Location 1 is not the furthest open level, so starting the furthest one instead would
        // fail here.
        Assert.True(GameManager.Instance!.currentSceneData.id.Is(0, 1), "the level on the card is played");
    }

    [Fact]
    public void Keys_choose_a_level_open_its_card_and_Esc_closes_it_handing_focus_back_to_the_level()
    {
        // Select only moves focus. The choice is still location 2, which is why Enter is needed
        // twice.
        Stage(1).button.Select();

        _menu.world.Tap(Key.Enter);
        Assert.False(controller.stageReadyPopup.panel.isOpen);
        _menu.world.Tap(Key.Enter);
        Assert.True(controller.stageReadyPopup.panel.isOpen);
        Assert.Same(controller.stageReadyPopup.panel.focus, EventSystem.current.currentSelected);

        _menu.world.Tap(Key.Escape);
        _menu.world.Run(0.3);

        Assert.False(controller.stageReadyPopup.gameObject.activeSelf);
        Assert.Same(Stage(1).button, EventSystem.current.currentSelected);
        Assert.True(DataHolder.GetCurrencyID().Is(0, 1));
    }

    [Fact]
    public void The_gamepad_opens_the_lock_card_and_B_closes_it_with_focus_back_on_the_locked_level()
    {
        // Focus starts on the last open level, and one step to the right puts it on the first
        // locked one.
        Stage(2).button.Select();
        _menu.world.Tap(Key.RightArrow);

        Pad(GamepadButton.A);
        Assert.True(controller.stageLockPopup.panel.isOpen);
        Pad(GamepadButton.B);
        _menu.world.Run(0.3);

        Assert.False(controller.stageLockPopup.gameObject.activeSelf);
        Assert.Same(Stage(3).button, EventSystem.current.currentSelected);
    }

    [Fact]
    public void The_cards_buttons_close_them_and_the_menu_behind_takes_presses_again()
    {
        Press(Stage(3));
        // On the lock card the focused button closes it. On the ready card it starts the level, so
        // that card is closed by its close button below.
        _menu.Click(controller.stageLockPopup.panel.focus!);
        Assert.False(controller.stageLockPopup.gameObject.activeSelf);

        // One press is enough here: location 2 has been the choice since the start.
        Press(Stage(2));
        _menu.Click(CloseOf(controller.stageReadyPopup.panel));
        Assert.False(controller.stageReadyPopup.gameObject.activeSelf);

        // Moving the choice from 2 to 0 proves that the press reached the menu and no card was
        // left to catch it.
        Press(Stage(0));
        Assert.True(DataHolder.GetCurrencyID().Is(0, 0));
    }

    // A press closes any card a press before opened, as a player would before pressing the next stage.
    private void Press(LevelStage stage)
    {
        foreach (var panel in new[] { controller.stageReadyPopup.panel, controller.stageLockPopup.panel })
        {
            if (panel.isOpen)
                _menu.Click(CloseOf(panel));
        }
        _menu.Click(stage);
    }

    private static Button CloseOf(MenuPanel panel) => MenuOverlay.CloseButtonOf(panel.animated!.GetComponent<RectTransform>()!);

    /// <summary>
    /// The press and the release get a step each, so a following Pad call begins with the button
    /// up.
    /// </summary>
    private void Pad(GamepadButton button)
    {
        _menu.world.input.ButtonDown(button);
        _menu.world.Step();
        _menu.world.input.ButtonUp(button);
        _menu.world.Step();
    }

    /// <summary>
    /// Index 1 is the second level listed. Its own figures replace those MenuWorld.Save derives
    /// from two stars (2 kills, score 200, 10.5 seconds), so the card's texts can be told from the
    /// defaults.
    /// </summary>
    private static GameData Save()
    {
        var save = MenuWorld.Save((0, 0, 3), (0, 1, 2), (0, 2, 0));
        save.levelData[1].kills = 7;
        save.levelData[1].score = 359;
        save.levelData[1].seconds = 41.5f;
        return save;
    }
}
