using System.Numerics;
using Jitter2.Dynamics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Puts its object under physics: dynamic bodies fall, are pushed and bounce; kinematic ones move only
/// where they are told and push dynamic ones aside. The colliders on the object and its children (down
/// to the next rigidbody) are its shape. Velocity changes and impulses take effect at once; forces,
/// <see cref="MovePosition"/> and <see cref="MoveRotation"/> during the next fixed step.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private float _mass = 1f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private RigidbodyConstraints _constraints;
    private float _drag;
    private float _angularDrag = 1f;

    // Kept here while there is no body (disabled, not yet awake) and handed over when one is made.
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal RigidBody? body;
    internal readonly List<Collider> colliders = new();
    internal int placementVersion = -1;
    internal int depth;

    /// <summary>Rigidbodies joined by joints share a group and never collide with each other.</summary>
    internal int jointGroup;

    /// <summary>How many of its colliders are triggers (the broad phase skips bodies without any against static ground).</summary>
    internal int triggerCount;

    /// <summary>Kilograms.</summary>
    public float mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f))
                throw new ArgumentOutOfRangeException(nameof(value), $"Mass must be positive, not {value}.");
            _mass = value;
            UpdateMass();
        }
    }

    /// <summary>Whether <see cref="Physics.gravity"/> pulls on the body.</summary>
    public bool useGravity
    {
        get => _useGravity;
        set => _useGravity = value;
    }

    /// <summary>A kinematic body ignores forces, gravity and contacts and moves only as told.</summary>
    public bool isKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
                return;
            _isKinematic = value;
            if (body is not null)
                body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
        }
    }

    public RigidbodyConstraints constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            if (body is not null)
                body.AllowedMotion = AllowedMotion(value);
        }
    }

    /// <summary>Per second: how fast the body's speed dies away by itself; 0 keeps launch arcs exact.</summary>
    public float drag
    {
        get => _drag;
        set
        {
            _drag = Math.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>Per second: how fast spin dies away; enough by default for a ragdoll to settle within seconds.</summary>
    public float angularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = Math.Max(0f, value);
            ApplyDamping();
        }
    }

    /// <summary>m/s, world space.</summary>
    public Vector3 velocity
    {
        get => body is null ? _velocity : body.Velocity.ToNumerics();
        set
        {
            if (!FiniteGuard.Accepts(value, this, nameof(velocity)))
                return;
            _velocity = value;
            if (body is not null)
                body.Velocity = value.ToJitter();
        }
    }

    /// <summary>rad/s, world space.</summary>
    public Vector3 angularVelocity
    {
        get => body is null ? _angularVelocity : body.AngularVelocity.ToNumerics();
        set
        {
            if (!FiniteGuard.Accepts(value, this, nameof(angularVelocity)))
                return;
            _angularVelocity = value;
            if (body is not null)
                body.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>The body's world position; setting it teleports the body and its object.</summary>
    public Vector3 position
    {
        get => body is null ? transform.position : body.Position.ToNumerics();
        set
        {
            if (!FiniteGuard.Accepts(value, this, nameof(position)))
                return;
            transform.position = value;
            if (body is not null)
                body.Position = value.ToJitter();
        }
    }

    public Quaternion rotation
    {
        get => body is null ? transform.rotation : body.Orientation.ToNumerics();
        set
        {
            if (!FiniteGuard.Accepts(value, this, nameof(rotation)))
                return;
            transform.rotation = value;
            if (body is not null)
                body.Orientation = value.ToJitter();
        }
    }

    protected override void OnEnable() => PhysicsWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => PhysicsWorld.Of(gameObject.engine).Remove(this);

    public bool IsSleeping() => body is not null && !body.IsActive;

    public void WakeUp() => body?.SetActivationState(true);

    public void Sleep() => body?.SetActivationState(false);

    internal static MotionAxes AllowedMotion(RigidbodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if ((frozen & RigidbodyConstraints.FreezePositionX) != 0)
            allowed &= ~MotionAxes.LinearX;
        if ((frozen & RigidbodyConstraints.FreezePositionY) != 0)
            allowed &= ~MotionAxes.LinearY;
        if ((frozen & RigidbodyConstraints.FreezePositionZ) != 0)
            allowed &= ~MotionAxes.LinearZ;
        if ((frozen & RigidbodyConstraints.FreezeRotationX) != 0)
            allowed &= ~MotionAxes.AngularX;
        if ((frozen & RigidbodyConstraints.FreezeRotationY) != 0)
            allowed &= ~MotionAxes.AngularY;
        if ((frozen & RigidbodyConstraints.FreezeRotationZ) != 0)
            allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    /// <summary>Gives a new body this component's settings and motion.</summary>
    internal void Configure(RigidBody created)
    {
        body = created;
        created.Tag = this;
        created.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        created.AffectedByGravity = false;
        ApplyDamping();
        created.AllowedMotion = AllowedMotion(_constraints);
        UpdateMass();
        created.Velocity = _velocity.ToJitter();
        created.AngularVelocity = _angularVelocity.ToJitter();
    }

    /// <summary>Keeps the motion for a later body and lets this one go.</summary>
    internal RigidBody? Release()
    {
        var released = body;
        if (released is not null)
        {
            _velocity = released.Velocity.ToNumerics();
            _angularVelocity = released.AngularVelocity.ToNumerics();
        }
        body = null;
        return released;
    }

    internal void UpdateMass() => body?.SetMassInertia(_mass);

    // Jitter damps by a share of the velocity per step; ours is a rate per second of game time.
    private void ApplyDamping()
    {
        if (body is null)
            return;
        float dt = gameObject.engine.time.fixedDeltaTime;
        body.Damping = (1f - MathF.Exp(-_drag * dt), 1f - MathF.Exp(-_angularDrag * dt));
    }
}
