/*
 * Holds a bake's limits as plain corners, which clip the grid in x and z and bound the tops it may
 * keep.
 */
using System.Numerics;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>The world box a bake covers, corner to corner.</summary>
internal readonly record struct BakeBox(Vector3 min, Vector3 max)
{
    public static BakeBox Of(Bounds bounds) => new(bounds.min, bounds.max);

    /// <summary>
    /// Touching counts as overlap: a box ending at x = 2 meets one starting there.
    /// </summary>
    public bool Overlaps(Vector3 otherMin, Vector3 otherMax) =>
        otherMin.X <= max.X && otherMax.X >= min.X
        && otherMin.Y <= max.Y && otherMax.Y >= min.Y
        && otherMin.Z <= max.Z && otherMax.Z >= min.Z;
}
