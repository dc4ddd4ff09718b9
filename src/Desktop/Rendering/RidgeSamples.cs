namespace Desktop.Rendering;

/// <summary>
/// Where along a distant ridge its outline is sampled: on a grid fixed in the world, so the outline
/// does not crawl as the eye moves; every step metres near the eye and four steps beyond.
/// </summary>
internal static class RidgeSamples
{
    /// <summary>Metres past the eye where the finer samples stop.</summary>
    public const float FineReach = 320f;

    private const int Coarse = 4;

    /// <summary>Room for every sample between from and to.</summary>
    public static int Capacity(float length, float step) => (int)MathF.Ceiling(Math.Min(length, FineReach * 2f) / step) + (int)MathF.Ceiling(length / (step * Coarse)) + 2 * Coarse + 4;

    /// <summary>
    /// Fills <paramref name="into"/> with ascending positions that cover [from, to], finer within
    /// <see cref="FineReach"/> of <paramref name="eye"/>; the count it wrote.
    /// </summary>
    public static int Fill(float eye, float from, float to, float step, Span<float> into)
    {
        // Whole steps from the world's origin, so the same place always gives the same sample.
        long fineFrom = Snap(MathF.Max(from, eye - FineReach) / step, down: true);
        long fineTo = Snap(MathF.Min(to, eye + FineReach) / step, down: false);
        long n = Snap(from / step, down: true);
        int count = 0;
        while (count < into.Length)
        {
            float at = n * step;
            into[count++] = at;
            if (at >= to)
                break;
            n += n >= fineFrom && n < fineTo ? 1 : Coarse;
        }
        return count;
    }

    // To a multiple of the coarse step, so fine and coarse samples share a grid.
    private static long Snap(float steps, bool down) => (long)(down ? MathF.Floor(steps / Coarse) : MathF.Ceiling(steps / Coarse)) * Coarse;
}
