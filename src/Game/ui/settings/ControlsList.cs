/*
 * Turns the control scheme's key and gamepad tables into display text, one pair of strings per
 * Control value. Rows walks the enum and, for each control, joins a caption from ActionName with
 * the inputs gathered by Bindings. Captions, the mouse and the stick are written by hand here, so
 * a change to those needs an edit in this class.
 */
using System.Text;
using Platform.Input;

/// <summary>The controls as the settings panel lists them, read from the control table itself so the list cannot drift.</summary>
public static class ControlsList
{
    /// <summary>One line per control: what it does, then its keys, then its gamepad buttons.</summary>
    public static List<(string action, string keys)> Rows()
    {
        var rows = new List<(string, string)>();
        foreach (var control in Enum.GetValues<Control>())
            rows.Add((ActionName(control), Bindings(control)));
        return rows;
    }

    /// <summary>
    /// A control without a caption here falls back to its enum name, so a newly added one still
    /// gets a row.
    /// </summary>
    public static string ActionName(Control control) => control switch
    {
        Control.SteerLeft => "Steer left",
        Control.SteerRight => "Steer right",
        Control.Jump => "Jump (swipe up)",
        Control.HeavyAttack => "Heavy blow (swipe down)",
        Control.Attack => "Strike; hold to charge",
        Control.DashLeft => "Dash left",
        Control.DashRight => "Dash right",
        Control.Pause => "Pause",
        _ => control.ToString(),
    };

    /// <summary>
    /// Scans both tables in full, since one control may have several inputs. A control bound to A
    /// and LeftArrow would start "A, ←"; one with no input gives an empty string.
    /// </summary>
    private static string Bindings(Control control)
    {
        var text = new StringBuilder();
        foreach (var (key, bound) in ControlScheme.KeyBindings)
        {
            if (bound == control)
                Append(text, KeyName(key));
        }
        // The mouse and the stick do not come from the two tables walked here, so they are
        // appended by control.
        if (control == Control.Attack)
            Append(text, "left mouse");
        if (control is Control.SteerLeft or Control.SteerRight)
            Append(text, "left stick");
        foreach (var (button, bound) in ControlScheme.ButtonBindings)
        {
            if (bound == control)
                Append(text, "pad " + ButtonName(button));
        }
        return text.ToString();
    }

    /// <summary>
    /// The comma goes in only once something is written, which keeps the list free of a leading or
    /// trailing separator.
    /// </summary>
    private static void Append(StringBuilder text, string name)
    {
        if (text.Length > 0)
            text.Append(", ");
        text.Append(name);
    }

    private static string KeyName(Key key) => key switch
    {
        Key.LeftArrow => "←",
        Key.RightArrow => "→",
        Key.UpArrow => "↑",
        Key.DownArrow => "↓",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    private static string ButtonName(GamepadButton button) => button switch
    {
        GamepadButton.LeftBumper => "LB",
        GamepadButton.RightBumper => "RB",
        _ => button.ToString(),
    };
}
