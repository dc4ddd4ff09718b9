using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Platform.Physics;

/// <summary>A capsule along one local axis: <see cref="height"/> from end to end, caps included.</summary>
public sealed class CapsuleCollider : PrimitiveCollider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    /// <summary>Local metres; the larger of the two cross axes' scales scales it.</summary>
    public float radius
    {
        get => _radius;
        set
        {
            _radius = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>Total length along the axis, local metres; never shorter than the two caps.</summary>
    public float height
    {
        get => _height;
        set
        {
            _height = value;
            MarkGeometryChanged();
        }
    }

    /// <summary>The axis it lies along: 0 = x, 1 = y, 2 = z.</summary>
    public int direction
    {
        get => _direction;
        set
        {
            if ((uint)value > 2)
                throw new ArgumentOutOfRangeException(nameof(value), $"A capsule lies along x (0), y (1) or z (2), not {value}.");
            _direction = value;
            MarkGeometryChanged();
        }
    }

    internal override void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into)
    {
        var a = Vector3.Abs(scale);
        float axisScale = _direction == 0 ? a.X : _direction == 1 ? a.Y : a.Z;
        float crossScale = _direction == 0 ? MathF.Max(a.Y, a.Z) : _direction == 1 ? MathF.Max(a.X, a.Z) : MathF.Max(a.X, a.Y);
        float r = MathF.Max(_radius * crossScale, Geometry.MinimumSize);
        // Jitter's length is the straight part between the caps.
        float straight = MathF.Max(_height * axisScale - 2f * r, 0f);
        into.Add(Placed(new CapsuleShape(r, straight), center * scale, AxisTurn()));
    }

    /// <summary>The turn that lays Jitter's y-axis capsule along <see cref="direction"/>.</summary>
    internal Quaternion AxisTurn() => _direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };
}
