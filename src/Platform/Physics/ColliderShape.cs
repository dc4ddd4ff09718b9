using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>A Jitter shape that knows the collider it stands for.</summary>
internal interface IColliderShape
{
    Collider collider { get; }
}

/// <summary>A primitive placed in its body's frame: the collider's centre, axis and offset from the body.</summary>
internal sealed class ColliderShape(RigidBodyShape primitive, Collider collider) : TransformedShape(primitive, JVector.Zero, JMatrix.Identity), IColliderShape
{
    public Collider collider { get; } = collider;

    /// <summary>Where the primitive sits in the collider's own frame (its centre and axis).</summary>
    public System.Numerics.Vector3 localOffset;

    public System.Numerics.Quaternion localTurn = System.Numerics.Quaternion.Identity;
}

/// <summary>One triangle of a static mesh collider.</summary>
internal sealed class ColliderTriangle(TriangleMesh mesh, int index, Collider collider) : TriangleShape(mesh, index), IColliderShape
{
    public Collider collider { get; } = collider;
}
