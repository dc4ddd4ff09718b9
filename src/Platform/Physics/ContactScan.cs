using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// After each step, walks the broad phase's overlapping pairs once and finds what touches: triggers by
/// an overlap test, pairs with a dynamic body from Jitter's own contacts, two kinematic bodies by a
/// collision test of our own (Jitter solves neither triggers nor kinematic pairs).
/// </summary>
internal sealed class ContactScan
{
    /// <summary>Metres; Jitter keeps contacts a little apart, and predicts some before they touch, which are not news yet.</summary>
    private const float TouchDistance = 0.02f;

    private readonly World _jitter;
    private readonly ContactTracker _tracker;
    private readonly Action<IDynamicTreeProxy, IDynamicTreeProxy> _visit;

    public ContactScan(World jitter, ContactTracker tracker)
    {
        _jitter = jitter;
        _tracker = tracker;
        _visit = Visit;
    }

    public void Run() => _jitter.DynamicTree.EnumerateOverlaps(_visit, multiThread: false);

    private void Visit(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b)
            return;
        var ca = a.collider;
        var cb = b.collider;
        if (!CollisionRules.MayTouch(ca, cb))
            return;
        var shapeA = (RigidBodyShape)proxyA;
        var shapeB = (RigidBodyShape)proxyB;
        if (ca.isTrigger || cb.isTrigger)
            VisitTrigger(shapeA, shapeB, ca, cb);
        else if (IsDynamic(ca) || IsDynamic(cb))
            VisitSolved(shapeA, shapeB, ca, cb);
        else if (ca.owner is not null && cb.owner is not null)
            VisitKinematic(shapeA, shapeB, ca, cb);
    }

    private static bool IsDynamic(Collider collider) => collider.owner is { isKinematic: false };

    private void VisitTrigger(RigidBodyShape shapeA, RigidBodyShape shapeB, Collider ca, Collider cb)
    {
        // Two static colliders never move into each other, so they are never news.
        if (ca.owner is null && cb.owner is null)
            return;
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        if (NarrowPhase.Overlap(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position))
            _tracker.Touch(ca, cb, trigger: true);
    }

    private void VisitSolved(RigidBodyShape shapeA, RigidBodyShape shapeB, Collider ca, Collider cb)
    {
        if (shapeA.ShapeId > shapeB.ShapeId)
        {
            (shapeA, shapeB) = (shapeB, shapeA);
            (ca, cb) = (cb, ca);
        }
        if (!_jitter.GetArbiter(shapeA.ShapeId, shapeB.ShapeId, out var arbiter))
            return;
        ref var data = ref arbiter.Handle.Data;
        if ((data.UsageMask & 0xFFu) == 0)
            return;
        ContactPair? pair = null;
        var onSecond = arbiter.Body2 == shapeB.RigidBody ? cb : ca;
        var position1 = arbiter.Body1.Position;
        var position2 = arbiter.Body2.Position;
        for (int i = 0; i < ContactSlots.Count; i++)
        {
            if (!ContactSlots.Touched(data, i))
                continue;
            ref var contact = ref ContactSlots.Get(ref data, i);
            var p1 = position1 + contact.RelativePosition1;
            var p2 = position2 + contact.RelativePosition2;
            if (JVector.Dot(p2 - p1, contact.Normal) > TouchDistance)
            {
                _tracker.Approach(ca, cb);
                continue;
            }
            pair ??= _tracker.Touch(ca, cb, trigger: false);
            // Jitter's normal points from the first body towards the second.
            AddContact(pair, onSecond, p1, p2, contact.Normal);
        }
    }

    private void VisitKinematic(RigidBodyShape shapeA, RigidBodyShape shapeB, Collider ca, Collider cb)
    {
        var bodyA = shapeA.RigidBody;
        var bodyB = shapeB.RigidBody;
        bool hit = NarrowPhase.Collision(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
            out var pointA, out var pointB, out var normal, out float penetration);
        if (!hit || penetration < 0f)
            return;
        var pair = _tracker.Touch(ca, cb, trigger: false);
        AddContact(pair, cb, pointA, pointB, normal);
    }

    private static void AddContact(ContactPair pair, Collider towards, in JVector onFirst, in JVector onSecond, in JVector normal)
    {
        var n = normal.ToNumerics();
        var p1 = onFirst.ToNumerics();
        var p2 = onSecond.ToNumerics();
        pair.AddContact(towards, (p1 + p2) * 0.5f, n, System.Numerics.Vector3.Dot(p2 - p1, n));
    }
}
