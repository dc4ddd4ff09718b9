using System.Numerics;

namespace Platform.Scenes;

/// <summary>
/// The one source of chance. Seeded at start-up, so the same seed and the same inputs give the same run.
/// </summary>
public static class Rng
{
    private static System.Random Source => Engine.current.random;

    /// <summary>A float in [0, 1).</summary>
    public static float value => (float)Source.NextDouble();

    /// <summary>An int in [min, max); max itself is never drawn. Returns min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)Source.NextDouble();

    public static bool Chance(float probability) => Source.NextDouble() < probability;

    /// <summary>A point in the unit sphere, uniformly.</summary>
    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                    return p;
            }
        }
    }
}
