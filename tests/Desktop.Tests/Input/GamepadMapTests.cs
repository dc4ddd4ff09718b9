/*
 * Checks that GamepadMap.Pairs lists each GamepadButton exactly once, by comparing sorted lists,
 * and that no two entries read the same raylib button.
 */
using Desktop.Input;
using GamepadButton = Platform.Input.GamepadButton;

namespace DesktopTests.Input;

public sealed class GamepadMapTests
{
    [Fact]
    public void Every_button_is_read_from_one_pad_button_of_its_own()
    {
        var buttons = GamepadMap.Pairs.Select(p => p.button).ToList();
        var raylib = GamepadMap.Pairs.Select(p => p.raylib).ToList();

        Assert.Equal(Enum.GetValues<GamepadButton>().Order(), buttons.Order());
        Assert.Equal(raylib.Count, raylib.Distinct().Count());
    }
}
