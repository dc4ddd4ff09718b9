/*
 * Drives navigation agents over freshly baked floors and checks how they walk, turn, stop, share a
 * body with physics and follow a target. A test lays the floor and walls, bakes, places an agent
 * and gives it a destination; stepping the world then moves it. Geometry has to be in place before
 * the bake, and the results are read from the agent's transform and path after the steps.
 */
using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Navigation;

public sealed class AgentTests : NavFixture
{
    private static readonly Vector3 _start = new(0f, 0f, -5f);
    private static readonly Vector3 _target = new(0f, 0f, 5f);

    // Columns: speed (m/s), stopping distance (m).
    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(3.5f, 0.5f)]
    [InlineData(8f, 2f)]
    public void An_agent_walks_round_a_wall_to_within_its_stopping_distance_never_faster_than_its_speed(float speed, float stopping)
    {
        Floor();
        var wall = WallAcross(z: 0f, fromX: -6f, toX: 6f);
        Bake();
        var agent = Agent(_start, speed);
        agent.stoppingDistance = stopping;

        Assert.True(agent.SetDestination(_target));
        float walked = 0f;
        int frames = 0;
        var last = agent.transform.position;
        // The loop ends at the first frame without movement, which is how arrival shows; 1200
        // frames only bound a run that fails to settle.
        while (frames++ < 1200)
        {
            world.Step();
            var now = agent.transform.position;
            float moved = Vector3.Distance(last, now);
            Assert.True(moved <= speed * Frame + 1e-4f, $"moved {moved} m in a frame");
            Assert.True(agent.velocity.Length() <= speed + 1e-3f, $"velocity {agent.velocity}");
            // The size repeats the wall's, 12 m from -6 to 6, and must change with it. One cell of
            // slack is allowed because the bake works in whole cells.
            Assert.True(Sideways(now, wall.transform.position, new Vector3(12f, 2f, 0.5f)) >= Radius - Cell, $"{now} walks into the wall");
            walked += moved;
            last = now;
            if (moved == 0f)
                break;
        }

        Assert.InRange(agent.remainingDistance, 0f, stopping + 1e-3f);
        Assert.InRange(Vector3.Distance(agent.transform.position, _target), stopping - 1e-3f, stopping + 1e-3f);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // Straight through is 10 m. Bending at the wall's end, x = 6, takes 2 × √61 ≈ 15.6 m
        // before any clearance and less the stopping distance, so 14 m tells the two apart.
        Assert.True(walked > 14f, $"walked only {walked} m: through the wall?");
    }

    [Fact]
    public void An_agent_turns_towards_where_it_walks_at_its_angular_speed()
    {
        Floor();
        Bake();
        var agent = Agent(_start, speed: 1f);
        agent.angularSpeed = 90f;

        // The agent faces +Z and this point lies straight behind it, so it has to turn a full
        // 180°.
        agent.SetDestination(new Vector3(0f, 0f, -9f));
        var facing = agent.transform.forward;
        for (int i = 0; i < 30; i++)
        {
            world.Step();
            float turned = Angle(facing, agent.transform.forward);
            Assert.True(turned <= 90f * Frame + 0.01f, $"turned {turned}° in a frame");
            facing = agent.transform.forward;
        }
        // Thirty frames are half a second at sixty a second, so 90° a second gives 45°.
        Assert.InRange(Angle(Vector3.UnitZ, facing), 44f, 46f);

        // The other 135° take 1.5 s. After 3 s in all, at 1 m/s, the agent is still short of its
        // goal 4 m away, so it is walking as its facing is checked.
        world.Run(2.5);
        Assert.InRange(Angle(-Vector3.UnitZ, agent.transform.forward), 0f, 0.01f);
    }

    [Fact]
    public void A_stopped_agent_keeps_its_path_and_walks_on_when_let_go()
    {
        Floor();
        Bake();
        var agent = Agent(_start);
        agent.SetDestination(_target);
        world.Step(10);
        var halted = agent.transform.position;

        agent.isStopped = true;
        world.Step(30);
        // Exact equality: the agent must halt at once, without gliding on for even a frame.
        Assert.Equal(halted, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(agent.hasPath);

        agent.isStopped = false;
        // No new destination is set, so the agent can only arrive by the path it kept.
        world.RunUntil(() => agent.remainingDistance == 0f, 5);
        Assert.Equal(_target, agent.transform.position);
    }

    [Fact]
    public void An_agent_holds_its_body_still_for_itself_and_disabling_it_hands_the_body_back_to_physics()
    {
        Floor();
        Bake();
        var agent = Agent(_start);
        var body = agent.gameObject.AddComponent<Rigidbody>();
        body.velocity = new Vector3(5f, 0f, 0f);
        // The body was added after the agent was enabled, so the agent is switched off and on
        // again to take hold of it.
        agent.enabled = false;
        agent.enabled = true;
        Assert.True(body.isKinematic);
        agent.SetDestination(_target);
        world.Run(1);
        // The path runs along x = 0, so any drift in X would come from the body's 5 m/s, and any
        // in Y from gravity.
        Assert.Equal(0f, agent.transform.position.X, 4);
        Assert.Equal(0f, agent.transform.position.Y, 4);

        agent.enabled = false;
        var let = agent.transform.position;
        world.Run(0.5);

        Assert.False(body.isKinematic);
        Assert.False(agent.hasPath);
        Assert.Equal(Vector3.Zero, agent.velocity);
        // X and Z unchanged mean the freed body carries on with neither its old 5 m/s nor the
        // agent's walking speed.
        Assert.Equal(let.X, agent.transform.position.X, 4);
        Assert.Equal(let.Z, agent.transform.position.Z, 4);
        Assert.True(agent.transform.position.Y < -0.5f, "with nothing solid under it the freed body falls");
        Assert.False(agent.SetDestination(_target));
    }

    [Fact]
    public void An_agent_enabled_off_the_surface_stands_on_it_once_one_is_baked_within_reach()
    {
        Floor();
        var agent = Agent(new Vector3(2f, 1.5f, 2f));
        world.Step();
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(_target));

        Bake();
        // The bake alone does not move the agent; it is placed on the surface, 1.5 m below, during
        // the next step.
        world.Step();

        Assert.True(agent.isOnNavMesh);
        Assert.Equal(new Vector3(2f, 0f, 2f), agent.transform.position);
        Assert.True(agent.SetDestination(_target));
    }

    [Fact]
    public void An_agent_chasing_a_moving_target_follows_it_round_the_wall()
    {
        Floor();
        var wall = WallAcross(z: 0f, fromX: -6f, toX: 6f);
        Bake();
        var agent = Agent(_start, speed: 4f);
        var target = new Vector3(-8f, 0f, 5f);
        for (int frame = 0; frame < 600; frame++)
        {
            // The target strolls along the far side, from left to right, at 1.5 m/s.
            target.X = MathF.Min(8f, -8f + frame * Frame * 1.5f);
            // Set anew before each step, so the agent replans all the time and must find a path at
            // every position of the target.
            Assert.True(agent.SetDestination(target));
            world.Step();
            Assert.True(Sideways(agent.transform.position, wall.transform.position, new Vector3(12f, 2f, 0.5f)) >= Radius - Cell);
            if (frame % 10 == 0)
                AssertOnSurface(agent.path);
        }

        // At 4 m/s against 1.5 m/s the agent catches up, and as the target moves before the step,
        // it can close the gap within the same frame.
        Assert.InRange(Vector3.Distance(agent.transform.position, target), 0f, 0.01f);
    }

    [Fact]
    public void Calculating_a_path_leaves_the_agents_own_path_alone()
    {
        Floor();
        // This wall spans the floor from edge to edge, so the far side can't be reached.
        WallAcross(z: 0f, fromX: -10f, toX: 10f);
        Bake();
        var agent = Agent(_start);
        agent.SetDestination(new Vector3(3f, 0f, -5f));
        var other = new NavMeshPath();

        // True even though the path is only partial; the status tells the two apart.
        Assert.True(agent.CalculatePath(_target, other));

        Assert.Equal(NavMeshPathStatus.PathPartial, other.status);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.Equal(new Vector3(3f, 0f, -5f), agent.path.corners[^1]);
    }

    /// <summary>
    /// The angle in degrees between two non-zero vectors. Rounding can push the dot product of unit
    /// vectors just past 1, where Acos gives NaN, hence the clamp.
    /// </summary>
    private static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;
}
