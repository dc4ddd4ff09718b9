using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>Broad patches of tint in world space, baked into the colours of what never moves so a texture's repeats do not show.</summary>
internal static class SurfacePatches
{
    private const int Seed = 5;

    // Cells before the noise repeats: far more than any level is long.
    private const int Period = 4096;

    /// <summary>White away from patches, <paramref name="patch"/> in their middles, at (x, z) in metres.</summary>
    public static Color At(float x, float z, Color patch, float size)
    {
        float n = TileableNoise.Fractal(Seed, x / size, z / size, Period, 2);
        float weight = SmoothStep.Between(0.38f, 0.72f, n);
        return new Color(1f + (patch.r - 1f) * weight, 1f + (patch.g - 1f) * weight, 1f + (patch.b - 1f) * weight);
    }
}
