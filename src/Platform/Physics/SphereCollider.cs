/*
 * Builds one Jitter sphere from a local radius and centre, using the scale given at build time.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A sphere; the object's largest scale axis scales its radius.</summary>
public sealed class SphereCollider : PrimitiveCollider
{
    private float _radius = 0.5f;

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

    internal override void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into)
    {
        // Radius 0.5 at scale (1, 2, 3) gives 1.5; a result under MinimumSize is raised to it.
        float r = MathF.Max(_radius * Geometry.LargestAxis(scale), Geometry.MinimumSize);
        // Unlike the radius, the centre scales axis by axis.
        into.Add(Placed(new SphereShape(r), center * scale, Quaternion.Identity));
    }
}
