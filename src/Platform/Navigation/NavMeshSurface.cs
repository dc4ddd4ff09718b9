using System.Numerics;
using System.Runtime.InteropServices;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Bakes a surface from the scene and keeps its data registered while enabled. It collects the render
/// shapes or the colliders on <see cref="layerMask"/>, from the whole scene, its box, or its own object
/// and children; the enabled modifiers on those layers (under it, for children) change their areas.
/// </summary>
public sealed class NavMeshSurface : Behaviour
{
    public CollectObjects collectObjects = CollectObjects.All;

    /// <summary>Metres, world axes: the box a <see cref="CollectObjects.Volume"/> surface bakes.</summary>
    public Vector3 size = new(10f, 10f, 10f);

    /// <summary>The box's centre, in the surface object's local space.</summary>
    public Vector3 center = new(0f, 2f, 0f);

    public LayerMask layerMask = ~0;

    public NavMeshCollectGeometry useGeometry = NavMeshCollectGeometry.RenderMeshes;

    /// <summary>The area of sources no modifier overrides.</summary>
    public int defaultArea = NavMesh.Walkable;

    /// <summary>Metres: the side of a grid cell.</summary>
    public float cellSize = 0.5f;

    /// <summary>Metres: how far walkable cells keep from walls and drops.</summary>
    public float agentRadius = 0.5f;

    /// <summary>Metres of free height a top needs above it.</summary>
    public float agentHeight = 2f;

    /// <summary>Metres: the highest step agents walk up or down.</summary>
    public float agentClimb = 0.4f;

    /// <summary>Degrees: the steepest walkable top.</summary>
    public float agentSlope = 45f;

    private readonly List<NavMeshBuildSource> _sources = new();
    private readonly List<NavMeshBuildMarkup> _markups = new();
    private NavMeshDataInstance _instance;

    /// <summary>The data this surface bakes into and registers; made by the first <see cref="BuildNavMesh"/> when null.</summary>
    public NavMeshData? navMeshData { get; set; }

    private NavigationWorld World => NavigationWorld.Of(gameObject.engine);

    protected override void OnEnable() => AddData();

    protected override void OnDisable() => RemoveData();

    /// <summary>Bakes now; agents on the old surface stay on the new one.</summary>
    public void BuildNavMesh()
    {
        var bounds = CollectSources();
        navMeshData ??= new NavMeshData();
        World.BakeNow(navMeshData, CollectionsMarshal.AsSpan(_sources), GetBuildSettings(), bounds);
        if (isActiveAndEnabled)
            AddData();
    }

    /// <summary>Bakes <paramref name="data"/> on a worker from the sources as they are now (see <see cref="NavMeshBuilder.UpdateNavMeshDataAsync"/>).</summary>
    public NavMeshBuildOperation UpdateNavMesh(NavMeshData data)
    {
        var settings = GetBuildSettings();
        settings.Validate();
        var bounds = CollectSources();
        return World.BakeLater(data, CollectionsMarshal.AsSpan(_sources), settings, bounds);
    }

    public void AddData()
    {
        if (navMeshData is not null && !_instance.valid)
            _instance = World.Register(navMeshData);
    }

    public void RemoveData()
    {
        _instance.Remove();
        _instance = default;
    }

    public NavMeshBuildSettings GetBuildSettings() => new()
    {
        cellSize = cellSize,
        agentRadius = agentRadius,
        agentHeight = agentHeight,
        agentClimb = agentClimb,
        agentSlope = agentSlope,
    };

    // Fills the sources and answers the box to bake: the volume, or the box around what was collected.
    private Bounds CollectSources()
    {
        GatherMarkups();
        var collector = World.collector;
        var engine = gameObject.engine;
        if (collectObjects == CollectObjects.Volume)
        {
            var box = new Bounds(transform.TransformPoint(center), size);
            collector.Collect(engine, new SourceScope(null, box), layerMask, useGeometry, defaultArea, _markups, _sources);
            return box;
        }
        var root = collectObjects == CollectObjects.Children ? transform : null;
        collector.Collect(engine, new SourceScope(root, null), layerMask, useGeometry, defaultArea, _markups, _sources);
        return Enclosing(_sources);
    }

    private void GatherMarkups()
    {
        _markups.Clear();
        var modifiers = World.modifiers;
        for (int i = 0; i < modifiers.Count; i++)
        {
            var modifier = modifiers[i];
            if (layerMask.Contains(modifier.gameObject.layer) && (collectObjects != CollectObjects.Children || modifier.transform.IsChildOf(transform)))
                _markups.Add(modifier.markup);
        }
    }

    private Bounds Enclosing(List<NavMeshBuildSource> sources)
    {
        if (sources.Count == 0)
            return new Bounds(transform.position, Vector3.Zero);
        var (min, max) = SourceSolid.WorldBoxOf(sources[0]);
        for (int i = 1; i < sources.Count; i++)
        {
            var (lo, hi) = SourceSolid.WorldBoxOf(sources[i]);
            min = Vector3.Min(min, lo);
            max = Vector3.Max(max, hi);
        }
        return new Bounds((min + max) * 0.5f, max - min);
    }
}
