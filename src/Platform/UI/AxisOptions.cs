namespace Platform.UI;

/// <summary>Which axes an on-screen joystick reports; the others read 0.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
