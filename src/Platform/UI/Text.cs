namespace Platform.UI;

/// <summary>A text label in the game's font. Lines break at '\n', and at word gaps when <see cref="wrap"/> is on.</summary>
public sealed class Text : Graphic
{
    public string text = "";

    /// <summary>Line height in canvas units.</summary>
    public float fontSize = 24f;

    public TextAnchor alignment = TextAnchor.UpperLeft;

    /// <summary>Breaks lines that would run past the rectangle's width.</summary>
    public bool wrap = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float lineSpacing = 1f;
}
