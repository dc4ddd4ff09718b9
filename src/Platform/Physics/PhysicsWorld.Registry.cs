/*
 * Puts rigidbodies, colliders and joints into the Jitter world, takes them out, and decides which
 * body carries each collider's shapes. Attach picks that body and builds the shapes, Detach undoes
 * it, and Rehome runs both when a rigidbody comes or goes. The sync code depends on two things
 * kept here: the rigidbody list ordered by depth, so parents are written before children, and the
 * placement versions, which let it skip whatever has not moved.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Platform.Physics;

public sealed partial class PhysicsWorld
{
    internal void Add(Rigidbody rb)
    {
        var created = _jitter.CreateRigidBody();
        var t = rb.transform;
        created.Position = t.position.ToJitter();
        created.Orientation = t.rotation.ToJitter();
        // Stamped once the pose is copied, so the next sync does not place the body again.
        rb.placementVersion = FreshVersion(t);
        rb.Configure(created);
        rb.depth = Depth(t);
        InsertByDepth(rb);
        // Colliders that were static, or on a rigidbody further up, now belong to this one.
        foreach (var collider in rb.GetComponentsInChildren<Collider>())
        {
            // Colliders that answer to another rigidbody keep their home, and those not registered
            // yet are attached by their own Add.
            if (collider.registered && collider.FindRigidbody() == rb)
                Rehome(collider, excluded: null);
        }
    }

    internal void Remove(Rigidbody rb)
    {
        _rigidbodies.Remove(rb);
        var body = rb.Release();
        // A copy, because rehoming takes each collider out of rb.colliders during the loop.
        var orphans = rb.colliders.ToArray();
        foreach (var collider in orphans)
            Rehome(collider, excluded: rb);
        foreach (var joint in _joints)
            joint.OnBodyGone(rb);
        // Last, because Detach still takes shapes off this body through collider.body, and joints
        // are told before it goes.
        if (body is not null)
            _jitter.Remove(body);
    }

    internal void Add(Collider collider)
    {
        // Counts up from 1, so a collider added again gets a new id; rehoming keeps the old one.
        collider.contactId = ++_nextContactId;
        _colliders.Add(collider);
        Attach(collider, excluded: null);
    }

    internal void Remove(Collider collider)
    {
        Detach(collider);
        _colliders.Remove(collider);
    }

    internal void Add(CharacterJoint joint) => _joints.Add(joint);

    internal void Remove(CharacterJoint joint)
    {
        joint.Disconnect(_jitter);
        _joints.Remove(joint);
    }

    private void Rehome(Collider collider, Rigidbody? excluded)
    {
        Detach(collider);
        Attach(collider, excluded);
    }

    // Puts the collider's shapes on its rigidbody's body, or on a static body of its own.
    private void Attach(Collider collider, Rigidbody? excluded)
    {
        var rb = collider.FindRigidbody();
        // A rigidbody on its way out may still be the one found, so the search carries on above
        // it.
        if (rb is not null && ReferenceEquals(rb, excluded))
            rb = FindRigidbodyAbove(rb, excluded);
        var t = collider.transform;
        // A rigidbody that has no body yet counts as none: the collider gets a static body until
        // Add(Rigidbody) rehomes it.
        if (rb?.body is { } body)
        {
            collider.owner = rb;
            collider.body = body;
            SetPoseInBody(collider, rb);
            rb.colliders.Add(collider);
            if (collider.isTrigger)
                rb.triggerCount++;
        }
        else
        {
            collider.owner = null;
            collider.body = CreateStaticBody(collider);
            collider.offsetInBody = Vector3.Zero;
            collider.turnInBody = Quaternion.Identity;
        }
        collider.placementVersion = FreshVersion(t);
        collider.registered = true;
        // Needs owner and body set above: the shapes are built differently under a rigidbody, and
        // are added to that body.
        BuildShapes(collider);
        collider.movedStep = step;
    }

    private void Detach(Collider collider)
    {
        if (!collider.registered)
            return;
        // Told first, while the collider still has its body and shapes.
        _contacts.OnColliderLeft(collider);
        var body = collider.body!;
        if (collider.owner is { } rb)
        {
            RemoveShapes(collider, body);
            rb.colliders.Remove(collider);
            if (collider.isTrigger)
                rb.triggerCount--;
            rb.UpdateMass();
        }
        else
        {
            // The static body is the collider's alone, so its shapes go with it and need no
            // separate removal.
            _jitter.Remove(body);
        }
        collider.shapes.Clear();
        collider.body = null;
        collider.owner = null;
        collider.registered = false;
    }

    private void BuildShapes(Collider collider)
    {
        var body = collider.body!;
        var scale = collider.transform.lossyScale;
        collider.shapes.Clear();
        collider.BuildShapes(scale, collider.owner is not null, collider.shapes);
        // RefreshPlacement compares this with the current scale to tell when the shapes must be
        // built again.
        collider.builtScale = scale;
        collider.geometryChanged = false;
        // Preserve leaves the mass alone for each shape; UpdateMass then works it out once for the
        // whole set.
        foreach (var shape in collider.shapes)
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        collider.owner?.UpdateMass();
    }

    private void RebuildShapes(Collider collider)
    {
        // Must come before BuildShapes, which clears the list; the body would otherwise keep old
        // shapes that nothing tracks.
        RemoveShapes(collider, collider.body!);
        BuildShapes(collider);
        collider.movedStep = step;
    }

    private static void RemoveShapes(Collider collider, RigidBody body)
    {
        foreach (var shape in collider.shapes)
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private RigidBody CreateStaticBody(Collider collider)
    {
        var body = _jitter.CreateRigidBody();
        var t = collider.transform;
        body.Position = t.position.ToJitter();
        body.Orientation = t.rotation.ToJitter();
        body.MotionType = MotionType.Static;
        body.Tag = collider;
        return body;
    }

    /// <summary>
    /// Undoes the body's rotation on the world offset: with the body at (2,0,0) turned 90° about Y
    /// and the collider at (5,0,0), the offset is (0,0,3). It stays in world metres, with no scale
    /// taken out.
    /// </summary>
    private static void SetPoseInBody(Collider collider, Rigidbody rb)
    {
        var bodyTransform = rb.transform;
        var t = collider.transform;
        if (ReferenceEquals(t, bodyTransform))
        {
            collider.offsetInBody = Vector3.Zero;
            collider.turnInBody = Quaternion.Identity;
            return;
        }
        var inverse = Quaternion.Inverse(bodyTransform.rotation);
        collider.offsetInBody = Vector3.Transform(t.position - bodyTransform.position, inverse);
        collider.turnInBody = Quaternion.Normalize(inverse * t.rotation);
    }

    /// <summary>
    /// Starts at the parent, so rb itself is never returned, and passes over disabled rigidbodies.
    /// </summary>
    private static Rigidbody? FindRigidbodyAbove(Rigidbody rb, Rigidbody? excluded)
    {
        for (var t = rb.transform.parent; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<Rigidbody>();
            if (found is not null && found != excluded && found.isActiveAndEnabled)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Searches from the end and stops at the first equal depth, so equals keep their order of
    /// arrival: adding depth 1 to 0, 1, 1, 2 puts it at index 3.
    /// </summary>
    private void InsertByDepth(Rigidbody rb)
    {
        int index = _rigidbodies.Count;
        while (index > 0 && _rigidbodies[index - 1].depth > rb.depth)
            index--;
        _rigidbodies.Insert(index, rb);
    }

    /// <summary>
    /// Counts the ancestors, so a root has depth 0 and a child is always deeper than its parent.
    /// </summary>
    private static int Depth(Scenes.Transform t)
    {
        int depth = 0;
        for (var p = t.parent; p is not null; p = p.parent)
            depth++;
        return depth;
    }
}
