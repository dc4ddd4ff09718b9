/*
 * Checks the controls card against the real key bindings, so a key that is bound but not named on
 * the card fails a test. Rows whose action starts with "Menus" are held against the menu bindings,
 * and the other rows against those for play.
 */
using Desktop.UI;
using Platform.Input;

namespace DesktopTests.UI;

public class ControlsTableTests
{
    /// <summary>
    /// Joins the keyboard texts of the chosen rows; one matching row comes back without a
    /// separator, as in "Esc, P".
    /// </summary>
    private static string KeyboardColumn(Func<string, bool> rows) =>
        string.Join(" | ", ControlsTable.Rows.Where(r => rows(r.action)).Select(r => r.keyboard));

    [Fact]
    public void The_card_names_every_key_the_menus_answer_to()
    {
        string menus = KeyboardColumn(action => action.StartsWith("Menus", StringComparison.Ordinal));

        Assert.All(ControlScheme.MenuKeyBindings, binding => Assert.Contains(ControlNames.Of(binding.key), menus));
    }

    [Fact]
    public void The_card_names_every_key_that_plays()
    {
        string play = KeyboardColumn(action => !action.StartsWith("Menus", StringComparison.Ordinal));

        Assert.All(ControlScheme.KeyBindings, binding => Assert.Contains(ControlNames.Of(binding.key), play));
    }

    // P pauses as well, outside developer mode, where it is a developer key the card's note names.
    [Fact]
    public void The_pause_row_names_P_beside_Esc()
    {
        Assert.Equal("Esc, P", KeyboardColumn(action => action == "Pause"));
    }
}
