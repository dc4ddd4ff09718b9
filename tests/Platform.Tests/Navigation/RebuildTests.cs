/*
 * Changes the scene after a first bake and checks when the new surface takes effect and what
 * becomes of agents standing on the old one. The constructor bakes an empty floor and keeps the
 * surface with its data; tests then add or remove blocks, ask for a bake with UpdateNavMesh or
 * BuildNavMesh, and step the world. The version of the data tells when a bake has landed, because
 * it goes up by one each time. Background bakes need frames to land, so the number of steps
 * between request and check matters.
 */
using System.Numerics;
using Platform.Navigation;
using Platform.Scenes;

namespace PlatformTests.Navigation;

public sealed class RebuildTests : NavFixture
{
    private readonly NavMeshSurface _surface;
    private readonly NavMeshData _data;

    /// <summary>
    /// The base constructor has made the world by now, and xUnit builds a new instance per test, so
    /// each test starts from a bare floor baked once.
    /// </summary>
    public RebuildTests()
    {
        Floor();
        _surface = Bake();
        _data = _surface.navMeshData!;
    }

    [Fact]
    public void A_background_rebuild_lands_two_frames_later_on_the_main_thread_and_agents_walk_on_around_what_it_added()
    {
        var agents = new[] { Agent(new Vector3(-3f, 0f, -5f)), Agent(new Vector3(0f, 0f, -5f)), Agent(new Vector3(3f, 0f, -5f)) };
        // The targets lie at z = 8, beyond the place where the wall will stand. Ten frames get the
        // agents walking before the surface changes under them.
        foreach (var agent in agents)
            agent.SetDestination(agent.transform.position + new Vector3(0f, 0f, 13f));
        world.Step(10);
        // The wall leaves x from 6 to 10 open, so all three agents have to turn right to get past
        // it.
        var wall = WallAcross(z: 2f, fromX: -10f, toX: 6f);
        int before = _data.version;
        int? landedOn = null;

        var operation = _surface.UpdateNavMesh(_data);
        operation.completed += _ => landedOn = Environment.CurrentManagedThreadId;
        // After one frame the old surface must still be in use; the second frame brings the swap
        // and the completion together.
        StepWatching(agents);
        Assert.Equal(before, _data.version);
        Assert.False(operation.isDone);
        StepWatching(agents);

        Assert.Equal(before + 1, _data.version);
        Assert.True(operation.isDone);
        Assert.Equal(Environment.CurrentManagedThreadId, landedOn);
        // The loop ends once all agents have arrived, or after 600 frames, in which case the last
        // assertion fails instead of the test hanging. The clearance allowed is a radius less one
        // cell, 0.25 m.
        for (int i = 0; i < 600 && !agents.All(a => a.remainingDistance == 0f); i++)
        {
            StepWatching(agents);
            foreach (var agent in agents)
                Assert.True(Sideways(agent.transform.position, wall.transform.position, new Vector3(16f, 2f, 0.5f)) >= Radius - Cell, $"{agent.transform.position} is in the new wall");
        }
        Assert.All(agents, a => Assert.Equal(NavMeshPathStatus.PathComplete, a.pathStatus));
        Assert.All(agents, a => Assert.Equal(0f, a.remainingDistance));
    }

    [Fact]
    public void An_agent_whose_ground_is_built_over_steps_to_the_nearest_open_cell()
    {
        var agent = Agent(Vector3.Zero);
        world.Step();
        // The crate covers x from -0.4 to 1.6 and z from -1 to 1, so the agent at the origin ends
        // up inside it. With the radius added, the way out to the left is 0.9 m, against 1.5 m
        // along z and 2.1 m to the right.
        var crate = Block(new Vector3(0.6f, 1f, 0f), new Vector3(2f, 2f, 2f), "crate");

        _surface.UpdateNavMesh(_data);
        world.Step(2);

        var position = agent.transform.position;
        Assert.True(agent.isOnNavMesh);
        Assert.True(NavMesh.SamplePosition(position, out var hit, 0.01f, NavMesh.AllAreas), $"{position} is off the surface");
        float fromCrate = Sideways(position, crate.transform.position, new Vector3(2f, 2f, 2f));
        Assert.InRange(fromCrate, Radius, Radius + 3f * Cell);
        Assert.True(position.X < -0.4f, $"{position}: the nearest way out is to the left");
    }

