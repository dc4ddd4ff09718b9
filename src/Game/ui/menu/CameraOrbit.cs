using System.Numerics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Circles its object slowly around a target while looking at it: the turn runs after everything else
/// moved in the frame, about the world's up axis through a point ahead of it by
/// <see cref="distanceOffset"/> from the target.
/// </summary>
public sealed class CameraOrbit : Behaviour
{
    public bool orbit;
    public Transform? target;
    /// <summary>Metres along the object's forward from the target to the point it turns about.</summary>
    public float distanceOffset;
    /// <summary>Degrees per second of game time.</summary>
    public float orbitSpeed;

    protected override void LateUpdate()
    {
        if (!orbit || target is null)
            return;
        transform.LookAt(target.position);
        var pivot = target.position + transform.forward * distanceOffset;
        RotateAround(pivot, orbitSpeed * Time.deltaTime);
    }

    private void RotateAround(Vector3 pivot, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
        transform.SetPositionAndRotation(pivot + Vector3.Transform(transform.position - pivot, turn), turn * transform.rotation);
    }
}
