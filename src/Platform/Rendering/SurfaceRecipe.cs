using Platform.Content;

namespace Platform.Rendering;

/// <summary>
/// How one surface texture is painted from seeded noise and how it shines. Colours are tints on the
/// material's own colour: white keeps it, darker or lighter channels shift it (up to 2).
/// </summary>
[Serializable]
[EveryNumberRequired]
public sealed class SurfaceRecipe : IValidated
{
    public SurfacePattern pattern;

    /// <summary>The same seed always paints the same texture.</summary>
    public int seed;

    /// <summary>Metres one repeat of the texture spans.</summary>
    [AtMost(100)]
    public float scale;

    /// <summary>Cells (blocks, boards, facets, plates) across one repeat.</summary>
    [AtMost(32)]
    public int cells;

    /// <summary>Noise octaves of the broad shading, 1..6.</summary>
    [AtMost(6)]
    public int octaves;

    /// <summary>The two tints the pattern's shading runs between.</summary>
    public Color dark = Color.white;

    public Color light = Color.white;

    /// <summary>0..1: fine per-texel grain laid over the shading.</summary>
    public float grain;

    /// <summary>Tint of mortar, seams and cracks.</summary>
    public Color line = Color.white;

    /// <summary>0..0.5: the share of a cell its seam or crack takes.</summary>
    public float lineWidth;

    /// <summary>0..4: strength of the sun's highlight; 0 = matt.</summary>
    [AtMost(4)]
    public float gloss;

    /// <summary>Tightness of the highlight, 1..256.</summary>
    [AtMost(256)]
    public float shininess;

    /// <summary>Light the cracks give off, unlit by the sun; black = none.</summary>
    public Color glow = Color.black;

    /// <summary>0..8: how bright the glow is.</summary>
    [AtMost(8)]
    public float glowStrength;

    /// <summary>The tint (0..1) of broad patches laid over the ground in world space, so repeats do not show.</summary>
    public Color patch = Color.white;

    /// <summary>Metres across a patch.</summary>
    [AtMost(1000)]
    public float patchSize;

    public void Validate(ContentErrors errors)
    {
        Ranges.Positive(errors, nameof(scale), scale);
        if (cells < 1)
            errors.Add(nameof(cells), "must be at least 1");
        if (octaves < 1)
            errors.Add(nameof(octaves), "must be at least 1");
        Ranges.Channels(errors, nameof(dark), dark, 2f);
        Ranges.Channels(errors, nameof(light), light, 2f);
        Ranges.Channels(errors, nameof(line), line, 2f);
        Ranges.Channels(errors, nameof(patch), patch);
        Ranges.Channels(errors, nameof(glow), glow);
        Ranges.Fraction(errors, nameof(grain), grain);
        Ranges.Within(errors, nameof(lineWidth), lineWidth, 0f, 0.5f);
        Ranges.Within(errors, nameof(gloss), gloss, 0f, 4f);
        Ranges.Within(errors, nameof(shininess), shininess, 1f, 256f);
        Ranges.Within(errors, nameof(glowStrength), glowStrength, 0f, 8f);
        Ranges.Positive(errors, nameof(patchSize), patchSize);
    }
}
