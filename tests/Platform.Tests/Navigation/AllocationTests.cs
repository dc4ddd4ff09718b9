using System.Numerics;
using Platform.Navigation;
using Platform.Physics;

namespace PlatformTests.Navigation;

public sealed class AllocationTests : NavFixture
{
    [Fact]
    public void Walking_agents_chasing_a_target_and_planning_paths_allocate_nothing_once_warm()
    {
        Floor();
        WallAcross(z: 0f, fromX: -6f, toX: 6f);
        WallAcross(z: 5f, fromX: -10f, toX: 10f);
        Bake();
        var agents = new NavMeshAgent[8];
        for (int i = 0; i < agents.Length; i++)
            agents[i] = Agent(new Vector3(-7f + 2f * i, 0f, -6f));
        var path = new NavMeshPath();
        var navigation = NavigationWorld.current;
        Run(agents, path, navigation, 0, 60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(agents, path, navigation, 60, 240);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A box of 1600 cells moves along a walled floor, as an area around a runner does. A grid of it alone
    // is over 8 KB; once the first bakes have left their grids and scratch behind, a rebuild (on the main
    // thread and the worker together) allocates only the operation it hands back.
    [Fact]
    public void Background_rebuilds_of_a_moving_box_reuse_the_grids_the_surface_let_go_of()
    {
        Floor(width: 20f, length: 60f);
        for (int i = 0; i < 6; i++)
            WallAcross(z: -25f + 10f * i, fromX: -6f, toX: 6f);
        var sources = new List<NavMeshBuildSource>();
        var everything = new Bounds(Vector3.Zero, new Vector3(100f));
        NavMeshBuilder.CollectSources(everything, ~0, NavMeshCollectGeometry.RenderMeshes, 0, new List<NavMeshBuildMarkup>(), sources);
        var data = new NavMeshData();
        NavMesh.AddNavMeshData(data);
        Rebuild(data, sources, from: 0, to: 4);

        // The count covers every thread, so the least of three rounds is taken: what the rebuilds
        // allocate shows in each round, what other threads of the process allocate now and then does not.
        long least = long.MaxValue;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            Rebuild(data, sources, from: 4 + 5 * round, to: 9 + 5 * round);
            least = Math.Min(least, (GC.GetTotalAllocatedBytes(precise: true) - before) / 5);
        }

        Assert.InRange(least, 0, 128);
        Assert.Equal(19, data.version);
    }

    private void Rebuild(NavMeshData data, List<NavMeshBuildSource> sources, int from, int to)
    {
        var settings = new NavMeshBuildSettings { cellSize = Cell, agentRadius = Radius };
        for (int bake = from; bake < to; bake++)
        {
            var box = new Bounds(new Vector3(0f, 0f, -20f + 2f * bake), new Vector3(10f, 6f, 10f));
            NavMeshBuilder.UpdateNavMeshDataAsync(data, settings, sources, box);
            world.Step(2);
        }
    }

    // Every frame each agent chases a target sliding along the far side of the first wall, and a partial
    // path (to behind the second wall) and a sample are asked for.
    private static void Run(NavMeshAgent[] agents, NavMeshPath path, NavigationWorld navigation, int from, int to)
    {
        for (int frame = from; frame < to; frame++)
        {
            var target = new Vector3(-8f + frame * 0.06f, 0f, 2.5f);
            foreach (var agent in agents)
                agent.SetDestination(target);
            NavMesh.CalculatePath(new Vector3(frame * 0.05f - 6f, 0f, -8f), new Vector3(0f, 0f, 8f), NavMesh.AllAreas, path);
            NavMesh.SamplePosition(new Vector3(0f, 1f, frame * 0.02f), out _, 2f, NavMesh.AllAreas);
            navigation.Step(Frame, Frame);
        }
    }
}
