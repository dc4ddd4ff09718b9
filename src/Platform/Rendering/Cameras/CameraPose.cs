using System.Numerics;

namespace Platform.Rendering.Cameras;

/// <summary>
/// Where a camera is and how it sees: position, facing (before roll), vertical field of view in
/// degrees and dutch roll in degrees about the facing's forward.
/// </summary>
public readonly record struct CameraPose(Vector3 position, Quaternion rotation, float fieldOfView, float dutch)
{
    private const float Deg2Rad = MathF.PI / 180f;

    /// <summary>The facing with the roll applied: positive dutch tips the view's top to the left.</summary>
    public Quaternion viewRotation => rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, dutch * Deg2Rad);

    /// <summary>From <paramref name="from"/> (weight 0) to <paramref name="to"/> (weight 1), every part at once.</summary>
    public static CameraPose Blend(in CameraPose from, in CameraPose to, float weight) => new(
        Vector3.Lerp(from.position, to.position, weight),
        Quaternion.Slerp(from.rotation, to.rotation, weight),
        from.fieldOfView + (to.fieldOfView - from.fieldOfView) * weight,
        from.dutch + (to.dutch - from.dutch) * weight);
}
