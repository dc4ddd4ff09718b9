using System.Numerics;
using Platform.Rendering;

namespace Platform.Scenes;

/// <summary>
/// A small seeded source of chance of its own, for one effect or one player, apart from the run's stream;
/// a struct, so drawing from it allocates nothing.
/// </summary>
public struct SeedStream(uint seed)
{
    private uint _state = seed;

    /// <summary>A float in [0, 1).</summary>
    public float Next() => SeedHash.ToUnit(SeedHash.Mix(_state++, 0x68E31DA4u));

    /// <summary>A float in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Next();

    public bool Chance(float probability) => Next() < probability;

    /// <summary>A direction drawn evenly over the sphere.</summary>
    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f);
        float around = Range(0f, 2f * MathF.PI);
        float ring = MathF.Sqrt(1f - y * y);
        return new Vector3(ring * MathF.Cos(around), y, ring * MathF.Sin(around));
    }
}
