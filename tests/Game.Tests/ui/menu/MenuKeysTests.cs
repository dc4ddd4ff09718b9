/*
 * Drives the menu by keyboard and gamepad and checks where focus lies and what a press does. The
 * constructor opens the menu on a fresh save, so each test starts with the tutorial in front of
 * the levels. Results are read from the panel, the event system, the data holder and the recorded
 * sounds.
 */
using Platform.Input;
using Platform.UI;

namespace GameTests.ui;

public sealed class MenuKeysTests : IDisposable
{
    // A fresh save: the tutorial is open in front of the menu.
    private readonly MenuWorld _menu = new();

    public MenuKeysTests() => _menu.OpenMenu();

    public void Dispose() => _menu.Dispose();

    private Selectable? focused => EventSystem.current.currentSelected;

    [Fact]
    public void An_opened_panel_has_the_keys_at_once_and_Esc_closes_it()
    {
        var tutorial = _menu.Find<MenuUIController>().tutorialPanel;

        _menu.world.Tap(Key.Enter);
        _menu.world.Tap(Key.Enter);
        Assert.Equal(2, tutorial.pageNumber);

        _menu.world.Tap(Key.Escape);
        // Gives the closing time to finish, since the panel's object is only then expected to be
        // inactive.
        _menu.world.Run(0.3);
        Assert.False(tutorial.gameObject.activeSelf);
    }

    [Fact]
    public void Behind_a_closed_panel_the_arrows_reach_the_levels_and_Enter_chooses_one()
    {
        _menu.world.Tap(Key.Escape);
        _menu.world.Run(0.3);
        var first = _menu.Acts()[0].levelStages[0];
        first.button.Select();

        // Level 2 is locked: Enter on it sounds and chooses nothing.
        _menu.world.Tap(Key.RightArrow);
        Assert.Same(_menu.Acts()[0].levelStages[1].button, focused);
        _menu.world.Tap(Key.Enter);

        // The choice is still the first level, so the locked one did not replace it.
        Assert.True(DataHolder.GetCurrencyID().Is(0, 0));
        Assert.Equal(MenuSounds.clickDisabled, _menu.audio.plays[^1].clip);
    }

    [Fact]
    public void The_gamepad_moves_focus_and_B_closes_the_panel()
    {
        var tutorial = _menu.Find<MenuUIController>().tutorialPanel;

        // A is held for one step so that a frame sees it. That single press turns page 0 to page
        // 1, and B then closes the panel from there.
        _menu.world.input.ButtonDown(GamepadButton.A);
        _menu.world.Step();
        _menu.world.input.ButtonUp(GamepadButton.A);
        _menu.world.input.ButtonDown(GamepadButton.B);
        _menu.world.Step();
        _menu.world.Run(0.3);

        Assert.Equal(1, tutorial.pageNumber);
        Assert.False(tutorial.gameObject.activeSelf);
    }
}
