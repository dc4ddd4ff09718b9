using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

/// <summary>
/// Finds what touches. As Jitter walks its broad-phase pairs at the start of a step it asks this filter
/// about each: solid pairs with a dynamic body go on to Jitter's solver, and every pair that may make news
/// is kept. After the step each kept pair is tested where the bodies now are: triggers by an overlap test,
/// solved pairs from Jitter's own contacts, two kinematic bodies by a collision test of our own (Jitter
/// solves neither triggers nor kinematic pairs).
/// </summary>
internal sealed class ContactScan : IBroadPhaseFilter
{
    /// <summary>Metres; Jitter keeps contacts a little apart, and predicts some before they touch, which are not news yet.</summary>
    private const float TouchDistance = 0.02f;

    // A delegate made once: sorting through an IComparer would wrap it in a new one every step.
    private static readonly Comparison<(RigidBodyShape, RigidBodyShape)> _shapeOrder = CompareShapes;

    private readonly World _jitter;
    private readonly ContactTracker _tracker;
    private readonly List<(RigidBodyShape, RigidBodyShape)> _candidates = new();

    public ContactScan(World jitter, ContactTracker tracker)
    {
        _jitter = jitter;
        _tracker = tracker;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape shapeA || proxyB is not RigidBodyShape shapeB || IsQuiet(shapeA.RigidBody, shapeB.RigidBody))
            return false;
        if (ColliderShape.Of(shapeA) is not { } ca || ColliderShape.Of(shapeB) is not { } cb)
            return false;
        if (!CollisionRules.MayTouch(ca, cb))
            return false;
        bool trigger = ca.isTrigger || cb.isTrigger;
        bool solved = !trigger && (CollisionRules.IsDynamic(ca) || CollisionRules.IsDynamic(cb));
        // Two static colliders never move into each other, and a kinematic body passes static ones unreported.
        bool news = solved || (trigger
            ? ca.owner is not null || cb.owner is not null
            : ca.owner is not null && cb.owner is not null);
        if (news)
            _candidates.Add(((RigidBodyShape)proxyA, (RigidBodyShape)proxyB));
        return solved;
    }

    // Most pairs the broad phase offers are a kinematic body over static ground: nothing to solve and,
    // with no trigger on either side, nothing to report. They are told apart from the bodies alone.
    private static bool IsQuiet(RigidBody bodyA, RigidBody bodyB)
    {
        var motionA = bodyA.MotionType;
        var motionB = bodyB.MotionType;
        if (motionA == MotionType.Dynamic || motionB == MotionType.Dynamic)
            return false;
        if (motionA == MotionType.Kinematic && motionB == MotionType.Kinematic)
            return false;
        return !MayHoldTrigger(bodyA) && !MayHoldTrigger(bodyB);
    }

    private static bool MayHoldTrigger(RigidBody body) => body.Tag switch
    {
        Collider own => own.isTrigger,
        Rigidbody rb => rb.triggerCount > 0,
        _ => false,
    };

    public void Run()
    {
        // Jitter offers pairs in the order of its hash set. In shape order a pair's points, and which of
        // them fit in its collision, are the same on every run.
        _candidates.Sort(_shapeOrder);
        foreach (var (shapeA, shapeB) in _candidates)
            Visit(shapeA, shapeB);
        _candidates.Clear();
    }

    /// <summary>
    /// Tests a touching pair the broad phase did not offer this step. Jitter forgets the pairs of bodies
    /// at rest and finds them again a step after they wake, which must not read as the contact ending.
    /// </summary>
    public void Recheck(ContactPair pair)
    {
        if (!CollisionRules.MayTouch(pair.first, pair.second))
            return;
        var shapesA = pair.first.shapes;
        var shapesB = pair.second.shapes;
        for (int a = 0; a < shapesA.Count; a++)
        {
            for (int b = 0; b < shapesB.Count; b++)
            {
                if (!JBoundingBox.Disjoint(shapesA[a].WorldBoundingBox, shapesB[b].WorldBoundingBox))
                    Visit(shapesA[a], shapesB[b]);
            }
        }
    }

    private void Visit(RigidBodyShape shapeA, RigidBodyShape shapeB)
    {
        if (ColliderShape.Of(shapeA) is not { } ca || ColliderShape.Of(shapeB) is not { } cb)
            return;
        bool solved = !ca.isTrigger && !cb.isTrigger && (CollisionRules.IsDynamic(ca) || CollisionRules.IsDynamic(cb));
        if (solved)
            VisitSolved(shapeA, shapeB, ca, cb);
        // The step has moved the boxes on; pairs that drifted apart need no exact test.
        else if (JBoundingBox.Disjoint(shapeA.WorldBoundingBox, shapeB.WorldBoundingBox))
            return;
        else if (ca.isTrigger || cb.isTrigger)
            VisitTrigger(shapeA, shapeB, ca, cb);
        else
            VisitKinematic(shapeA, shapeB, ca, cb);
    }

    private void VisitTrigger(RigidBodyShape shapeA, RigidBodyShape shapeB, Collider ca, Collider cb)
    {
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
        // MPR alone: kinematic bodies pass deep into each other, where refining the contact costs far more than it tells.
        bool hit = NarrowPhase.MprEpa(shapeA, shapeB, bodyA.Orientation, bodyB.Orientation, bodyA.Position, bodyB.Position,
            out var pointA, out var pointB, out var normal, out _, float.MaxValue);
        if (!hit)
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

    /// <summary>Pairs by their lower shape id, then their higher one: ids follow the order shapes were made.</summary>
    private static int CompareShapes((RigidBodyShape, RigidBodyShape) x, (RigidBodyShape, RigidBodyShape) y)
    {
        var (xLow, xHigh) = Ordered(x);
        var (yLow, yHigh) = Ordered(y);
        return xLow != yLow ? xLow.CompareTo(yLow) : xHigh.CompareTo(yHigh);
    }

    private static (ulong, ulong) Ordered((RigidBodyShape a, RigidBodyShape b) pair) =>
        pair.a.ShapeId < pair.b.ShapeId ? (pair.a.ShapeId, pair.b.ShapeId) : (pair.b.ShapeId, pair.a.ShapeId);
}
