namespace Platform.UI;

/// <summary>A picture: a sprite (a plain rectangle when none) tinted by the colour, whole or partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;

    public ImageType type = ImageType.Simple;

    public FillMethod fillMethod = FillMethod.Horizontal;

    public FillOrigin fillOrigin = FillOrigin.Left;

    /// <summary>Radial fills sweep clockwise unless this is off.</summary>
    public bool fillClockwise = true;

    /// <summary>Keeps round shapes round: the sprite is drawn in the largest centred square.</summary>
    public bool preserveAspect;

    private float _fillAmount = 1f;

    /// <summary>Share shown by a filled image, 0..1.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
