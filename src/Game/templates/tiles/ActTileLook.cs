using Platform.Content;

/// <summary>
/// How one act's tiles look: the surface of each part and the shape of the walls (caps, pillars,
/// merlons) and of the border where the floor meets them. Metres throughout.
/// </summary>
[Serializable]
[EveryNumberRequired]
public sealed class ActTileLook : IValidated
{
    public TileSurfaceLook? floor;
    public TileSurfaceLook? path;
    public TileSurfaceLook? bridge;
    public TileSurfaceLook? verge;
    public TileSurfaceLook? wall;
    public TileSurfaceLook? cap;
    public TileSurfaceLook? pillar;
    public TileSurfaceLook? edge;
    public TileSurfaceLook? boulder;
    public TileSurfaceLook? barrier;

    /// <summary>Height of the slab along the wall's top, and how far it stands out on either side.</summary>
    [AtMost(2)]
    public float capHeight;

    [AtMost(1)]
    public float capOverhang;

    /// <summary>Metres between the pillars along each wall; 0 = none.</summary>
    [AtMost(50)]
    public float pillarSpacing;

    /// <summary>Metres along the wall a pillar spans, and how far it stands out into the track.</summary>
    [AtMost(3)]
    public float pillarWidth;

    [AtMost(0.3)]
    public float pillarDepth;

    /// <summary>Merlons along the cap: their length, the gaps between them and their height; a length of 0 = none.</summary>
    [AtMost(5)]
    public float merlonLength;

    [AtMost(5)]
    public float merlonGap;

    [AtMost(2)]
    public float merlonHeight;

    /// <summary>0..1: the share of a merlon's height that varies from one to the next (0 = all alike).</summary>
    public float merlonJitter;

    /// <summary>Width of the border along each wall's foot, and how far it rises above the floor.</summary>
    [AtMost(2)]
    public float edgeWidth;

    [AtMost(0.1)]
    public float edgeHeight;

    public void Validate(ContentErrors errors)
    {
        foreach (var (field, surface) in (ReadOnlySpan<(string, TileSurfaceLook?)>)
            [("floor", floor), ("path", path), ("bridge", bridge), ("verge", verge), ("wall", wall), ("cap", cap), ("pillar", pillar), ("edge", edge), ("boulder", boulder), ("barrier", barrier)])
        {
            if (surface is null)
                errors.Add(field, "must describe the surface");
        }
        Ranges.Positive(errors, nameof(capHeight), capHeight);
        if (pillarSpacing > 0f && pillarSpacing < pillarWidth * 2f)
            errors.Add(nameof(pillarSpacing), $"must leave room between pillars {pillarWidth} m wide (at least {pillarWidth * 2f})");
        if (merlonLength > 0f)
        {
            Ranges.Positive(errors, nameof(merlonGap), merlonGap);
            Ranges.Positive(errors, nameof(merlonHeight), merlonHeight);
        }
        Ranges.Fraction(errors, nameof(merlonJitter), merlonJitter);
        Ranges.Positive(errors, nameof(edgeWidth), edgeWidth);
        Ranges.Positive(errors, nameof(edgeHeight), edgeHeight);
    }
}
