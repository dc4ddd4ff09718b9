using System.Diagnostics;
using System.Numerics;
using Desktop.Host;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// Navigation on a level-sized track (20 tiles of 30 m × 12 m, 200 obstacles): baking it whole and
/// baking a 70 m box of it, planning paths of up to 40 m, and one step of 60 agents walking.
/// </summary>
internal sealed partial class NavigationBench : IBenchSuite
{
    public string name => "nav";

    // Long enough for the runtime to have recompiled the hot code fully optimised, as it will be a few seconds into a game.
    private const double WarmUpSeconds = 1.5;
    private const int BakeRuns = 15;
    private const int Paths = 2000;
    private const float PathReach = 40f;
    private const int Agents = 60;
    private const int MeasuredFrames = 1200;
    private const float FrameSeconds = 1f / 60f;

    public IEnumerable<BenchFigure> Measure()
    {
        var engine = new Engine(seed: 7);
        engine.MakeCurrent();
        engine.Build(BuildTrack);
        var surface = new GameObject("surface").AddComponent<NavMeshSurface>();
        double track = Median(BakeRuns, surface.BuildNavMesh);
        double area = MeasureAreaBake(surface.GetBuildSettings());
        var paths = MeasurePaths();
        var steps = MeasureAgents();
        engine.Shutdown();
        yield return new BenchFigure("nav.bake.track_ms", track, budget: 60);
        yield return new BenchFigure("nav.bake.area_ms", area, budget: 15);
        yield return new BenchFigure("nav.path.median_ms", FrameStats.Percentile(paths, 50));
        yield return new BenchFigure("nav.path.p99_ms", FrameStats.Percentile(paths, 99), budget: 0.2);
        yield return new BenchFigure("nav.agents.step_ms", steps.MillisecondsAt(50), budget: 0.3);
        yield return new BenchFigure("nav.agents.step_p99_ms", steps.MillisecondsAt(99));
        yield return new BenchFigure("nav.agents.alloc_bytes_max", steps.AllocatedAt(100), budget: 0);
    }

    // What the area baker does every few metres: collect the sources in a box around the player, bake them.
    private static double MeasureAreaBake(NavMeshBuildSettings settings)
    {
        var bounds = new Bounds(new Vector3(0f, 0f, TrackLength * 0.5f), new Vector3(70f, 70f, 70f));
        var sources = new List<NavMeshBuildSource>();
        var markups = new List<NavMeshBuildMarkup>();
        var data = new NavMeshData();
        return Median(BakeRuns, () =>
        {
            NavMeshBuilder.CollectSources(bounds, ~0, NavMeshCollectGeometry.RenderMeshes, NavMesh.Walkable, markups, sources);
            NavMeshBuilder.UpdateNavMeshData(data, settings, sources, bounds);
        });
    }

    private static List<double> MeasurePaths()
    {
        var path = new NavMeshPath();
        WarmUp(() => PlanBetween(PathEnds(), path));
        var times = new List<double>(Paths);
        for (int i = 0; i < Paths; i++)
        {
            var ends = PathEnds();
            long start = Stopwatch.GetTimestamp();
            PlanBetween(ends, path);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return times;
    }

    private static void PlanBetween((Vector3 from, Vector3 to) ends, NavMeshPath path) =>
        NavMesh.CalculatePath(ends.from, ends.to, NavMesh.AllAreas, path);

    private static FrameStats MeasureAgents()
    {
        var agents = SpawnAgents();
        var navigation = NavigationWorld.current;
        WarmUp(() => StepAgents(agents, navigation));
        var stats = new FrameStats();
        for (int frame = 0; frame < MeasuredFrames; frame++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            double ms = StepAgents(agents, navigation);
            stats.Add(ms, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return stats;
    }

    // Arrived agents get somewhere new to walk to outside the timed step, as game code would in its Update.
    private static double StepAgents(NavMeshAgent[] agents, NavigationWorld navigation)
    {
        foreach (var agent in agents)
        {
            if (agent.remainingDistance <= 0f)
                agent.SetDestination(PathEnds(agent.transform.position).to);
        }
        long start = Stopwatch.GetTimestamp();
        navigation.Step(FrameSeconds, FrameSeconds);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(int runs, Action run)
    {
        WarmUp(run);
        var times = new List<double>(runs);
        for (int i = 0; i < runs; i++)
        {
            long start = Stopwatch.GetTimestamp();
            run();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return FrameStats.Percentile(times, 50);
    }

    private static void WarmUp(Action run)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < WarmUpSeconds)
            run();
    }
}
