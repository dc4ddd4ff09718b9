using System.Numerics;
using Jitter2.Collision.Shapes;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// A solid or trigger volume. Without a <see cref="Rigidbody"/> on its object or above it, it is static;
/// otherwise it belongs to the nearest one. Enabled with its object; a disabled collider is gone from
/// the world and from every query.
/// </summary>
public abstract class Collider : Behaviour
{
    private bool _isTrigger;

    // Shapes in the frame of the body they are on; rebuilt when the geometry or the scale changes.
    internal readonly List<RigidBodyShape> shapes = new();
    internal Jitter2.Dynamics.RigidBody? body;
    internal Rigidbody? owner;

    // Fresh each time the collider joins the world, so a re-enabled collider starts new contacts.
    internal ulong contactId;
    internal bool registered;
    internal bool geometryChanged = true;
    internal int placementVersion = -1;
    internal Vector3 builtScale;
    // The collider's frame relative to its body's (identity for a static collider, which has a body of its own).
    internal Vector3 offsetInBody;
    internal Quaternion turnInBody = Quaternion.Identity;

    // Where the primitive sits in the collider's own frame (its centre and axis).
    internal Vector3 localOffset;
    internal Quaternion localTurn = Quaternion.Identity;
    internal int movedStep;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
                return;
            _isTrigger = value;
            if (registered && owner is not null)
                owner.triggerCount += value ? 1 : -1;
        }
    }

    /// <summary>The rigidbody this collider moves with, or null for a static collider.</summary>
    public Rigidbody? attachedRigidbody => registered ? owner : FindRigidbody();

    /// <summary>The world box around the collider; empty while it is disabled.</summary>
    public Bounds bounds => registered ? PhysicsWorld.Of(gameObject.engine).BoundsOf(this) : default;

    protected override void OnEnable() => PhysicsWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => PhysicsWorld.Of(gameObject.engine).Remove(this);

    /// <summary>Adds the shapes of this collider at <paramref name="scale"/>, in the collider's own frame.</summary>
    internal abstract void BuildShapes(Vector3 scale, bool onRigidbody, List<RigidBodyShape> into);

    /// <summary>The geometry changed: the shapes are rebuilt now, so queries see the new size at once.</summary>
    protected void MarkGeometryChanged()
    {
        geometryChanged = true;
        if (registered)
            PhysicsWorld.Of(gameObject.engine).RefreshPlacement(this);
    }

    internal Rigidbody? FindRigidbody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb is not null && rb.isActiveAndEnabled)
                return rb;
        }
        return null;
    }

    /// <summary>
    /// A primitive at <paramref name="offset"/> and <paramref name="turn"/> in the collider's frame: bare where that
    /// is exactly the body's origin, otherwise wrapped in a transform, which every query through it pays for.
    /// </summary>
    internal RigidBodyShape Placed(RigidBodyShape primitive, Vector3 offset, Quaternion turn)
    {
        localOffset = offset;
        localTurn = turn;
        if (ToBody(offset) == Vector3.Zero && (turnInBody * turn).IsIdentity)
            return primitive;
        var shape = new TransformedShape(primitive, Jitter2.LinearMath.JVector.Zero);
        SetPose(shape);
        return shape;
    }

    /// <summary>True when a shape is a bare primitive, which cannot follow a new place on the body without a rebuild.</summary>
    internal bool hasBareShapes
    {
        get
        {
            foreach (var shape in shapes)
            {
                if (shape is not TransformedShape and not TriangleShape)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Moves every shape to where the collider now sits in its body.</summary>
    internal void ApplyPoseInBody()
    {
        for (int i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] is TransformedShape shape)
                SetPose(shape);
        }
    }

    /// <summary>A point of the collider's frame in its body's frame.</summary>
    internal Vector3 ToBody(Vector3 local) => offsetInBody + Vector3.Transform(local, turnInBody);

    private void SetPose(TransformedShape shape)
    {
        shape.Translation = ToBody(localOffset).ToJitter();
        shape.Transformation = (turnInBody * localTurn).ToJitterMatrix();
    }
}
