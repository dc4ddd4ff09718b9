using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>A Jitter shape that knows the collider it stands for.</summary>
internal interface IColliderShape
{
    Collider collider { get; }
}

/// <summary>
/// A primitive placed in its body's frame: the collider's centre, axis and offset from the body. Used only
/// where the placement is not the body's own frame, since every query through it pays for the transform.
/// </summary>
internal sealed class ColliderShape(RigidBodyShape primitive, Collider collider) : TransformedShape(primitive, JVector.Zero, JMatrix.Identity), IColliderShape
{
    public Collider collider { get; } = collider;

    /// <summary>Where the primitive sits in the collider's own frame (its centre and axis).</summary>
    public Vector3 localOffset;

    public Quaternion localTurn = Quaternion.Identity;
}

internal sealed class ColliderBox(JVector size, Collider collider) : BoxShape(size), IColliderShape
{
    public Collider collider { get; } = collider;
}

internal sealed class ColliderSphere(float radius, Collider collider) : SphereShape(radius), IColliderShape
{
    public Collider collider { get; } = collider;
}

internal sealed class ColliderCapsule(float radius, float length, Collider collider) : CapsuleShape(radius, length), IColliderShape
{
    public Collider collider { get; } = collider;
}

internal sealed class ColliderHull(JVector[] points, Collider collider) : PointCloudShape(points), IColliderShape
{
    public Collider collider { get; } = collider;
}

/// <summary>One triangle of a static mesh collider.</summary>
internal sealed class ColliderTriangle(TriangleMesh mesh, int index, Collider collider) : TriangleShape(mesh, index), IColliderShape
{
    public Collider collider { get; } = collider;
}
