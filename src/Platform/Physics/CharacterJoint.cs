using System.Numerics;
using Jitter2;
using Jitter2.Dynamics.Constraints;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// A ragdoll joint: holds this object's rigidbody to <see cref="connectedBody"/> at <see cref="anchor"/>
/// (a ball socket), keeps <see cref="axis"/> within <see cref="swingLimit"/> of where it pointed when the
/// joint was made (a cone), and limits the twist about it. Joined bodies never collide with each other.
/// The joint holds only while one of the two bodies is dynamic, so a kinematic ragdoll follows its animation.
/// </summary>
public sealed class CharacterJoint : Behaviour
{
    /// <summary>The body this one hangs from (the parent bone).</summary>
    public Rigidbody? connectedBody;

    /// <summary>The pivot, in this object's local space.</summary>
    public Vector3 anchor;

    /// <summary>The twist axis, in this object's local space.</summary>
    public Vector3 axis = Vector3.UnitY;

    /// <summary>Degrees the axis may swing away from its starting direction.</summary>
    public float swingLimit = 40f;

    /// <summary>Degrees of twist about the axis allowed each way.</summary>
    public float twistLimit = 30f;

    private BallSocket? _socket;
    private ConeLimit? _cone;
    private TwistAngle? _twist;

    internal bool isConnected => _socket is not null;

    protected override void OnEnable() => PhysicsWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => PhysicsWorld.Of(gameObject.engine).Remove(this);

    /// <summary>Makes the constraints once both bodies exist, at the pose they have now.</summary>
    internal void TryConnect(World jitter, PhysicsWorld world)
    {
        var own = GetComponent<Rigidbody>();
        if (isConnected || own?.body is not { } body2 || connectedBody?.body is not { } body1)
            return;
        var pivot = transform.TransformPoint(anchor).ToJitter();
        var twistAxis = Vector3.Normalize(transform.TransformDirection(axis)).ToJitter();
        _socket = jitter.CreateConstraint<BallSocket>(body1, body2);
        _socket.Initialize(pivot);
        _cone = jitter.CreateConstraint<ConeLimit>(body1, body2);
        _cone.Initialize(twistAxis, AngularLimit.FromDegree(0f, swingLimit));
        _twist = jitter.CreateConstraint<TwistAngle>(body1, body2);
        _twist.Initialize(twistAxis, twistAxis, AngularLimit.FromDegree(-twistLimit, twistLimit));
        JoinGroups(own, connectedBody, world);
    }

    internal void Disconnect(World jitter)
    {
        // A body that left took the constraints with it (and said so), so held ones are still live.
        if (_socket is null)
            return;
        jitter.Remove(_socket);
        jitter.Remove(_cone!);
        jitter.Remove(_twist!);
        Forget();
    }

    /// <summary>One of the bodies left the world and took the constraints with it.</summary>
    internal void OnBodyGone(Rigidbody rb)
    {
        if (rb == connectedBody || rb.gameObject == gameObject)
            Forget();
    }

    private void Forget() => _socket = null;

    private static void JoinGroups(Rigidbody a, Rigidbody b, PhysicsWorld world)
    {
        int group = b.jointGroup != 0 ? b.jointGroup : a.jointGroup != 0 ? a.jointGroup : world.NewJointGroup();
        a.jointGroup = group;
        b.jointGroup = group;
    }
}
