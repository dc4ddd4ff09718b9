/*
 * Keeps the binding tables for play and for menus and searches them in both directions. IsDown and
 * IsHeld start from a control and test its bound inputs against an InputState; TryGet and
 * TryGetMenu start from one key or button and find its control, which is how ControlMapper handles
 * a press. Play and menu have separate tables because one input can mean two things: Space attacks
 * in play and submits in a menu.
 */
namespace Platform.Input;

/// <summary>
/// The desktop controls in one table: which key or gamepad button plays which gesture, and which moves
/// menu focus. Developer keys act only in developer mode, and there they win over everything else here.
/// </summary>
public static class ControlScheme
{
    /// <summary>
    /// W and S are also bound to Jump and HeavyAttack below, so in developer mode those two are
    /// left to the arrow keys and the gamepad.
    /// </summary>
    public static readonly Key[] DeveloperKeys = [Key.W, Key.S, Key.Tab, Key.Q, Key.T, Key.C, Key.I, Key.P, Key.R];

    /// <summary>
    /// Several keys may share a control, but a key should have one row only: TryFind stops at the
    /// first match, while IsDown and IsHeld look at all rows.
    /// </summary>
    public static readonly (Key key, Control control)[] KeyBindings =
    [
        (Key.A, Control.SteerLeft),
        (Key.LeftArrow, Control.SteerLeft),
        (Key.D, Control.SteerRight),
        (Key.RightArrow, Control.SteerRight),
        (Key.W, Control.Jump),
        (Key.UpArrow, Control.Jump),
        (Key.S, Control.HeavyAttack),
        (Key.DownArrow, Control.HeavyAttack),
        (Key.Space, Control.Attack),
        (Key.Z, Control.DashLeft),
        (Key.X, Control.DashRight),
        (Key.Escape, Control.Pause),
    ];

    /// <summary>
    /// Steering has no rows here; ControlMapper adds the left stick to the steering keys itself.
    /// </summary>
    public static readonly (GamepadButton button, Control control)[] ButtonBindings =
    [
        (GamepadButton.A, Control.Jump),
        (GamepadButton.B, Control.HeavyAttack),
        (GamepadButton.X, Control.Attack),
        (GamepadButton.LeftBumper, Control.DashLeft),
        (GamepadButton.RightBumper, Control.DashRight),
        (GamepadButton.Start, Control.Pause),
    ];

    public static readonly (Key key, MenuControl control)[] MenuKeyBindings =
    [
        (Key.LeftArrow, MenuControl.Left),
        (Key.A, MenuControl.Left),
        (Key.RightArrow, MenuControl.Right),
        (Key.D, MenuControl.Right),
        (Key.UpArrow, MenuControl.Up),
        (Key.W, MenuControl.Up),
        (Key.DownArrow, MenuControl.Down),
        (Key.S, MenuControl.Down),
        (Key.Enter, MenuControl.Submit),
        (Key.Space, MenuControl.Submit),
        (Key.Escape, MenuControl.Cancel),
        (Key.Backspace, MenuControl.Cancel),
    ];

    /// <summary>
    /// Start has no row, so TryGetMenu returns false for it and the press does nothing in a menu.
    /// </summary>
    public static readonly (GamepadButton button, MenuControl control)[] MenuButtonBindings =
    [
        (GamepadButton.DPadLeft, MenuControl.Left),
        (GamepadButton.DPadRight, MenuControl.Right),
        (GamepadButton.DPadUp, MenuControl.Up),
        (GamepadButton.DPadDown, MenuControl.Down),
        (GamepadButton.A, MenuControl.Submit),
        (GamepadButton.B, MenuControl.Cancel),
    ];

    /// <summary>Pressed this frame by any of its keys or buttons (pause: Esc or Start).</summary>
    public static bool GetDown(Control control) => IsDown(InputState.current, control);

    public static bool IsDeveloperKey(Key key) => Array.IndexOf(DeveloperKeys, key) >= 0;

    /// <summary>Whether the key is taken by developer mode and so plays nothing else.</summary>
    public static bool IsReserved(Key key, bool developerMode) => developerMode && IsDeveloperKey(key);

    /// <summary>
    /// Takes developer mode from the state and applies it to keys only. With the mode on, W is
    /// skipped but the up arrow still reports Jump.
    /// </summary>
    public static bool IsDown(InputState state, Control control)
    {
        foreach (var (key, bound) in KeyBindings)
        {
            if (bound == control && state.GetKeyDown(key) && !IsReserved(key, state.developerMode))
                return true;
        }
        foreach (var (button, bound) in ButtonBindings)
        {
            if (bound == control && state.GetButtonDown(button))
                return true;
        }
        return false;
    }

    /// <summary>
    /// One held input is enough: with A and the left arrow both down, releasing A still leaves
    /// SteerLeft held.
    /// </summary>
    public static bool IsHeld(InputState state, Control control)
    {
        foreach (var (key, bound) in KeyBindings)
        {
            if (bound == control && state.GetKey(key) && !IsReserved(key, state.developerMode))
                return true;
        }
        foreach (var (button, bound) in ButtonBindings)
        {
            if (bound == control && state.GetButton(button))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Ignores developer mode, so the caller has to ask IsReserved first, as ControlMapper.Handle
    /// does.
    /// </summary>
    public static bool TryGet(Key key, out Control control) => TryFind(KeyBindings, key, out control);

    public static bool TryGet(GamepadButton button, out Control control) => TryFind(ButtonBindings, button, out control);

    public static bool TryGetMenu(Key key, out MenuControl control) => TryFind(MenuKeyBindings, key, out control);

    public static bool TryGetMenu(GamepadButton button, out MenuControl control) => TryFind(MenuButtonBindings, button, out control);

    /// <summary>
    /// On a miss the control is the enum's zero value, which is itself a real control (SteerLeft or
    /// Left), so callers must test the returned bool before using it.
    /// </summary>
    private static bool TryFind<TInput, TControl>((TInput input, TControl control)[] table, TInput input, out TControl control)
        where TInput : struct, Enum
    {
        foreach (var entry in table)
        {
            if (EqualityComparer<TInput>.Default.Equals(entry.input, input))
            {
                control = entry.control;
                return true;
            }
        }
        control = default!;
        return false;
    }
}
