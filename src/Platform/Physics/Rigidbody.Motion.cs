using System.Numerics;
using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>
/// How a body is pushed and moved. Gravity is ours rather than Jitter's, so a new body feels it on its
/// first step, and a body in free flight has its position put back on the exact parabola after each step
/// (a plain step lands a thrown body one step early). A move is a velocity for one step, so contacts stop
/// it as they stop any motion; afterwards it is taken out again, less whatever walls took from it, and
/// the body keeps its own motion.
/// </summary>
public sealed partial class Rigidbody
{
    /// <summary>m/s (a fifth of a metre per step); faster bodies, and bodies being moved, are swept so they cannot pass into what is ahead.</summary>
    private const float SweptSpeed = 10f;

    /// <summary>m/s of its own sliding below which a moved body is left to the solver's friction.</summary>
    private const float RestingSlide = 0.1f;

    /// <summary>Contact normals whose upward part is at most this (a slope past 60°) are walls.</summary>
    private const float WallNormalY = 0.5f;

    private Vector3 _pendingAcceleration;
    private Vector3 _moveTarget;
    private Quaternion _turnTarget;
    private bool _hasMoveTarget;
    private bool _hasTurnTarget;

    // This step's part of the velocity that belongs to the move, and the body's own motion under it.
    private Vector3 _moveVelocity;
    private Vector3 _turnVelocity;
    private Vector3 _ownVelocity;
    private Vector3 _ownAngularVelocity;
    private bool _gravityKicked;

