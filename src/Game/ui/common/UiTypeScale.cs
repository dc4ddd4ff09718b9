using Platform.Content;

/// <summary>The text sizes of every panel, largest first; line heights in canvas units (pixels at 1280 × 720).</summary>
public sealed class UiTypeScale : IValidated
{
    /// <summary>The game's name on the loading screen, the revive countdown.</summary>
    public float display;
    public float title;
    public float heading;
    /// <summary>A level's number on its card.</summary>
    public float numeral;
    /// <summary>A sign standing for a word (the "+" of a free amulet slot).</summary>
    public float glyph;
    public float body;
    public float small;

    public void Validate(ContentErrors errors)
    {
        Ranges.Within(errors, "small", small, 10f, 200f, "so it can be read");
        Ranges.Within(errors, "body", body, small, 200f, "at least the small size");
        Ranges.Within(errors, "heading", heading, body, 200f, "at least the body size");
        Ranges.Within(errors, "title", title, heading, 200f, "at least the heading size");
        Ranges.Within(errors, "display", display, title, 200f, "at least the title size");
        Ranges.Within(errors, "numeral", numeral, body, 200f, "at least the body size");
        Ranges.Within(errors, "glyph", glyph, body, 200f, "at least the body size");
    }
}
