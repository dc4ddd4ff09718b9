using Platform.Input;

namespace Desktop.UI;

/// <summary>The rows of the controls overlay, worded from the control table so they never drift from it.</summary>
internal static class ControlsTable
{
    public static readonly (string action, string keyboard, string gamepad)[] Rows =
    [
        ("Steer (drag the stick)", Keys([Control.SteerLeft, Control.SteerRight]), "left stick"),
        ("Jump (swipe up)", Keys([Control.Jump]), Buttons([Control.Jump])),
        ("Heavy attack (swipe down)", Keys([Control.HeavyAttack]), Buttons([Control.HeavyAttack])),
        ("Attack (hold to charge)", Keys([Control.Attack]) + ", left mouse", Buttons([Control.Attack])),
        ("Dash left / right (swipe)", Keys([Control.DashLeft, Control.DashRight]), Buttons([Control.DashLeft, Control.DashRight])),
        // P pauses too outside developer mode, where it is a developer key the note below names.
        ("Pause", Keys([Control.Pause]) + ", " + ControlNames.Of(Key.P), Buttons([Control.Pause])),
        ("Menus: move", MenuKeys([MenuControl.Up, MenuControl.Left, MenuControl.Down, MenuControl.Right]), "d-pad, left stick"),
        ("Menus: choose", MenuKeys([MenuControl.Submit]), MenuButtons(MenuControl.Submit)),
        ("Menus: back", MenuKeys([MenuControl.Cancel]), MenuButtons(MenuControl.Cancel)),
    ];

    public static string developerNote => "Developer mode: " + string.Join(", ", Array.ConvertAll(ControlScheme.DeveloperKeys, ControlNames.Of))
        + " are developer keys";

    private static string Keys(Control[] controls) => Pair(controls, static c => NamesOf(ControlScheme.KeyBindings, c, ControlNames.Of));

    private static string Buttons(Control[] controls) => Pair(controls, static c => NamesOf(ControlScheme.ButtonBindings, c, ControlNames.Of));

    // The n-th key of every direction side by side, so the arrows and W A S D each read as one set: "↑←↓→, WASD".
    private static string MenuKeys(MenuControl[] controls)
    {
        var names = Array.ConvertAll(controls, static c => NamesOf(ControlScheme.MenuKeyBindings, c, ControlNames.Of));
        var sets = new List<string>();
        // The first control sets the number of groups: a later one with fewer keys adds nothing to
        // a group, and its surplus keys are dropped. With two keys for Up and one for Left, the
        // second group lacks Left.
        for (int i = 0; i < names[0].Count; i++)
            sets.Add(string.Concat(Array.ConvertAll(names, n => i < n.Count ? n[i] : "")));
        return string.Join(", ", sets);
    }

    private static string MenuButtons(MenuControl control) => string.Join(", ", NamesOf(ControlScheme.MenuButtonBindings, control, ControlNames.Of));

    // One control: its inputs in a list. Two (left and right): side by side, "A / D, ← / →".
    private static string Pair(Control[] controls, Func<Control, List<string>> names)
    {
        if (controls.Length == 1)
            return string.Join(", ", names(controls[0]));
        // Exactly two controls are expected here, left first; a third would be ignored.
        var left = names(controls[0]);
        var right = names(controls[1]);
        var pairs = new List<string>();
        // Stops at the shorter list, so three left keys and two right keys give two pairs.
        for (int i = 0; i < Math.Min(left.Count, right.Count); i++)
            pairs.Add(left[i] + " / " + right[i]);
        return string.Join(", ", pairs);
    }

    /// <summary>
    /// Scans the whole table and keeps its order; an unbound control gives an empty list, hence an
    /// empty cell.
    /// </summary>
    private static List<string> NamesOf<TInput, TControl>((TInput input, TControl control)[] table, TControl control, Func<TInput, string> name)
        where TControl : struct, Enum
    {
        var names = new List<string>();
        foreach (var (input, bound) in table)
        {
            // The == operator does not compile on an open enum type parameter; the default
            // comparer does the job without boxing.
            if (EqualityComparer<TControl>.Default.Equals(bound, control))
                names.Add(name(input));
        }
        return names;
    }
}
