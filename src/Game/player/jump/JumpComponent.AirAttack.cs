using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

// The forward probe and the air attack's drop.
public partial class JumpComponent
{
    /// <summary>Seconds the drop takes to reach its target.</summary>
    public const float DropTime = 0.12f;

    /// <summary>Metres: radius of the forward probe.</summary>
    public float sphereRadius = 0.5f;

    /// <summary>Metres: reach of the forward probe.</summary>
    public float maxDistance = 3f;

    public LayerMask layerMask;

    public Vector3 direction = Vector3.UnitZ;

    public Vector3 origin;

    public GameObject? currentHitObject;

    public float currentHitDistance;

    // The probe runs at a fixed height above the track, whatever the character's own height.
    private void ProbeAhead()
    {
        var position = transform.position;
        origin = new Vector3(position.X, 0.5f, position.Z);
        direction = Vector3.UnitZ;
        if (Physics.SphereCast(origin, sphereRadius, direction, out var hit, maxDistance, layerMask))
        {
            currentHitObject = hit.collider.gameObject;
            currentHitDistance = hit.distance;
            return;
        }
        currentHitObject = null;
        currentHitDistance = maxDistance;
    }

    private void FallingAirAttack()
    {
        if (_playerController.isOnGround)
            return;
        Vector3 target;
        if (currentHitObject is not null)
            target = currentHitObject.transform.position;
        else if (Physics.Raycast(transform.position, -transform.up, out var hit, float.PositiveInfinity, groundLayer))
            target = hit.transform.position;
        else
            return;
        var velocity = Ballistics.VelocityByTime(transform.position, target, DropTime);
        _rb.AddForce(new Vector3(0f, velocity.Y, 0f), ForceMode.VelocityChange);
    }
}
