using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>
/// The one source of chance. Seeded at start-up, so the same seed and the same inputs give the same run.
/// </summary>
public static class Rng
{
    // A second stream an engine may draw from for a while instead of its own.
    private static readonly EngineLocal<StrongBox<System.Random?>> _aside = new(static _ => new StrongBox<System.Random?>());

    private static System.Random Source => _aside.Find(Engine.current)?.Value ?? Engine.current.random;

    /// <summary>
    /// Until <see cref="EndAside"/>, the current engine's chance comes from a stream of its own seeded by
    /// <paramref name="seed"/>: scenery laid only to be looked at leaves the run's own stream where it was,
    /// so what follows plays as it would have without it.
    /// </summary>
    public static void BeginAside(int seed) => _aside.Of(Engine.current).Value = new System.Random(seed);

    /// <summary>Back to the run's own stream.</summary>
    public static void EndAside()
    {
        if (_aside.Find(Engine.current) is { } aside)
            aside.Value = null;
    }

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