    [Fact]
    public void Of_bakes_asked_for_while_one_runs_only_the_latest_is_baked()
    {
        var first = Block(new Vector3(-5f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var firstBake = _surface.UpdateNavMesh(_data);
        Block(new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var middleBake = _surface.UpdateNavMesh(_data);
        var last = Block(new Vector3(5f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var lastBake = _surface.UpdateNavMesh(_data);
        // Read after the three requests, so the counts below cover just what lands while the world
        // steps.
        int before = _data.version;

        world.Step(2);
        Assert.Equal(before + 1, _data.version);
        Assert.True(firstBake.isDone);
        Assert.False(middleBake.isDone || lastBake.isDone);
        // The last block already stood when this bake landed, yet its floor is still open: a bake
        // works from the scene as it was when the bake began.
        Assert.Equal([false, true], Open(first, last));

        world.Step(2);
        Assert.Equal(before + 2, _data.version);
        // The middle request has no bake of its own. Its operation finishes with the last one, and
        // the version has risen by two, not three.
        Assert.True(middleBake.isDone && lastBake.isDone);
        Assert.Equal([false, false], Open(first, last));
    }

    [Fact]
    public void A_bake_in_the_foreground_outdates_the_background_ones()
    {
        var wall = WallAcross(z: 0f, fromX: -10f, toX: 10f);
        var background = _surface.UpdateNavMesh(_data);
        // The background bake was asked for while the wall stood, the foreground one after it was
        // gone. If the older result landed later, the wall would be back in the surface.
        wall.SetActive(false);

        _surface.BuildNavMesh();
        int baked = _data.version;
        Assert.True(background.isDone);
        // Four frames are twice what a background bake needs to land, so a late swap would show up
        // as a higher version.
        world.Step(4);

        Assert.Equal(baked, _data.version);
        Assert.True(NavMesh.SamplePosition(Vector3.Zero, out _, 0.01f, NavMesh.AllAreas));
    }

    [Fact]
    public void Agents_leave_a_surface_taken_away_and_stand_on_it_again_when_it_comes_back()
    {
        var agent = Agent(new Vector3(0f, 0f, -5f));
        agent.SetDestination(new Vector3(0f, 0f, 5f));
        world.Step(5);

        _surface.enabled = false;
        // Taken after the surface is gone, so it shows that the agent stays put during the
        // following frames and is not moved by the loss itself.
        var stranded = agent.transform.position;
        world.Step(5);
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.hasPath);
        Assert.Equal(stranded, agent.transform.position);
        Assert.False(NavMesh.SamplePosition(stranded, out _, 1f, NavMesh.AllAreas));

        _surface.enabled = true;
        world.Step();
        Assert.True(agent.isOnNavMesh);
        // The path was dropped along with the surface, so the agent needs a new destination to
        // walk again.
        Assert.True(agent.SetDestination(new Vector3(0f, 0f, 5f)));
    }

    // Whether the floor is open where each block stands.
    private static bool[] Open(params GameObject[] blocks) =>
        blocks.Select(b => NavMesh.SamplePosition(b.transform.position with { Y = 0f }, out _, 0.01f, NavMesh.AllAreas)).ToArray();

    // Steps a frame, checking that no agent is thrown across the surface by the swap.
    private void StepWatching(NavMeshAgent[] agents)
    {
        // ToArray reads the positions now; a lazy query would read them after the step and find no
        // movement. The limit is one frame's walk at the agent's speed, plus a little for
        // rounding.
        var before = agents.Select(a => a.transform.position).ToArray();
        world.Step();
        for (int i = 0; i < agents.Length; i++)
        {
            Assert.True(agents[i].isOnNavMesh);
            Assert.True(Vector3.Distance(before[i], agents[i].transform.position) <= agents[i].speed * Frame + 1e-4f);
        }
    }
}
