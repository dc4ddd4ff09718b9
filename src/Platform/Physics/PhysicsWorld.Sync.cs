using System.Numerics;

namespace Platform.Physics;

/// <summary>
/// Transforms and bodies kept in step both ways: before a step, whatever game code moved (a transform,
/// a collider's size or scale, a child collider on its body) reaches Jitter; after it, every body that
/// moved writes its pose back, parents before children so a ragdoll's bones land where they were solved.
/// </summary>
public sealed partial class PhysicsWorld
{
    private void SyncFromTransforms()
    {
        foreach (var rb in _rigidbodies)
            SyncBody(rb);
        SyncColliders();
    }

    private void SyncColliders()
    {
        foreach (var collider in _colliders)
            RefreshPlacement(collider);
    }

    private static void SyncBody(Rigidbody rb)
    {
        var t = rb.transform;
        if (t.version == rb.placementVersion || rb.body is null)
            return;
        PlaceAtTransform(rb.body, rb);
        rb.placementVersion = FreshVersion(t);
    }

    /// <summary>Brings one collider's shapes and static body up to date with its transform and settings.</summary>
    internal void RefreshPlacement(Collider collider)
    {
        if (!collider.registered)
            return;
        var t = collider.transform;
        if (t.version == collider.placementVersion && !collider.geometryChanged)
            return;
        if (collider.owner is { } rb)
        {
            if (!ReferenceEquals(t, rb.transform))
                FollowWithinBody(collider, rb);
        }
        else
        {
            PlaceAtTransform(collider.body!, collider);
            collider.movedStep = step;
        }
        if (collider.geometryChanged || t.lossyScale != collider.builtScale)
            RebuildShapes(collider);
        collider.placementVersion = FreshVersion(t);
    }

    // A transform gone non-finite leaves its body where it was, rather than poisoning the world.
    private static void PlaceAtTransform(Jitter2.Dynamics.RigidBody body, Scenes.Component owner)
    {
        var t = owner.transform;
        var position = t.position;
        var rotation = t.rotation;
        // A NaN rotation spoils the position too; it is named first, as the cause.
        if (!FiniteGuard.Accepts(rotation, owner, "transform rotation") || !FiniteGuard.Accepts(position, owner, "transform position"))
            return;
        body.Position = position.ToJitter();
        body.Orientation = rotation.ToJitter();
    }

    // A child collider moves with its body; only a change of its place on the body (an animated weapon) needs work.
    private void FollowWithinBody(Collider collider, Rigidbody rb)
    {
        var offset = collider.offsetInBody;
        var turn = collider.turnInBody;
        SetPoseInBody(collider, rb);
        if (Vector3.DistanceSquared(offset, collider.offsetInBody) < 1e-12f && Quaternion.Dot(turn, collider.turnInBody) > 0.9999999f)
            return;
        if (collider.hasBareShapes)
            RebuildShapes(collider);
        else
            collider.ApplyPoseInBody();
        // Awake bodies have their shapes' boxes refreshed by the step; a sleeping one must wake to notice.
        rb.body!.SetActivationState(true);
    }

    // Called in the order of the rigidbody list, parents first.
    private static void WriteToTransform(Rigidbody rb)
    {
        var body = rb.body;
        if (body is null || !body.IsActive)
            return;
        var t = rb.transform;
        t.SetPositionAndRotation(body.Position.ToNumerics(), body.Orientation.ToNumerics());
        rb.placementVersion = FreshVersion(t);
        // Moving the body moved its colliders' transforms but not their places on it: nothing to redo next step.
        foreach (var collider in rb.colliders)
            collider.placementVersion = FreshVersion(collider.transform);
    }

    // A transform that is already stale does not count the next change, so its version is taken only
    // once its world placement has been worked out again.
    private static int FreshVersion(Scenes.Transform t)
    {
        _ = t.localToWorldMatrix;
        return t.version;
    }
}
