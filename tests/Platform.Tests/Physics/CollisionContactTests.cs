using System.Numerics;
using Platform.Physics;

namespace PlatformTests.Physics;

/// <summary>Where a collision says the colliders touch, which way its normal points, and how fast they met.</summary>
public sealed class CollisionContactTests : PhysicsFixture
{
    [Fact]
    public void A_ball_landing_on_ground_touches_at_its_foot_with_the_normal_up_for_it_and_down_for_the_ground()
    {
        var ground = Ground();
        var ball = Ball("ball", new Vector3(1f, 1.5f, 2f), 0.5f);
        var ballLog = Log(ball);
        var groundLog = Log(ground);

        world.RunUntil(() => ballLog.lastEnter is not null, maxSeconds: 2, what: "the landing");

        var onBall = ballLog.firstEnterContact;
        AssertNear(new Vector3(1f, 0f, 2f), onBall.point, 0.03f);
        AssertNear(Vector3.UnitY, onBall.normal, 1e-3f);
        Assert.Same(ball.GetComponent<SphereCollider>(), onBall.thisCollider);
        Assert.Equal(-Vector3.UnitY, groundLog.firstEnterContact.normal);
        // The ground is still and the ball came down at about √(2·9.81·1) m/s: relative to the ball, the ground rises.
        Assert.InRange(ballLog.lastEnter!.relativeVelocity.Y, 3.5f, 5f);
    }

    [Fact]
    public void A_box_driven_into_a_wall_touches_on_the_wall_face_and_is_pushed_back_along_minus_x()
    {
        Box("wall", new Vector3(2.5f, 0.5f, 0f), new Vector3(1f, 3f, 3f));
        var box = Box("crate", new Vector3(0f, 0.5f, 0f), Vector3.One, BodyKind.Dynamic);
        var rb = box.GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        rb.velocity = new Vector3(3f, 0f, 0f);
        var log = Log(box);

        world.RunUntil(() => log.lastEnter is not null, maxSeconds: 2, what: "the crate to reach the wall");

        var contact = log.firstEnterContact;
        Assert.InRange(contact.point.X, 1.97f, 2.03f);
        AssertNear(-Vector3.UnitX, contact.normal, 1e-3f);
        Assert.InRange(log.lastEnter!.contactCount, 1, Collision.MaxContacts);
        Assert.True(contact.separation <= 0.02f, $"separation {contact.separation}");
    }

    [Fact]
    public void Two_kinematic_bodies_report_the_normal_pointing_towards_each_receiver()
    {
        var left = Ball("left", Vector3.Zero, 0.5f, BodyKind.Kinematic);
        var right = Ball("right", new Vector3(0.9f, 0f, 0f), 0.5f, BodyKind.Kinematic);
        var leftLog = Log(left);
        var rightLog = Log(right);

        Steps();

        // Our own test for kinematic pairs finds the normal iteratively, good to about a degree.
        AssertNear(-Vector3.UnitX, leftLog.firstEnterContact.normal, 0.02f);
        AssertNear(Vector3.UnitX, rightLog.firstEnterContact.normal, 0.02f);
        Assert.InRange(leftLog.firstEnterContact.point.X, 0.4f, 0.5f);
        Assert.True(leftLog.firstEnterContact.separation < 0f);
    }
}
