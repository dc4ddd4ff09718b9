using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// Texture coordinates in metres from a point and its normal: the plane square to the normal's largest
/// axis. Sides run u round the vertical so it meets itself at every corner of a box or a round shape,
/// and v up; tops and bottoms take x and z.
/// </summary>
internal static class SurfaceMapping
{
    public static Vector2 Project(Vector3 point, Vector3 normal)
    {
        float ax = MathF.Abs(normal.X);
        float ay = MathF.Abs(normal.Y);
        float az = MathF.Abs(normal.Z);
        if (ay >= ax && ay >= az)
            return new Vector2(point.X, point.Z);
        if (ax >= az)
            return new Vector2(normal.X > 0f ? point.Z : -point.Z, point.Y);
        return new Vector2(normal.Z > 0f ? point.X : -point.X, point.Y);
    }
}
