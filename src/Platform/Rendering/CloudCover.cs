using Platform.Content;

namespace Platform.Rendering;

/// <summary>A sheet of clouds overhead, drawn from seeded noise so every run shows the same sky.</summary>
[Serializable]
[EveryNumberRequired]
public class CloudCover : IValidated
{
    public Color color = Color.white;

    /// <summary>Share of the sky under cloud, 0..1.</summary>
    public float cover;

    /// <summary>0..1: how gradually a cloud's edge thins into clear sky.</summary>
    public float softness;

    /// <summary>Metres one repeat of the cloud pattern spans.</summary>
    [AtMost(100000)]
    public float scale;

    /// <summary>Metres above the eye.</summary>
    [AtMost(10000)]
    public float height;

    /// <summary>Metres a second the clouds drift across the way.</summary>
    [AtMost(1000)]
    public float drift;

    public int seed;

    public void Validate(ContentErrors errors)
    {
        Ranges.Fraction(errors, nameof(cover), cover);
        Ranges.Fraction(errors, nameof(softness), softness);
        Ranges.Positive(errors, nameof(scale), scale);
        Ranges.Positive(errors, nameof(height), height);
    }
}
