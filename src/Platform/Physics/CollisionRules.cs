using Jitter2.Collision;

namespace Platform.Physics;

/// <summary>
/// Which pairs of colliders may touch at all: both in the world, on different bodies, on layers the
/// matrix lets collide, and not two parts of one jointed body (a ragdoll never collides with itself).
/// </summary>
internal sealed class CollisionRules : IBroadPhaseFilter
{
    public static bool MayTouch(Collider a, Collider b)
    {
        if (!a.registered || !b.registered || a.body == b.body)
            return false;
        if (!PhysicsLayers.Collide(a.gameObject.layer, b.gameObject.layer))
            return false;
        var ownerA = a.owner;
        var ownerB = b.owner;
        return ownerA is null || ownerB is null || ownerA.jointGroup == 0 || ownerA.jointGroup != ownerB.jointGroup;
    }

    /// <summary>Jitter's own contacts: solid pairs only; triggers are tracked by the contact scan instead.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            return false;
        var ca = a.collider;
        var cb = b.collider;
        return !ca.isTrigger && !cb.isTrigger && MayTouch(ca, cb);
    }
}
