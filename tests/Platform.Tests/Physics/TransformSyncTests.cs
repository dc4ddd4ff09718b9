/*
 * Checks that transform changes reach the physics world and that body motion comes back to the
 * transforms. Each test changes a transform or adds a component between calls to Steps, then looks
 * at a raycast, a body position or logged trigger events. The expected numbers imply a step of
 * 0.02 s.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using PhysicsApi = Platform.Physics.Physics;

namespace PlatformTests.Physics;

/// <summary>Game code moves transforms, physics moves bodies; each sees the other's moves.</summary>
public sealed class TransformSyncTests : PhysicsFixture
{
    [Fact]
    public void A_moved_static_collider_is_found_where_it_went()
    {
        var wall = Box("wall", new Vector3(0f, 0f, 5f), Vector3.One);

        wall.transform.position = new Vector3(0f, 0f, 8f);
        Steps();

        Assert.True(PhysicsApi.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        // The wall is 1 deep, so centred at z 8 its near face is at 7.5; a stale collider would
        // answer 4.5.
        Assert.Equal(7.5f, hit.distance, 3);
    }

    [Fact]
    public void A_teleported_dynamic_body_carries_on_from_its_new_place()
    {
        var ball = Ball("ball", Vector3.Zero, 0.5f);
        var rb = ball.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.velocity = new Vector3(1f, 0f, 0f);
        Steps(10);

        ball.transform.position = new Vector3(0f, 10f, 0f);
        Steps(10);

        // Ten steps at 1 m/s cover 0.2 from the new x of 0. The velocity outlives the teleport,
        // and the 0.2 travelled earlier does not count.
        AssertNear(new Vector3(0.2f, 10f, 0f), ball.transform.position, 1e-3f);
        AssertNear(ball.transform.position, rb.position, 1e-5f);
    }

    [Fact]
    public void A_child_collider_moved_on_its_body_touches_from_its_new_place()
    {
        var target = Box("target", new Vector3(2f, 0f, 0f), Vector3.One, trigger: true);
        var log = Log(target);
        var player = new GameObject("player");
        player.AddComponent<Rigidbody>().isKinematic = true;
        var blade = new GameObject("blade");
        blade.transform.SetParent(player.transform, worldPositionStays: false);
        blade.AddComponent<SphereCollider>().radius = 0.2f;
        Steps(3);
        Assert.Empty(log.events);

        // The swing: the blade reaches out along x on its body, which stays where it is.
        blade.transform.localPosition = new Vector3(1.8f, 0f, 0f);
        // The target spans x 1.5 to 2.5 and the blade now 1.6 to 2.0, so they overlap; back at the
        // origin it reaches only 0.2.
        Steps(3);
        blade.transform.localPosition = Vector3.Zero;
        Steps(3);

        Assert.Equal(["TriggerEnter:blade", "TriggerStay:blade", "TriggerExit:blade"], log.Folded());
        Assert.Equal(Vector3.Zero, player.transform.position);
    }

    [Fact]
    public void Adding_a_rigidbody_to_a_static_collider_makes_it_fall()
    {
        var crate = Box("crate", new Vector3(0f, 5f, 0f), Vector3.One);
        Steps(5);
        Assert.Equal(5f, crate.transform.position.Y);

        // The collider has already been stepped as a static one, so it must be handed over to the
        // new body.
        crate.AddComponent<Rigidbody>();
        Steps(25);

        Assert.True(crate.transform.position.Y < 4f, $"the crate stayed at {crate.transform.position}");
        Assert.NotNull(crate.GetComponent<BoxCollider>()!.attachedRigidbody);
    }
}
