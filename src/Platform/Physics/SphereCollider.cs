using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A sphere; the object's largest scale axis scales its radius.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
    private Vector3 _center;

    /// <summary>Local metres.</summary>
    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>Offset of the sphere's middle from the object's origin, local metres.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            MarkGeometryChanged();
        }
    }

    internal override void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into)
    {
        float r = MathF.Max(_radius * Geometry.LargestAxis(scale), Geometry.MinimumSize);
        into.Add(Placed(new SphereShape(r), _center * scale, Quaternion.Identity));
    }
}
