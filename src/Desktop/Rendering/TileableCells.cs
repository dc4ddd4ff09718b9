using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// Seeded cellular noise over a grid that wraps after a whole number of cells: one scattered point per
/// cell, and for any spot the distances to the nearest two and which cell holds the nearest. Cracks and
/// seams run where the two distances meet.
/// </summary>
internal static class TileableCells
{
    /// <summary>Distances in cells to the nearest point and the next, and a hash naming the nearest point's cell.</summary>
    public readonly record struct Nearest(float first, float second, uint cell);

    public static Nearest At(int seed, float x, float y, int period)
    {
        int cx = (int)MathF.Floor(x);
        int cy = (int)MathF.Floor(y);
        float first = float.MaxValue;
        float second = float.MaxValue;
        uint nearest = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                uint hash = Hash(seed, Wrap(cx + dx, period), Wrap(cy + dy, period));
                float px = cx + dx + Unit(hash);
                float py = cy + dy + Unit(hash * 0x2C1B3C6Du + 0x297A2D39u);
                float distance = MathF.Sqrt((px - x) * (px - x) + (py - y) * (py - y));
                if (distance < first)
                {
                    second = first;
                    first = distance;
                    nearest = hash;
                }
                else if (distance < second)
                {
                    second = distance;
                }
            }
        }
        return new Nearest(first, second, nearest);
    }

    /// <summary>A well-mixed hash of a wrapped cell, for anything that needs one value per cell.</summary>
    public static uint Hash(int seed, int x, int y) => SeedHash.Mix(SeedHash.Mix((uint)seed, (uint)x), (uint)y);

    /// <summary>Bits to 0..1.</summary>
    public static float Unit(uint bits) => SeedHash.ToUnit(bits);

    public static int Wrap(int value, int period) => ((value % period) + period) % period;
}
