/*
 * Gives each key or gamepad button a short label, falling back to the enum member's own name.
 */
namespace Platform.Input;

/// <summary>How keys and buttons are named on screen (the controls overlay, menus' hints).</summary>
public static class ControlNames
{
    /// <summary>
    /// Digits come from the distance to Alpha0: a key three past it gives '0' + 3, "3". This needs
    /// Alpha0 to Alpha9 to stay consecutive and in ascending order.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        Key.UpArrow => "↑",
        Key.DownArrow => "↓",
        Key.Escape => "Esc",
        >= Key.Alpha0 and <= Key.Alpha9 => ((char)('0' + (key - Key.Alpha0))).ToString(),
        _ => key.ToString(),
    };

    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        GamepadButton.DPadUp => "D-pad ↑",
        GamepadButton.DPadDown => "D-pad ↓",
        GamepadButton.DPadLeft => "D-pad ←",
        GamepadButton.DPadRight => "D-pad →",
        _ => button.ToString(),
    };
}
