using System.Numerics;

namespace Desktop.Rendering;

/// <summary>How a camera maps directions onto the screen: pixels from the top-left, y down.</summary>
internal readonly struct ScreenProjection(Quaternion rotation, float fieldOfViewDegrees, int width, int height)
{
    public Vector2 centre { get; } = new(width * 0.5f, height * 0.5f);

    /// <summary>Pixels per unit of tangent: how far from the centre a direction one radian-ish off the view lands.</summary>
    public float focal { get; } = height * 0.5f / MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f);

    public int width { get; } = width;

    public int height { get; } = height;

    /// <summary>A world direction in the camera's axes: x right, y up, z ahead.</summary>
    public Vector3 ToView(Vector3 worldDirection) => Vector3.Transform(worldDirection, Quaternion.Inverse(rotation));

    /// <summary>Where a direction ahead of the camera lands, or null when it points sideways or behind.</summary>
    public Vector2? Project(Vector3 worldDirection)
    {
        var v = ToView(worldDirection);
        if (v.Z <= 1e-4f)
            return null;
        return centre + new Vector2(v.X, -v.Y) * (focal / v.Z);
    }
}
