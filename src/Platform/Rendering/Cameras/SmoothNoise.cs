namespace Platform.Rendering.Cameras;

/// <summary>
/// One-dimensional gradient noise: a wave that wanders smoothly between −1 and 1, about one swing per
/// unit of time, the same for the same seed and time. Camera shake is made of a few of these.
/// </summary>
public static class SmoothNoise
{
    // 1D gradient noise peaks at half its gradients' size; this brings the peaks back to about ±1.
    private const float Gain = 2f;

    public static float Sample(uint seed, float time)
    {
        float floor = MathF.Floor(time);
        int cell = (int)floor;
        float f = time - floor;
        float left = Gradient(seed, cell) * f;
        float right = Gradient(seed, cell + 1) * (f - 1f);
        // Quintic fade: the wave's slope and bend both run on across the lattice points.
        float fade = f * f * f * (f * (f * 6f - 15f) + 10f);
        return Math.Clamp((left + (right - left) * fade) * Gain, -1f, 1f);
    }

    private static float Gradient(uint seed, int cell) => SeedHash.ToUnit(SeedHash.Mix(seed, (uint)cell)) * 2f - 1f;
}
