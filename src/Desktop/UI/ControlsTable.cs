using Platform.Input;

namespace Desktop.UI;

/// <summary>The rows of the controls overlay, worded from the control table so they never drift from it.</summary>
internal static class ControlsTable
{
    public static readonly (string action, string keyboard, string gamepad)[] Rows =
    [
        ("Steer", Keys([Control.SteerLeft, Control.SteerRight]), "left stick"),
        ("Jump (swipe up)", Keys([Control.Jump]), Buttons([Control.Jump])),
        ("Heavy attack (swipe down)", Keys([Control.HeavyAttack]), Buttons([Control.HeavyAttack])),
        ("Attack (hold to charge)", Keys([Control.Attack]) + ", left mouse", Buttons([Control.Attack])),
        ("Dash left / right (swipe)", Keys([Control.DashLeft, Control.DashRight]), Buttons([Control.DashLeft, Control.DashRight])),
        ("Pause", Keys([Control.Pause]), Buttons([Control.Pause])),
        ("Menus", "arrows, Enter, Esc", "d-pad or stick, A, B"),
    ];

    public static string developerNote => "Developer mode: " + string.Join(", ", Array.ConvertAll(ControlScheme.DeveloperKeys, ControlNames.Of))
        + " are developer keys";

    private static string Keys(Control[] controls) => Pair(controls, static c => NamesOf(ControlScheme.KeyBindings, c, ControlNames.Of));

    private static string Buttons(Control[] controls) => Pair(controls, static c => NamesOf(ControlScheme.ButtonBindings, c, ControlNames.Of));

    // One control: its inputs in a list. Two (left and right): side by side, "A / D, ← / →".
    private static string Pair(Control[] controls, Func<Control, List<string>> names)
    {
        if (controls.Length == 1)
            return string.Join(", ", names(controls[0]));
        var left = names(controls[0]);
        var right = names(controls[1]);
        var pairs = new List<string>();
        for (int i = 0; i < Math.Min(left.Count, right.Count); i++)
            pairs.Add(left[i] + " / " + right[i]);
        return string.Join(", ", pairs);
    }

    private static List<string> NamesOf<TInput>((TInput input, Control control)[] table, Control control, Func<TInput, string> name)
    {
        var names = new List<string>();
        foreach (var (input, bound) in table)
        {
            if (bound == control)
                names.Add(name(input));
        }
        return names;
    }
}
