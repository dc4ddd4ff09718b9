using System.Numerics;

namespace Platform.Physics;

/// <summary>A box, sphere or capsule: one primitive shape whose middle may sit off the object's origin.</summary>
public abstract class PrimitiveCollider : Collider
{
    private Vector3 _center;

    /// <summary>Offset of the shape's middle from the object's origin, local metres.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            MarkGeometryChanged();
        }
    }
}
