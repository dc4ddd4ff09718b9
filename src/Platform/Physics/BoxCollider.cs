using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A box, <see cref="size"/> metres along the object's axes before its scale.</summary>
public sealed class BoxCollider : PrimitiveCollider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full edge lengths, local metres.</summary>
    public Vector3 size
    {
        get => _size;
        set
        {
            _size = value;
            MarkGeometryChanged();
        }
    }

    internal override void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into)
    {
        var extents = Vector3.Max(Vector3.Abs(_size * scale), new Vector3(Geometry.MinimumSize));
        into.Add(Placed(new BoxShape(extents.ToJitter()), center * scale, Quaternion.Identity));
    }
}
