using Platform.Content;
using Platform.UI;

/// <summary>One shape of an amulet's icon, placed in the icon's square as fractions of it (x right, y down).</summary>
public sealed class AmuletIconLayer : IValidated
{
    public SpriteShape shape;
    public AmuletIconTone tone;
    /// <summary>The shape's centre across the icon, 0..1.</summary>
    public float x;
    /// <summary>The shape's centre down the icon, 0..1.</summary>
    public float y;
    /// <summary>Share of the icon's width.</summary>
    public float width;
    /// <summary>Share of the icon's height.</summary>
    public float height;
    /// <summary>Degrees, clockwise.</summary>
    [Optional]
    public float turn;
    /// <summary>A ring's width as a share of its radius.</summary>
    [Optional]
    public float thickness = 0.25f;

    public void Validate(ContentErrors errors)
    {
        Ranges.Fraction(errors, "x", x);
        Ranges.Fraction(errors, "y", y);
        Ranges.Within(errors, "width", width, 0.02f, 1.5f);
        Ranges.Within(errors, "height", height, 0.02f, 1.5f);
        Ranges.Within(errors, "turn", turn, -360f, 360f);
        Ranges.Within(errors, "thickness", thickness, 0.02f, 1f);
    }
}
