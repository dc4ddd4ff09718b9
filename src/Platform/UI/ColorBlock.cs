using Platform.Rendering;

namespace Platform.UI;

/// <summary>The tints a selectable lays over its graphic per state, and how fast it changes between them.</summary>
public record struct ColorBlock(
    Color normalColor,
    Color highlightedColor,
    Color pressedColor,
    Color selectedColor,
    Color disabledColor,
    float colorMultiplier = 1f,
    float fadeDuration = 0.1f)
{
    /// <summary>Hover brightens a little less than white, a press darkens, disabled greys out and fades.</summary>
    public static ColorBlock defaultColorBlock => new(
        Color.white,
        new Color(0.9f, 0.9f, 0.9f),
        new Color(0.7f, 0.7f, 0.7f),
        new Color(0.95f, 0.95f, 0.95f),
        new Color(0.7f, 0.7f, 0.7f, 0.5f));

    public Color For(SelectionState state)
    {
        var tint = state switch
        {
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Selected => selectedColor,
            SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        return new Color(tint.r * colorMultiplier, tint.g * colorMultiplier, tint.b * colorMultiplier, tint.a * colorMultiplier);
    }
}
