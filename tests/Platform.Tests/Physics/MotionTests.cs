/*
 * Drives single bodies by pushes, MovePosition, MoveRotation and constraints, and checks where
 * they end up and what velocity they keep. Most tests build a small scene with the fixture's
 * helpers, let it settle where there is ground, then give one command per step and measure. A
 * thread through the move tests is that a move displaces the body without becoming part of its own
 * velocity, so rb.velocity should stay small or fade while the body is carried along.
 */
using System.Numerics;
using Platform.Physics;

namespace PlatformTests.Physics;

/// <summary>Forces, moves and frozen axes on single bodies.</summary>
public sealed class MotionTests : PhysicsFixture
{
    /// <summary>
    /// Only Impulse and Force divide by the mass, and only Force and Acceleration scale with the
    /// step: a force of 700 on 70 kg gives 10 m/s², which over 0.02 s adds 0.2 m/s, the same as the
    /// acceleration of 10 in the last row.
    /// </summary>
    public static TheoryData<ForceMode, Vector3, Vector3> Pushes => new()
    {
        // mode, vector given, velocity it adds to a 70 kg body
        { ForceMode.VelocityChange, new Vector3(0f, 0f, -20f), new Vector3(0f, 0f, -20f) },
        { ForceMode.Impulse, new Vector3(0f, 0f, -20f), new Vector3(0f, 0f, -20f / 70f) },
        { ForceMode.Impulse, new Vector3(0f, -6f, 0f), new Vector3(0f, -6f / 70f, 0f) },
        { ForceMode.Force, new Vector3(700f, 0f, 0f), new Vector3(700f / 70f * Dt, 0f, 0f) },
        { ForceMode.Acceleration, new Vector3(10f, 0f, 0f), new Vector3(10f * Dt, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_push_adds_velocity_by_its_mode_and_the_body_moves_by_it(ForceMode mode, Vector3 push, Vector3 added)
    {
        var rb = Ball("runner", Vector3.Zero, 0.5f).GetComponent<Rigidbody>()!;
        rb.mass = 70f;
        rb.useGravity = false;
        // A starting velocity shows that the push is added to what the body has and does not
        // replace it.
        rb.velocity = new Vector3(1f, 0f, 0f);
        Steps();
        // Taken after the first step, so that only the displacement of the pushed step is
        // measured.
        var start = rb.transform.position;

        rb.AddForce(push, mode);
        Steps();

        AssertNear(new Vector3(1f, 0f, 0f) + added, rb.velocity, 1e-4f);
        // The new velocity already counts in the step that applies it: with 0.2 added, the body
        // moves 1.2 × 0.02 = 0.024 m.
        AssertNear(start + (new Vector3(1f, 0f, 0f) + added) * Dt, rb.transform.position, 1e-4f);
    }

    [Fact]
    public void A_kinematic_body_ignores_pushes()
    {
        var rb = Ball("post", Vector3.Zero, 0.5f, BodyKind.Kinematic).GetComponent<Rigidbody>()!;

        rb.AddForce(new Vector3(5f, 0f, 0f), ForceMode.VelocityChange);
        rb.AddForce(new Vector3(5f, 0f, 0f), ForceMode.Impulse);
        Steps(5);

        Assert.Equal(Vector3.Zero, rb.transform.position);
    }

    [Fact]
    public void MovePosition_in_the_open_arrives_in_the_next_step_and_leaves_no_velocity_behind()
    {
        Ground();
        var rb = Box("runner", new Vector3(0f, 0.5f, 0f), Vector3.One, BodyKind.Dynamic).GetComponent<Rigidbody>()!;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        // Lets the box come to rest on the ground, so that settling does not blur the start
        // position.
        Steps(10);
        var start = rb.transform.position;

        for (int i = 1; i <= 20; i++)
        {
            // Targets are counted from the fixed start, so an error in one step would show up and
            // not be carried into the next target.
            rb.MovePosition(start + new Vector3(0f, 0f, 0.2f * i));
            Steps();
            Assert.Equal(0.2f * i, rb.transform.position.Z - start.Z, 3);
        }
        Steps(10);

        // Ten steps without a move follow the last one; a body that had kept the 10 m/s of its
        // moves would have coasted well past 4 m.
        Assert.Equal(4f, rb.transform.position.Z - start.Z, 2);
        Assert.True(rb.velocity.Length() < 0.05f, $"velocity {rb.velocity}");
    }

    [Fact]
    public void MovePosition_into_a_wall_stops_at_the_wall_collides_and_does_not_bounce_back()
    {
        Ground();
        // The wall's near face is at z = 3 − 0.5 = 2.5, so a ball of radius 0.5 touching it has
        // its centre at z = 2. The bounds 2.02 and 1.9 below bracket that.
        Box("wall", new Vector3(0f, 1f, 3f), new Vector3(4f, 2f, 1f));
        var runner = Ball("runner", new Vector3(0f, 0.5f, 0f), 0.5f);
        var rb = runner.GetComponent<Rigidbody>()!;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        var log = Log(runner);
        Steps(5);

        for (int i = 0; i < 40; i++)
        {
            // Aimed from the current position, so the ball keeps pressing after it is stopped;
            // unhindered, the 40 moves would carry it 8 m.
            rb.MovePosition(rb.position + new Vector3(0f, 0f, 0.2f));
            Steps();
            Assert.True(runner.transform.position.Z <= 2.02f, $"the runner went into the wall, at {runner.transform.position}");
        }

        Assert.True(runner.transform.position.Z > 1.9f, $"the runner stopped short, at {runner.transform.position}");
        // A second enter would mean that the ball had bounced off and come back.
        Assert.Equal(1, log.Count("CollisionEnter:wall"));
        // The normal points from the wall towards the runner, against the direction of the move.
        Assert.True(log.enterContacts["wall"].normal.Z < -0.99f, $"normal {log.enterContacts["wall"].normal}");
        Assert.DoesNotContain("CollisionExit:ground", log.events);
        Steps(10);
        Assert.True(rb.velocity.Length() < 0.1f, $"the runner kept a velocity of {rb.velocity}");
    }

    // Columns: metres per second the runner is moved into the wall at, and sideways along it.
    [Theory]
    [InlineData(8f, 0f)]
    [InlineData(8f, 3f)]
    [InlineData(30f, 0f)]
    public void A_runner_moved_into_a_wall_in_the_air_slides_down_it_instead_of_hanging_there(float into, float along)
    {
        Box("wall", new Vector3(0f, 0f, 2f), new Vector3(20f, 20f, 1f));
        // Placed bare because the fixture's helpers only add boxes and spheres; the capsule is
        // added by hand.
        var runner = Place("runner", new Vector3(0f, 3f, 0f), BodyKind.Dynamic);
        var capsule = runner.AddComponent<CapsuleCollider>();
        capsule.radius = 0.4f;
        capsule.height = 1.8f;
        var rb = runner.GetComponent<Rigidbody>()!;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        var move = new Vector3(along, 0f, into) * Dt;

        const int steps = 50;
        for (int i = 0; i < steps; i++)
        {
            // The target has no downward part, so the drop measured below has to come from
            // gravity, and a move that cancelled the fall would fail the test.
            rb.MovePosition(rb.position + move);
            Steps();
        }

        float seconds = steps * Dt;
        // Fifty steps are 1 s, in which a free body falls about 4.9 m; the runner must manage nine
        // tenths of that.
        float freeFall = 0.5f * 9.81f * seconds * seconds;
        var at = runner.transform.position;
        // The wall's face is at z = 1.5 and the capsule's radius is 0.4, so its centre belongs
        // near 1.1; the bound is 1.13.
        Assert.True(at.Z < 1.5f - 0.39f + 0.02f, $"the runner went into the wall, at {at}");
        Assert.True(3f - at.Y > 0.9f * freeFall, $"the runner fell {3f - at.Y:0.00} m in {seconds} s against the wall, free fall is {freeFall:0.00} m");
        // At 3 m/s along the wall for 1 s, at least 0.8 × 3 − 0.01 = 2.39 m must remain. With no
        // sideways move the bound is just below zero.
        Assert.True(at.X >= 0.8f * along * seconds - 0.01f, $"the runner was held from sliding along the wall, at {at}");
    }

    // Columns: metres per second the body is moved forward at (0: not moved), sideways too, and the
    // forward speed of its own it slides with at first (backwards: a blow's push against the move, as
    // strong as the move or stronger).
    [Theory]
    [InlineData(0f, 0f, 5f)]
    [InlineData(8f, 0f, 5f)]
    [InlineData(8f, 2f, 5f)]
    [InlineData(8f, 0f, -8f)]
    [InlineData(8f, 0f, -15f)]
    public void Friction_wears_a_sliding_body_down_to_its_moves_whether_or_not_it_is_moved(float forward, float sideways, float sliding)
    {
        // At 8 m/s for 9 s the body travels 72 m, which would take it off the default ground of 20
        // m half width.
        Ground(halfWidth: 100f);
        var rb = Box("runner", new Vector3(0f, 0.5f, 0f), Vector3.One, BodyKind.Dynamic).GetComponent<Rigidbody>()!;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        Steps(10);
        rb.velocity = new Vector3(0f, 0f, sliding);
        var move = new Vector3(sideways, 0f, forward) * Dt;

        for (int i = 0; i < 450; i++)
        {
            // A zero move makes no call at all, so the first row tests a body that is only
            // sliding.
            if (move != Vector3.Zero)
                rb.MovePosition(rb.position + move);
            Steps();
        }

        // The limit lies far below the 8 m/s of the moves, so it holds only if velocity leaves
        // them out and friction still acts on the body's own speed.
        Assert.True(rb.velocity.Length() < 0.5f, $"after 9 s on the ground the body still slides at {rb.velocity}");
    }

    [Fact]
    public void Moving_a_body_against_one_that_gives_way_builds_up_no_speed_of_its_own()
    {
        Ground(halfWidth: 60f);
        var runner = Box("runner", new Vector3(0f, 0.5f, 0f), Vector3.One, BodyKind.Dynamic).GetComponent<Rigidbody>()!;
        runner.constraints = RigidbodyConstraints.FreezeRotation;
        var crate = Box("crate", new Vector3(0f, 0.5f, 1.2f), Vector3.One, BodyKind.Dynamic).GetComponent<Rigidbody>()!;
        // Light enough to be pushed ahead instead of stopping the runner as a wall would. The gap
        // between the two is 0.2 m, so the runner, at 0.16 m a step, reaches it in the second
        // move.
        crate.mass = 0.2f;
        Steps(10);

        for (int i = 0; i < 60; i++)
        {
            runner.MovePosition(runner.position + new Vector3(0f, 0f, 8f * Dt));
            Steps();
            // Checked in each step, because a speed that built up and faded again would not show
            // at the end.
            Assert.True(runner.velocity.Length() < 3f, $"step {i}: the runner's own speed grew to {runner.velocity}");
        }
    }

    [Fact]
    public void A_kinematic_MovePosition_goes_through_walls_and_shoves_dynamic_bodies()
    {
        Box("wall", new Vector3(0f, 0f, 1.5f), new Vector3(4f, 4f, 0.5f));
        var crate = Box("crate", new Vector3(0f, 0f, 3f), Vector3.One, BodyKind.Dynamic);
        crate.GetComponent<Rigidbody>()!.useGravity = false;
        var rb = Box("ram", Vector3.Zero, Vector3.One, BodyKind.Kinematic).GetComponent<Rigidbody>()!;

        for (int i = 1; i <= 30; i++)
        {
            // The ram ends at z = 3, where the crate began, after passing through the wall at z
            // 1.25 to 1.75.
            rb.MovePosition(new Vector3(0f, 0f, 0.1f * i));
            Steps();
        }

        AssertNear(new Vector3(0f, 0f, 3f), rb.transform.position, 1e-3f);
        // The ram's front face ends at z = 3.5, so a crate pushed clear of it has its centre at 4;
        // the bound allows 0.1 m of overlap.
        Assert.True(crate.transform.position.Z >= 3.9f, $"the crate was not shoved, at {crate.transform.position}");
    }

    [Theory]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Dynamic)]
    public void MoveRotation_turns_the_body_in_the_next_step_and_leaves_no_spin(BodyKind kind)
    {
        var rb = Box("door", Vector3.Zero, new Vector3(2f, 1f, 0.2f), kind).GetComponent<Rigidbody>()!;
        rb.useGravity = false;
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

        rb.MoveRotation(quarter);
        Steps();
        // Read after exactly one step, before the further five that would hide a late arrival.
        float reached = Quaternion.Dot(quarter, rb.transform.rotation);
        Steps(5);

        // A quaternion and its negative describe the same rotation, so the dot product may be near
        // 1 or −1, and its size is what counts.
        Assert.True(MathF.Abs(reached) > 0.99999f, $"rotation after one step {rb.transform.rotation}");
        Assert.True(rb.angularVelocity.Length() < 1e-3f, $"spin left {rb.angularVelocity}");
        Assert.True(MathF.Abs(Quaternion.Dot(quarter, rb.transform.rotation)) > 0.9999f);
    }

    public static TheoryData<RigidbodyConstraints, Vector3, bool> Freezes => new()
    {
        // constraints, velocity change given, whether the body may turn
        { RigidbodyConstraints.FreezePositionY, new Vector3(2f, 3f, 4f), true },
        { RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ, new Vector3(2f, 3f, 4f), true },
        { RigidbodyConstraints.FreezeRotation, new Vector3(2f, 3f, 4f), false },
        { RigidbodyConstraints.FreezeAll, new Vector3(2f, 3f, 4f), false },
    };

    [Theory]
    [MemberData(nameof(Freezes))]
    public void Frozen_axes_neither_move_nor_turn(RigidbodyConstraints constraints, Vector3 push, bool mayTurn)
    {
        // There is no ground to touch. With Y free, 3 m/s upwards for 0.5 s less the fall still
        // leaves over 0.2 m, enough for the 0.1 m that AssertFrozen asks of a free axis.
        var crate = Box("crate", new Vector3(0f, 5f, 0f), Vector3.One, BodyKind.Dynamic);
        var rb = crate.GetComponent<Rigidbody>()!;
        rb.constraints = constraints;
        rb.AddForce(push, ForceMode.VelocityChange);
        rb.angularVelocity = new Vector3(1f, 2f, 3f);

        Steps(25);

        var moved = crate.transform.position - new Vector3(0f, 5f, 0f);
        AssertFrozen(moved.X, constraints, RigidbodyConstraints.FreezePositionX);
        AssertFrozen(moved.Y, constraints, RigidbodyConstraints.FreezePositionY);
        AssertFrozen(moved.Z, constraints, RigidbodyConstraints.FreezePositionZ);
        // The dot product with the identity is 1 for an unturned body and drops as it turns.
        bool turned = Quaternion.Dot(crate.transform.rotation, Quaternion.Identity) < 0.9999f;
        Assert.Equal(mayTurn, turned);
    }

    /// <summary>
    /// Checks both directions: a frozen axis must stay still to four decimals, and a free one must
    /// really have moved, so a body that is stuck altogether does not pass.
    /// </summary>
    private static void AssertFrozen(float moved, RigidbodyConstraints constraints, RigidbodyConstraints axis)
    {
        if ((constraints & axis) != 0)
            Assert.Equal(0f, moved, 4);
        else
            Assert.True(MathF.Abs(moved) > 0.1f, $"{axis} was free but the body moved only {moved} along it");
    }
}
