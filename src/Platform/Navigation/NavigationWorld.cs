using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// One engine's navigation: the surfaces registered, the agents and modifiers enabled, the area costs,
/// and the frame step (after the clocks) that lands background bakes and walks the agents. Each engine
/// gets its own on first use, so a fresh engine starts with no surfaces.
/// </summary>
internal sealed class NavigationWorld : IFrameSystem
{
    // After a rebuild, paths are planned again for this many agents a frame; the rest walk their old corners meanwhile.
    private const int RepathsPerFrame = 8;

    private static readonly EngineLocal<NavigationWorld> _byEngine = new(static e => new NavigationWorld(e));

    private readonly Engine _engine;
    private readonly List<NavMeshData> _data = new();
    private readonly List<NavMeshAgent> _agents = new();
    private readonly BackgroundBakes _background = new();
    private GridBaker _foreground = new();

    private NavigationWorld(Engine engine)
    {
        _engine = engine;
        engine.afterClockSystems.Add(this);
        engine.scenes.unloaded += ForgetScratch;
    }

    public static NavigationWorld current => Of(Engine.current);

    public IReadOnlyList<NavMeshData> data => _data;

    public IReadOnlyList<NavMeshAgent> agents => _agents;

    public List<NavMeshModifier> modifiers { get; } = new();

    public AreaCosts areaCosts { get; } = new();

    public PathPlanner planner { get; private set; } = new();

    public SourceCollector collector { get; } = new();

    // Scratch grows to the largest track baked or searched; a finished level's size is not kept for the next.
    private void ForgetScratch()
    {
        _foreground = new GridBaker();
        planner = new PathPlanner();
    }

    public static NavigationWorld Of(Engine engine) => _byEngine.Of(engine);

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        _background.Step(this, _engine.time.frameCount);
        int repaths = RepathsPerFrame;
        for (int i = 0; i < _agents.Count; i++)
        {
            var agent = _agents[i];
            if (agent.needsRepath && repaths-- > 0)
                agent.Repath();
            agent.Step(deltaTime);
        }
    }

    public bool IsRegistered(NavMeshData surface) => _data.Contains(surface);

    public NavMeshDataInstance Register(NavMeshData surface)
    {
        if (!_data.Contains(surface))
            _data.Add(surface);
        return new NavMeshDataInstance(this, surface);
    }

    public void Unregister(NavMeshData surface)
    {
        if (!_data.Remove(surface))
            return;
        for (int i = 0; i < _agents.Count; i++)
            _agents[i].OnSurfaceGone(surface);
    }

    public void AddAgent(NavMeshAgent agent) => _agents.Add(agent);

    public void RemoveAgent(NavMeshAgent agent) => _agents.Remove(agent);

    public void BakeNow(NavMeshData surface, ReadOnlySpan<NavMeshBuildSource> sources, in NavMeshBuildSettings settings, Bounds bounds)
    {
        var grid = _foreground.Bake(sources, settings, BakeBox.Of(bounds));
        _background.Outdate(surface);
        Apply(surface, grid, bounds);
    }

    public NavMeshBuildOperation BakeLater(NavMeshData surface, ReadOnlySpan<NavMeshBuildSource> sources, in NavMeshBuildSettings settings, Bounds bounds) =>
        _background.Request(surface, sources, settings, bounds, _engine.time.frameCount);

    /// <summary>Puts a new grid into a data object; the agents on it step onto the new surface. Returns the grid it replaced.</summary>
    public NavGrid? Apply(NavMeshData surface, NavGrid grid, Bounds bounds)
    {
        var released = surface.Replace(grid, bounds);
        for (int i = 0; i < _agents.Count; i++)
            _agents[i].OnSurfaceRebuilt(surface);
        return released;
    }

    /// <summary>The nearest open point of any registered surface within <paramref name="maxDistance"/>.</summary>
    public bool Sample(Vector3 point, float maxDistance, int areaMask, out NavMeshHit hit, out NavMeshData? found)
    {
        hit = default;
        found = null;
        for (int i = 0; i < _data.Count; i++)
        {
            var grid = _data[i].grid;
            float reach = hit.hit ? hit.distance : maxDistance;
            if (grid is null || !GridSearch.TryNearest(grid, point, reach, new OpenCells(grid, areaMask), out int cell, out var nearest))
                continue;
            float distance = Vector3.Distance(point, nearest);
            if (hit.hit && distance >= hit.distance)
                continue;
            hit = new NavMeshHit { position = nearest, normal = Vector3.UnitY, distance = distance, mask = 1 << grid.areas[cell], hit = true };
            found = _data[i];
        }
        return hit.hit;
    }

    /// <summary>The surface an agent at <paramref name="point"/> stands on: the nearest within each surface's reach.</summary>
    public bool TryPlace(Vector3 point, int areaMask, out NavMeshData? found, out Vector3 onSurface)
    {
        found = null;
        onSurface = point;
        float best = float.PositiveInfinity;
        for (int i = 0; i < _data.Count; i++)
        {
            var grid = _data[i].grid;
            if (grid is null || !PathPlanner.TryPlace(grid, point, areaMask, out _, out var nearest))
                continue;
            float distance = Vector3.Distance(point, nearest);
            if (distance >= best)
                continue;
            best = distance;
            found = _data[i];
            onSurface = nearest;
        }
        return found is not null;
    }
}
