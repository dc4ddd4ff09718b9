using System.Numerics;

namespace Platform.Physics;

/// <summary>Small rules shared by the collider shapes.</summary>
internal static class Geometry
{
    /// <summary>Metres; a flattened collider keeps this much thickness so the solver never divides by zero.</summary>
    public const float MinimumSize = 0.001f;

    public static float LargestAxis(Vector3 scale)
    {
        var a = Vector3.Abs(scale);
        return MathF.Max(a.X, MathF.Max(a.Y, a.Z));
    }
}
