using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// A distant layer's skyline as heights along it, 0..1 of the layer's height, made once from its seed.
/// It repeats every <see cref="period"/> metres without a seam, so a ridge can run on for ever.
/// </summary>
internal sealed class RidgeProfile
{
    /// <summary>Cells of noise, each one layer spacing long, before the skyline repeats.</summary>
    public const int Cells = 16;

    private const int SamplesPerCell = 16;

    private readonly float[] _heights = new float[Cells * SamplesPerCell];
    private readonly float _metresPerSample;

    public RidgeProfile(DistantShape shape, float spacing, int seed)
    {
        period = Cells * spacing;
        _metresPerSample = spacing / SamplesPerCell;
        for (int i = 0; i < _heights.Length; i++)
            _heights[i] = Shape(shape, seed, i / (float)SamplesPerCell);
    }

    /// <summary>Metres after which the skyline repeats.</summary>
    public float period { get; }

    /// <summary>0..1 at <paramref name="metres"/> along the ridge, any sign.</summary>
    public float At(float metres)
    {
        float at = metres / _metresPerSample;
        float floor = MathF.Floor(at);
        int count = _heights.Length;
        int i = (int)(((long)floor % count + count) % count);
        float a = _heights[i];
        float b = _heights[(i + 1) % count];
        return a + (b - a) * (at - floor);
    }

    // u counts cells along the ridge; every term repeats after Cells of them.
    private static float Shape(DistantShape shape, int seed, float u) => shape switch
    {
        DistantShape.Dunes => Dune(seed, u),
        DistantShape.Peaks => Peak(seed, u),
        _ => Math.Clamp((TileableNoise.Fractal(seed, u, 0.5f, Cells, 3) - 0.2f) / 0.7f, 0f, 1f),
    };

    // Long windward slopes to a crest, a short steep lee, each dune its own size.
    private static float Dune(int seed, float u)
    {
        float phase = u + 0.6f * TileableNoise.Fractal(seed, u * 0.5f, 3.5f, Cells / 2, 2);
        float t = phase - MathF.Floor(phase);
        float rise = t < 0.8f ? SmoothStep.Of(t / 0.8f) : 1f - SmoothStep.Of((t - 0.8f) / 0.2f);
        float size = 0.45f + 0.55f * TileableNoise.Fractal(seed + 7, u * 0.5f, 1.5f, Cells / 2, 2);
        return rise * size;
    }

    // Ridged noise: sharp where the noise crosses its middle, with broad massifs under it.
    private static float Peak(int seed, float u)
    {
        float ridged = 1f - MathF.Abs(2f * TileableNoise.Fractal(seed, u, 0.5f, Cells, 4) - 1f);
        float massif = 0.55f + 0.45f * TileableNoise.At(seed + 5, u * 0.25f, 2.5f, Cells / 4);
        return ridged * ridged * massif;
    }
}
