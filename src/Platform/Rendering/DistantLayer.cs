using Platform.Content;

namespace Platform.Rendering;

/// <summary>One silhouette of land far beyond the track: hills, dunes or peaks, paler the farther they stand.</summary>
[Serializable]
[EveryNumberRequired]
public class DistantLayer : IValidated
{
    public DistantShape shape;

    public DistantPlacement placement;

    public Color color = Color.gray;

    /// <summary>Metres from the way: sideways for ridges beside it, ahead for a range across it.</summary>
    [AtMost(5000)]
    public float distance;

    /// <summary>Metres of the tallest tops.</summary>
    [AtMost(2000)]
    public float height;

    /// <summary>Metres from one top to the next, roughly.</summary>
    [AtMost(5000)]
    public float spacing;

    /// <summary>0..1: how far the colour fades into the horizon's, as distance does.</summary>
    public float haze;

    public int seed;

    public void Validate(ContentErrors errors)
    {
        Ranges.Positive(errors, nameof(distance), distance);
        Ranges.Positive(errors, nameof(height), height);
        Ranges.Positive(errors, nameof(spacing), spacing);
        Ranges.Fraction(errors, nameof(haze), haze);
    }
}
