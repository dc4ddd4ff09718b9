namespace Desktop.Rendering;

/// <summary>
/// Seeded value noise that wraps after a whole number of cells, so a texture or a ridge made from it
/// repeats without a seam; the same seed always gives the same values, on every machine.
/// </summary>
internal static class TileableNoise
{
    /// <summary>0..1 at (x, y) in cells; the pattern repeats every <paramref name="period"/> cells both ways.</summary>
    public static float At(int seed, float x, float y, int period)
    {
        int x0 = (int)MathF.Floor(x);
        int y0 = (int)MathF.Floor(y);
        float fx = SmoothStep.Of(x - x0);
        float fy = SmoothStep.Of(y - y0);
        float top = Lerp(Lattice(seed, x0, y0, period), Lattice(seed, x0 + 1, y0, period), fx);
        float bottom = Lerp(Lattice(seed, x0, y0 + 1, period), Lattice(seed, x0 + 1, y0 + 1, period), fx);
        return Lerp(top, bottom, fy);
    }

    /// <summary>
    /// Octaves of <see cref="At(int, float, float, int)"/>, each twice as fine and half as strong, scaled back
    /// to 0..1; the sum repeats every <paramref name="period"/> cells of the first octave.
    /// </summary>
    public static float Fractal(int seed, float x, float y, int period, int octaves)
    {
        float sum = 0f;
        float weight = 1f;
        float total = 0f;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * At(seed + octave * 1013, x, y, period);
            total += weight;
            weight *= 0.5f;
            x *= 2f;
            y *= 2f;
            period *= 2;
        }
        return sum / total;
    }

    // A hash of the wrapped cell corner, 0..1.
    private static float Lattice(int seed, int x, int y, int period)
    {
        uint h = (uint)Wrap(x, period) * 0x8DA6B343u ^ (uint)Wrap(y, period) * 0xD8163841u ^ (uint)seed * 0xCB1AB31Fu;
        h ^= h >> 13;
        h *= 0x5BD1E995u;
        h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0xFFFFFF;
    }

    private static int Wrap(int value, int period) => ((value % period) + period) % period;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
