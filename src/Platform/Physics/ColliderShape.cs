using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>
/// Which collider a Jitter shape stands for. The shapes are Jitter's own classes, so the solver's code
/// runs on the same types in the game as in Jitter alone; the owner is found through the body's tag:
/// a static collider's own body, or a rigidbody's body and then among its colliders.
/// </summary>
internal static class ColliderShape
{
    public static Collider? Of(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape shape)
            return null;
        return shape.RigidBody.Tag switch
        {
            Collider own => own,
            Rigidbody rb => Among(rb.colliders, shape),
            _ => null,
        };
    }

    private static Collider? Among(List<Collider> colliders, RigidBodyShape shape)
    {
        if (colliders.Count == 1)
            return colliders[0];
        for (int i = 0; i < colliders.Count; i++)
        {
            var shapes = colliders[i].shapes;
            for (int s = 0; s < shapes.Count; s++)
            {
                if (ReferenceEquals(shapes[s], shape))
                    return colliders[i];
            }
        }
        return null;
    }
}
