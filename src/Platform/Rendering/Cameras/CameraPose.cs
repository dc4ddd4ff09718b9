using System.Numerics;
using Platform.Scenes;

namespace Platform.Rendering.Cameras;

/// <summary>
/// Where a camera is and how it sees: position and facing (before shake and roll), the point it aims at
/// if any, vertical field of view and dutch roll in degrees, and the shake on top, in the facing's axes.
/// </summary>
public readonly record struct CameraPose(
    Vector3 position,
    Quaternion rotation,
    float fieldOfView,
    float dutch,
    Vector3? aim = null,
    Vector3 shakeOffset = default,
    Quaternion? shakeTurn = null)
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <summary>The position with the shake's sway.</summary>
    public Vector3 viewPosition => position + Vector3.Transform(shakeOffset, rotation);

    /// <summary>The facing with the shake's turn and the roll: positive dutch tips the view's top to the left.</summary>
    public Quaternion viewRotation =>
        rotation * (shakeTurn ?? Quaternion.Identity) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, dutch * Deg2Rad);

    /// <summary>
    /// From <paramref name="from"/> (weight 0) to <paramref name="to"/> (weight 1), every part at once. When
    /// both aim at a point, the blend aims at the point between them, so a target both show stays in view.
    /// </summary>
    public static CameraPose Blend(in CameraPose from, in CameraPose to, float weight)
    {
        var position = Vector3.Lerp(from.position, to.position, weight);
        Vector3? aim = from.aim is { } a && to.aim is { } b ? Vector3.Lerp(a, b, weight) : null;
        var rotation = Quaternion.Slerp(from.rotation, to.rotation, weight);
        if (aim is { } point && (point - position).LengthSquared() > 1e-8f)
            rotation = Euler.LookRotation(point - position, Vector3.UnitY);
        return new CameraPose(
            position,
            rotation,
            from.fieldOfView + (to.fieldOfView - from.fieldOfView) * weight,
            from.dutch + (to.dutch - from.dutch) * weight,
            aim,
            Vector3.Lerp(from.shakeOffset, to.shakeOffset, weight),
            Quaternion.Slerp(from.shakeTurn ?? Quaternion.Identity, to.shakeTurn ?? Quaternion.Identity, weight));
    }
}
