/*
 * Answers casts and overlaps from a Jitter world's dynamic tree and turns what it finds into
 * colliders. A cast first goes through Prepare, which checks the input and stores the mask and
 * trigger choice in fields; the tree then calls Accepts on candidate shapes and the post filters
 * on hits. An overlap sets the same fields itself, gathers candidates by box and tests each one
 * exactly. Since the fields and scratch lists belong to the instance, one query must finish before
 * the next begins.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// Rays, swept spheres and sphere overlaps against one world. A cast that starts inside a collider
/// passes through it, as game code expects of a ray fired from inside its own body. The filters are
/// made once and read the current query's mask from fields, so a query allocates nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly World _jitter;
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private readonly DynamicTree.SweepCastFilterPre _sweepPre;
    private readonly DynamicTree.SweepCastFilterPost _sweepPost;
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<Collider> _found = new();
    /// <summary>
    /// State of the query in progress, read by Accepts; each query must set the mask and trigger
    /// choice before the tree is asked.
    /// </summary>
    private int _mask;
    private bool _hitTriggers;
    private Transform? _ignored;

    public PhysicsQueries(World jitter)
    {
        _jitter = jitter;
        _rayPre = Accepts;
        // A start inside a shape gives a hit at distance zero; refusing it here lets the search go
        // on to shapes farther along.
        _rayPost = static result => result.Lambda > 0f;
        _sweepPre = Accepts;
        _sweepPost = static result => result.Lambda > 0f;
    }

    /// <param name="ignored">A hierarchy whose colliders the ray passes through, or none.</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers, out RaycastHit hit,
        Transform? ignored = null)
    {
        hit = default;
        if (!Prepare(direction, maxDistance, mask, triggers, out var unit))
            return false;
        var tree = _jitter.DynamicTree;
        // Set only for the duration of the cast: sphere casts and overlaps share Accepts and would
        // otherwise skip this hierarchy too.
        _ignored = ignored;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.RayCast(origin.ToJitter(), unit, _rayPre, _rayPost, out var proxy, out var normal, out float lambda)
            : tree.RayCast(origin.ToJitter(), unit, maxDistance, _rayPre, _rayPost, out proxy, out normal, out lambda);
        _ignored = null;
        if (!found)
            return false;
        // The direction has length one, so lambda is already a distance: from (0, 3, 0) along (0,
        // -2, 0) to a floor at height 0, lambda is 3 and the point (0, 0, 0).
        hit = new RaycastHit
        {
            point = origin + unit.ToNumerics() * lambda,
            normal = normal.ToNumerics(),
            distance = lambda,
            collider = ColliderShape.Of(proxy!)!,
        };
        return true;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers, out RaycastHit hit)
    {
        hit = default;
        if (!Prepare(direction, maxDistance, mask, triggers, out var unit))
            return false;
        var start = origin.ToJitter();
        var tree = _jitter.DynamicTree;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? tree.SweepCastSphere(radius, start, unit, _sweepPre, _sweepPost, out var proxy, out _, out var onHit, out var normal, out float lambda)
            : tree.SweepCastSphere(radius, start, unit, maxDistance, _sweepPre, _sweepPost, out proxy, out _, out onHit, out normal, out lambda);
        if (!found)
            return false;
        // The distance is how far the sphere's centre travels, not how far the point lies from the
        // origin: radius 0.5 dropped from height 2 onto a floor at 0 gives 1.5.
        hit = new RaycastHit
        {
            point = onHit.ToNumerics(),
            // Jitter's sweep normal points into what was hit; ours faces the caster.
            normal = -normal.ToNumerics(),
            distance = lambda,
            collider = ColliderShape.Of(proxy!)!,
        };
        return true;
    }

    /// <summary>Fills <paramref name="results"/> with each collider touching the sphere once; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, int mask, QueryTriggerInteraction triggers, List<Collider> results)
    {
        results.Clear();
        _mask = mask;
        _hitTriggers = HitsTriggers(triggers);
        var c = center.ToJitter();
        // The box only narrows the search; its corners reach beyond the sphere, so each candidate
        // still needs the exact test below.
        var box = new JBoundingBox(c - new JVector(radius), c + new JVector(radius));
        var sink = new ListSink(_candidates);
        _candidates.Clear();
        _jitter.DynamicTree.Query(ref sink, box);
        var sphere = SupportPrimitives.CreateSphere(radius);
        foreach (var proxy in _candidates)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape)
                continue;
            var collider = ColliderShape.Of(proxy)!;
            var body = shape.RigidBody;
            // A collider may own many shapes, such as a mesh's triangles; looking it up first
            // keeps it single and spares the costlier overlap test.
            if (!results.Contains(collider) && NarrowPhase.Overlap(sphere, shape, JQuaternion.Identity, body.Orientation, c, body.Position))
                results.Add(collider);
        }
        _candidates.Clear();
        return results.Count;
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, int mask, QueryTriggerInteraction triggers)
    {
        OverlapSphere(center, radius, mask, triggers, _found);
        var array = _found.ToArray();
        // The caller owns the array; emptying the scratch list keeps it from holding on to
        // colliders between queries.
        _found.Clear();
        return array;
    }

    private bool Prepare(Vector3 direction, float maxDistance, int mask, QueryTriggerInteraction triggers, out JVector unit)
    {
        unit = default;
        // Too short a direction cannot be normalised reliably. The negated comparison refuses a
        // NaN distance as well as zero and negative ones.
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f))
            return false;
        unit = Vector3.Normalize(direction).ToJitter();
        _mask = mask;
        _hitTriggers = HitsTriggers(triggers);
        return true;
    }

    private static bool HitsTriggers(QueryTriggerInteraction triggers) => triggers switch
    {
        QueryTriggerInteraction.Collide => true,
        QueryTriggerInteraction.Ignore => false,
        _ => Physics.queriesHitTriggers,
    };

    private bool Accepts(IDynamicTreeProxy proxy)
    {
        // Proxies without a collider are never reported. For the mask, layer 2 tests bit 4, which
        // DefaultRaycastLayers leaves clear, so such a collider is passed over.
        if (ColliderShape.Of(proxy) is not { } collider)
            return false;
        return collider.registered
            && (_mask & (1 << collider.gameObject.layer)) != 0
            && (_hitTriggers || !collider.isTrigger)
            && (_ignored is null || !collider.transform.IsChildOf(_ignored));
    }

    private readonly struct ListSink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }
}
