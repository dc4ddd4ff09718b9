/*
 * Builds a jointed figure of eleven kinematic bones and checks it both inert and switched on. The
 * constructor assembles the bones parent first through Bone, which fills _bones in build order and
 * _anchors with the place of each jointed bone in its parent's frame. The tests rely on both: a
 * fixed index picks out the head, and AssertJointsHold compares the anchors with where the bones
 * ended up. The falling test calls SwitchOn before it pushes, because a kinematic body does not
 * answer to an impulse.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

/// <summary>
/// A ten-bone figure standing on the ground: bones joined to their parents with character joints, inert
/// (kinematic, colliders off) until switched on as the game's ragdoll switch does it.
/// </summary>
public sealed class RagdollTests : PhysicsFixture
{
    /// <summary>
    /// In build order, so pelvis is 0, spine 1 and head 2; a bone built earlier shifts the index
    /// the inert test uses.
    /// </summary>
    private readonly List<Rigidbody> _bones = new();
    /// <summary>
    /// Keyed by the jointed bone's own body. The pelvis has no entry, as it has no joint.
    /// </summary>
    private readonly Dictionary<Rigidbody, Vector3> _anchors = new();
    private readonly GameObject _figure;

    public RagdollTests()
    {
        Ground();
        _figure = new GameObject("figure");
        _figure.transform.position = new Vector3(0f, 0f, 0f);
        var pelvis = Bone("pelvis", _figure.transform, new Vector3(0f, 1f, 0f), Vector3.Zero, box: new Vector3(0.3f, 0.2f, 0.2f));
        var spine = Bone("spine", pelvis, new Vector3(0f, 0.1f, 0f), new Vector3(0f, 0.25f, 0f), box: new Vector3(0.35f, 0.5f, 0.2f));
        Bone("head", spine, new Vector3(0f, 0.5f, 0f), new Vector3(0f, 0.12f, 0f), sphere: 0.12f);
        // Mirrors the limbs in x: side -1 puts an upper arm at x -0.22, side 1 at 0.22. Down a leg
        // the offsets add up to a shin origin at y 1 - 0.1 - 0.44 = 0.46.
        foreach (float side in (float[])[-1f, 1f])
        {
            var upperArm = Bone("upperArm", spine, new Vector3(0.22f * side, 0.45f, 0f), new Vector3(0f, -0.15f, 0f), capsule: 0.3f);
            Bone("foreArm", upperArm, new Vector3(0f, -0.3f, 0f), new Vector3(0f, -0.15f, 0f), capsule: 0.3f);
            var thigh = Bone("thigh", pelvis, new Vector3(0.1f * side, -0.1f, 0f), new Vector3(0f, -0.22f, 0f), capsule: 0.44f);
            Bone("shin", thigh, new Vector3(0f, -0.44f, 0f), new Vector3(0f, -0.22f, 0f), capsule: 0.44f);
        }
    }

    [Fact]
    public void An_inert_ragdoll_follows_its_figure_and_touches_nothing()
    {
        var log = Log(Object.FindObjectOfType<BoxCollider>()!.gameObject);
        Steps(5);
        var head = _bones[2].transform;
        var before = head.position;

        // Only the root moves. The bones are its children, so the head must come along by the same
        // 3 units and not be put back by the bodies' older poses.
        _figure.transform.position = new Vector3(0f, 0f, 3f);
        Steps(25);

        AssertNear(before + new Vector3(0f, 0f, 3f), head.position, 1e-4f);
        Assert.Empty(log.events);
        Assert.Empty(PhysicsWorld.current.contactPoints);
    }

    // Where the figure is put between being built and its first step, as a spawner places a new enemy.
    public static TheoryData<Vector3, float> Placements => new()
    {
        { Vector3.Zero, 0f },
        { new Vector3(-1f, 0f, 12f), 180f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_switched_on_ragdoll_falls_and_comes_to_rest_in_one_piece(Vector3 placedAt, float turnedDegrees)
    {
        // Placed before the first step, so joints and bodies must start from this pose and not
        // from the one they were built in.
        _figure.transform.SetPositionAndRotation(placedAt, Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnedDegrees * MathF.PI / 180f));
        Steps(5);
        SwitchOn();
        // An impulse of (0, 24, 80) on the pelvis alone; the other bones are dragged along only
        // through the joints.
        _bones[0].AddForce(new Vector3(0f, 0.3f, 1f) * 40f * 2f, ForceMode.Impulse);

        Steps(200);
        var settled = Positions();
        // A second, shorter run after the long one: comparing the two sets of positions shows
        // whether the bones are still creeping.
        Steps(25);

        var last = Positions();
        for (int i = 0; i < _bones.Count; i++)
        {
            var bone = _bones[i];
            Assert.True(Vector3.Distance(settled[i], last[i]) < 0.01f, $"{bone.name} still moves: {settled[i]} to {last[i]}");
            // Measures the bone's origin, which is its joint end and not the middle of its
            // collider.
            Assert.True(last[i].Y > 0f && last[i].Y < 0.6f, $"{bone.name} lies at {last[i]}, not on the ground");
            Assert.True(Vector3.Distance(last[i], placedAt) < 5f, $"{bone.name} flew off to {last[i]}");
            Assert.True(bone.IsSleeping(), $"{bone.name} is still awake, at {bone.velocity} m/s");
        }
        AssertJointsHold();
    }

    /// <summary>
    /// Switches the bones over without a step in between, so the simulation never runs with half
    /// the figure still kinematic.
    /// </summary>
    private void SwitchOn()
    {
        foreach (var rb in _bones)
        {
            rb.GetComponent<Collider>()!.enabled = true;
            rb.isKinematic = false;
            rb.useGravity = true;
        }
    }

    private void AssertJointsHold()
    {
        foreach (var rb in _bones)
        {
            var joint = rb.GetComponent<CharacterJoint>();
            // The pelvis hangs from the plain figure object and has no joint to check.
            if (joint is null)
                continue;
            // The anchor is this bone's origin, which the parent holds where the bone was built in its frame.
            var held = joint.connectedBody!.transform.TransformPoint(_anchors[rb]);
            float gap = Vector3.Distance(held, rb.transform.position);
            Assert.True(gap < 0.03f, $"{rb.name} came off its joint by {gap} m");
        }
    }

    private List<Vector3> Positions() => _bones.Select(b => b.transform.position).ToList();

    /// <summary>
    /// Expects one shape: a box is preferred to a sphere, and with neither given a missing capsule
    /// length throws. The returned transform serves as the parent of the next bone.
    /// </summary>
    private Transform Bone(string name, Transform parent, Vector3 localPosition, Vector3 center, Vector3? box = null, float? sphere = null, float? capsule = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        Collider collider;
        if (box is { } size)
            collider = Sized(go.AddComponent<BoxCollider>(), size, center);
        else if (sphere is { } r)
            collider = Centered(go.AddComponent<SphereCollider>(), r, center);
        else
            collider = Long(go.AddComponent<CapsuleCollider>(), capsule!.Value, center);
        // Disabled before the body is added, so the bone starts out touching nothing.
        collider.enabled = false;
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        rb.mass = 5f;
        // Null for the pelvis alone, since the figure itself carries no Rigidbody. The parent must
        // therefore be built before its children, or they would get no joint.
        var parentBody = parent.gameObject.GetComponent<Rigidbody>();
        if (parentBody is not null)
        {
            var joint = go.AddComponent<CharacterJoint>();
            joint.connectedBody = parentBody;
            joint.axis = Vector3.UnitY;
            _anchors[rb] = localPosition;
        }
        _bones.Add(rb);
        return go.transform;
    }

    private static Collider Sized(BoxCollider box, Vector3 size, Vector3 center)
    {
        box.size = size;
        box.center = center;
        return box;
    }

    private static Collider Centered(SphereCollider sphere, float radius, Vector3 center)
    {
        sphere.radius = radius;
        sphere.center = center;
        return sphere;
    }

    /// <summary>
    /// Callers pass a centre half the length below the origin, so a limb of 0.44 is centred at y
    /// -0.22 and hangs from its joint.
    /// </summary>
    private static Collider Long(CapsuleCollider capsule, float length, Vector3 center)
    {
        capsule.radius = 0.06f;
        capsule.height = length;
        capsule.center = center;
        return capsule;
    }
}
