/*
 * Checks how a transform turns Euler angles into directions, composes with its parent and changes
 * parent. Each test builds its objects inside the instance's own TestWorld, which is disposed
 * afterwards. The angle and flattened-parent tests take their rows from theory data, and vectors
 * are compared by distance through AssertNear.
 */
using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class TransformTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Euler angles (degrees) → where forward points afterwards.
    public static TheoryData<Vector3, Vector3> ForwardCases => new()
    {
        { new(0, 0, 0), new(0, 0, 1) },
        { new(0, 90, 0), new(1, 0, 0) },
        { new(0, -90, 0), new(-1, 0, 0) },
        { new(90, 0, 0), new(0, -1, 0) },
        { new(0, 0, 45), new(0, 0, 1) },
        { new(-30, 180, 0), new(0, 0.5f, -0.8660254f) },
    };

    [Theory]
    [MemberData(nameof(ForwardCases))]
    public void Euler_angles_turn_forward_as_expected_and_read_back(Vector3 euler, Vector3 expectedForward)
    {
        var t = new GameObject("t").transform;
        t.eulerAngles = euler;

        AssertNear(expectedForward, t.forward);
        // The read-back is compared by directions, because different angle triples can describe
        // the same rotation. Forward and up together fix the whole orientation.
        var again = new GameObject("again").transform;
        again.eulerAngles = t.eulerAngles;
        AssertNear(t.forward, again.forward);
        AssertNear(t.up, again.up);
    }

    [Fact]
    public void Children_follow_their_parent_and_can_keep_their_world_placement()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("child").transform;
        child.SetParent(parent, worldPositionStays: false);
        child.localPosition = new Vector3(0, 0, 1);

        // The local (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and then shifted by the
        // parent's (10, 0, 0).
        AssertNear(new Vector3(12, 0, 0), child.position);
        AssertNear(new Vector3(1, 0, 0), child.forward);
        AssertNear(new Vector3(2, 2, 2), child.lossyScale);
        AssertNear(new Vector3(0, 0, 1), parent.InverseTransformPoint(child.position));

        parent.position = new Vector3(0, 5, 0);
        AssertNear(new Vector3(2, 5, 0), child.position);

        // Detaching without the second argument keeps the world placement, so the inherited scale
        // of 2 has to move into localScale.
        child.SetParent(null);
        AssertNear(new Vector3(2, 5, 0), child.position);
        AssertNear(new Vector3(1, 0, 0), child.forward);
        AssertNear(new Vector3(2, 2, 2), child.localScale);
        Assert.Null(child.parent);
        Assert.Equal(0, parent.childCount);
    }

    // Parent's scale → where a child put at (12, 3, 0) lands under it, keeping what it can of its place, and its local position.
    public static TheoryData<Vector3, Vector3, Vector3> FlattenedParents => new()
    {
        { new(2, 0, 2), new(12, 0, 0), new(0, 0, 1) },
        { Vector3.Zero, new(10, 0, 0), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(FlattenedParents))]
    public void A_child_put_under_a_flattened_parent_lands_on_it_rather_than_at_NaN(Vector3 parentScale, Vector3 landsAt, Vector3 local)
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.eulerAngles = new Vector3(0, 90, 0);
        parent.localScale = parentScale;
        var child = new GameObject("child").transform;
        child.position = new Vector3(12, 3, 0);

        child.SetParent(parent);

        AssertNear(landsAt, child.position);
        AssertNear(local, child.localPosition);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        // The refused call must also leave the existing link intact, so b is still found under a.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Same(b, a.Find("b"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // A NaN distance fails this comparison, so NaN positions cannot pass.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