    /// <summary>What the solver started this step with (for the relative velocity of new contacts).</summary>
    internal Vector3 velocityInStep;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (_isKinematic || !FiniteGuard.Accepts(force, this, "force"))
            return;
        switch (mode)
        {
            case ForceMode.Force:
                _pendingAcceleration += force / _mass;
                break;
            case ForceMode.Acceleration:
                _pendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                velocity += force / _mass;
                break;
            case ForceMode.VelocityChange:
                velocity += force;
                break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    /// <summary>Moves the body to <paramref name="target"/> during the next step; what is in the way stops it.</summary>
    public void MovePosition(Vector3 target)
    {
        if (!FiniteGuard.Accepts(target, this, "move target"))
            return;
        _moveTarget = target;
        _hasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="target"/> during the next step.</summary>
    public void MoveRotation(Quaternion target)
    {
        if (!FiniteGuard.Accepts(target, this, "turn target"))
            return;
        _turnTarget = Quaternion.Normalize(target);
        _hasTurnTarget = true;
    }

    internal void BeforeStep(float dt, Vector3 gravity)
    {
        var b = body!;
        _ownVelocity = b.Velocity.ToNumerics();
        _ownAngularVelocity = b.AngularVelocity.ToNumerics();
        _moveVelocity = _hasMoveTarget ? (_moveTarget - b.Position.ToNumerics()) / dt : Vector3.Zero;
        _turnVelocity = _hasTurnTarget ? TurnVelocity(b.Orientation.ToNumerics(), _turnTarget, dt) : Vector3.Zero;
        _hasMoveTarget = _hasTurnTarget = false;
        _gravityKicked = false;
        bool pushed = _moveVelocity != Vector3.Zero;
        if (!_isKinematic)
            pushed |= AccelerateOwnMotion(dt, gravity, b.IsActive || pushed);
        velocityInStep = Free(_ownVelocity + _moveVelocity);
        // A move or a push wakes the body; gravity alone must not, or nothing would ever fall asleep.
        if (pushed)
            b.Velocity = velocityInStep.ToJitter();
        else if (_gravityKicked)
            b.Data.Velocity = velocityInStep.ToJitter();
        if (!_isKinematic)
            GripWalls(b, _moveVelocity != Vector3.Zero);
        bool swept = !_isKinematic && (_moveVelocity != Vector3.Zero || velocityInStep.LengthSquared() > SweptSpeed * SweptSpeed);
        if (b.EnableCcd != swept)
            b.EnableCcd = swept;
        if (_turnVelocity != Vector3.Zero)
            b.AngularVelocity = (_ownAngularVelocity + _turnVelocity).ToJitter();
    }

    internal void AfterStep(float dt, Vector3 gravity)
    {
        var b = body!;
        if (_isKinematic)
        {
            RestoreIfMoved(b, _ownVelocity, _ownAngularVelocity);
            return;
        }
        if (!b.IsActive)
            return;
        ref var data = ref b.Data;
        var own = data.Velocity.ToNumerics();
        if (_moveVelocity != Vector3.Zero)
            own = OwnVelocityAfterMove(b, own, dt, gravity);
        data.Velocity = Free(own).ToJitter();
        // The step moved the body by the velocity it ended with; the parabola lies half a step's fall higher.
        // Only in free flight: nothing touches the body and no joint holds it.
        if (_gravityKicked && b.Contacts.Count == 0 && b.Constraints.Count == 0)
            data.Position -= Free(gravity * (0.5f * dt * dt)).ToJitter();
        // Damping took its share of the turn along with the body's own spin; only the rest is the turn's.
        if (_turnVelocity != Vector3.Zero)
            data.AngularVelocity = (data.AngularVelocity.ToNumerics() - _turnVelocity * (1f - b.Damping.angular)).ToJitter();
    }

    // Returns whether a force pushed the body; a sleeping body stays asleep unless something moves it.
    private bool AccelerateOwnMotion(float dt, Vector3 gravity, bool awake)
    {
        bool pushed = _pendingAcceleration != Vector3.Zero;
        _ownVelocity += _pendingAcceleration * dt;
        _pendingAcceleration = Vector3.Zero;
        _gravityKicked = _useGravity && (awake || pushed);
        _ownVelocity += GravityKick(dt, gravity);
        return pushed;
    }

    private Vector3 GravityKick(float dt, Vector3 gravity) => _gravityKicked ? gravity * dt : Vector3.Zero;

    private void RestoreIfMoved(RigidBody b, Vector3 own, Vector3 ownAngular)
    {
        ref var data = ref b.Data;
        if (_moveVelocity != Vector3.Zero)
            data.Velocity = own.ToJitter();
        if (_turnVelocity != Vector3.Zero)
            data.AngularVelocity = ownAngular.ToJitter();
    }

    // The part of the move that got through is what did not press into a contact. Friction slowed the
    // whole motion, but a move is not slowed by friction: the body is put where the move took it. What
    // friction took is the body's own sliding's to lose instead, down to rest, so a landing run still stops.
    private Vector3 OwnVelocityAfterMove(RigidBody b, Vector3 after, float dt, Vector3 gravity)
    {
        var through = _moveVelocity;
        var change = after - velocityInStep;
        foreach (var arbiter in b.Contacts)
            BlockedBy(arbiter, b, ref through, ref change);
        var own = after - through;
        float length = through.Length();
        if (length > 1e-6f)
        {
            var along = through / length;
            float slowed = Vector3.Dot(own - _ownVelocity, along);
            if (slowed < 0f)
            {
                float lost = MathF.Min(-slowed, length);
                var back = lost * along - Slide(own + lost * along, lost, gravity);
                own += back;
                // Straight into the body's data: the position setter would throw its contacts away.
                b.Data.Position += Free(back * dt).ToJitter();
            }
        }
        return own - Slide(own, UnspentFriction(b, own, dt, gravity), gravity);
    }

    // The solver's friction works on the whole motion, so it stops short of the body's own sliding
    // where the move cancels it: a runner pushed back as fast as it runs would stand still for good. The
    // floor wears its own sliding down by as much as friction takes in a step, less what it took already.
    private float UnspentFriction(RigidBody b, Vector3 own, float dt, Vector3 gravity)
    {
        // A body all but at rest is the solver's to settle: wearing it down further would keep it awake.
        if (Slide(own, float.PositiveInfinity, gravity).LengthSquared() < RestingSlide * RestingSlide)
            return 0f;
        float friction = 0f;
        foreach (var arbiter in b.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            if (IsFloor(ref data))
                friction = MathF.Max(friction, MathF.Max(arbiter.Body1.Friction, arbiter.Body2.Friction));
        }
        float taken = Slide(_ownVelocity, float.PositiveInfinity, gravity).Length() - Slide(own, float.PositiveInfinity, gravity).Length();
        return MathF.Max(0f, friction * gravity.Length() * dt - taken);
    }

    // Friction of this much speed against the body's own sliding across the ground, never past rest.
    private static Vector3 Slide(Vector3 own, float friction, Vector3 gravity)
    {
        var down = gravity.LengthSquared() > 0f ? Vector3.Normalize(gravity) : -Vector3.UnitY;
        var sliding = own - Vector3.Dot(own, down) * down;
        float speed = sliding.Length();
        return speed < 1e-6f ? Vector3.Zero : sliding * (MathF.Min(friction, speed) / speed);
    }

    /// <summary>The vector with its frozen position axes cleared.</summary>
    private Vector3 Free(Vector3 v)
    {
        if ((_constraints & RigidbodyConstraints.FreezePositionX) != 0)
            v.X = 0f;
        if ((_constraints & RigidbodyConstraints.FreezePositionY) != 0)
            v.Y = 0f;
        if ((_constraints & RigidbodyConstraints.FreezePositionZ) != 0)
            v.Z = 0f;
        return v;
    }

    // A contact blocks the move only as far as the solver really pushed the body back from it: a body that
    // gives way (one being shoved, a contact not yet pressing) lets the move through, or the blocked part
    // would be booked as the body's own motion and grow every step. A push explains one block only, however
    // many points of the contact share its normal.
    private static void BlockedBy(Arbiter arbiter, RigidBody b, ref Vector3 motion, ref Vector3 change)
    {
        ref var data = ref arbiter.Handle.Data;
        // The normal points from the first body to the second; turn it to point away from the other one.
        float side = arbiter.Body1 == b ? -1f : 1f;
        for (int i = 0; i < ContactSlots.Count; i++)
        {
            if (!ContactSlots.Touched(data, i))
                continue;
            var away = ContactSlots.Get(ref data, i).Normal.ToNumerics() * side;
            float into = Vector3.Dot(motion, away);
            if (into >= 0f)
                continue;
            float blocked = MathF.Min(-into, MathF.Max(0f, Vector3.Dot(change, away)));
            motion += blocked * away;
            change -= blocked * away;
        }
    }

    // A body moved into a wall presses on it as hard as the move asks, and friction that strong would hold
    // it up against gravity: it would hang on the wall. While it is moved, walls do not grip it, so it slides
    // down and along them; floors and slopes keep their grip, and a wall grips again once the move ends.
    private static void GripWalls(RigidBody b, bool moved)
    {
        foreach (var arbiter in b.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            data.Friction = moved && IsWall(ref data)
                ? 0f
                : MathF.Max(arbiter.Body1.Friction, arbiter.Body2.Friction);
        }
    }

    // Every point of the contact has a normal steeper than a walkable slope.
    private static bool IsWall(ref ContactData data)
    {
        bool any = false;
        for (int i = 0; i < ContactSlots.Count; i++)
        {
            if (!ContactSlots.Touched(data, i))
                continue;
            var slot = ContactSlots.Get(ref data, i);
            if (MathF.Abs(slot.Normal.Y) > WallNormalY)
                return false;
            any = true;
        }
        return any;
    }

    // Some point of the contact lies flatter than a wall: the body rests on it.
    private static bool IsFloor(ref ContactData data)
    {
        for (int i = 0; i < ContactSlots.Count; i++)
        {
            if (ContactSlots.Touched(data, i) && MathF.Abs(ContactSlots.Get(ref data, i).Normal.Y) > WallNormalY)
                return true;
        }
        return false;
    }

    private static Vector3 TurnVelocity(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (delta.W < 0f)
            delta = Quaternion.Negate(delta);
        float sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sinHalf < 1e-7f)
            return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt);
    }
}
