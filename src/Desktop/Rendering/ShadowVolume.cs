using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The box the sun's shadow map covers: an orthographic view from <see cref="eye"/> along
/// <see cref="forward"/>, <see cref="halfSize"/> metres either side of its axis and <see cref="depth"/> deep.
/// </summary>
internal readonly struct ShadowVolume(Vector3 eye, Vector3 forward, Vector3 up, float halfSize, float depth)
{
    public Vector3 eye { get; } = eye;

    public Vector3 forward { get; } = forward;

    public Vector3 up { get; } = up;

    public float halfSize { get; } = halfSize;

    public float depth { get; } = depth;

    public Vector3 right => Vector3.Cross(forward, up);

    /// <summary>True when <paramref name="point"/> lies inside the box, grown by <paramref name="slack"/> metres on every side.</summary>
    public bool Holds(Vector3 point, float slack = 0f)
    {
        var offset = point - eye;
        float along = Vector3.Dot(offset, forward);
        return MathF.Abs(Vector3.Dot(offset, right)) <= halfSize + slack
            && MathF.Abs(Vector3.Dot(offset, up)) <= halfSize + slack
            && along >= -slack && along <= depth + slack;
    }
}
