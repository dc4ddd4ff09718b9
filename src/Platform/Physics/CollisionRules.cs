namespace Platform.Physics;

/// <summary>
/// Which pairs of colliders may touch at all: both in the world, on different bodies, on layers the
/// matrix lets collide, and not two parts of one jointed body (a ragdoll never collides with itself).
/// </summary>
internal static class CollisionRules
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

    public static bool IsDynamic(Collider collider) => collider.owner is { isKinematic: false };
}
