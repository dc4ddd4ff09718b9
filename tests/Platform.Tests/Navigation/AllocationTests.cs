using System.Numerics;
using Platform.Navigation;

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
