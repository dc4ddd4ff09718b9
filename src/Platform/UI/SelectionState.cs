namespace Platform.UI;

/// <summary>How a selectable shows itself, from the first that applies: disabled, pressed, hovered, selected, normal.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
