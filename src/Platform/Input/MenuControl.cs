namespace Platform.Input;

/// <summary>What a key or button does while a menu is in front of the play area.</summary>
public enum MenuControl
{
    Left,
    Up,
    Right,
    Down,
    Submit,
    Cancel,
}
