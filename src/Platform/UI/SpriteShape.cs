namespace Platform.UI;

/// <summary>The shapes our pictures are drawn from; the game ships no bitmaps.</summary>
public enum SpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,

    /// <summary>A circle's outline, as thick as the sprite's thickness says.</summary>
    Ring,
    Star,
    Heart,
    Lock,

    /// <summary>Points up; turn the widget for other directions.</summary>
    Arrow,

    /// <summary>Points up.</summary>
    Triangle,

    /// <summary>A short blade pointing up over a crossguard and a grip.</summary>
    Blade,

    /// <summary>The upper half of an ellipse, its flat side along the bottom.</summary>
    Dome,

    /// <summary>Corners at the middles of the four sides.</summary>
    Diamond,
}
