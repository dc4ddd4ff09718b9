namespace Platform.UI;

public enum ImageType
{
    Simple,

    /// <summary>Shows <see cref="Image.fillAmount"/> of the picture, for bars and cooldown dials.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep about the centre.</summary>
    Radial360,
}

/// <summary>Where a fill starts. Horizontal: Left or Right; vertical: Bottom or Top; radial: any of the four.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}
