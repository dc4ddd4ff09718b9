using System.Runtime.InteropServices;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Collects the sources of a bake and bakes them into surface data, in the foreground or on a worker.
/// Main thread only; a background bake reads a copy of the sources taken when it is asked for.
/// </summary>
public static class NavMeshBuilder
{
    /// <summary>Fills <paramref name="results"/> (cleared first) with the sources whose boxes reach into <paramref name="includedWorldBounds"/>.</summary>
    public static void CollectSources(Bounds includedWorldBounds, int includedLayerMask, NavMeshCollectGeometry geometry, int defaultArea, List<NavMeshBuildMarkup> markups, List<NavMeshBuildSource> results) =>
        Collect(new SourceScope(null, includedWorldBounds), includedLayerMask, geometry, defaultArea, markups, results);

    /// <summary>Fills <paramref name="results"/> (cleared first) with the sources on <paramref name="root"/> and under it.</summary>
    public static void CollectSources(Transform root, int includedLayerMask, NavMeshCollectGeometry geometry, int defaultArea, List<NavMeshBuildMarkup> markups, List<NavMeshBuildSource> results) =>
        Collect(new SourceScope(root, null), includedLayerMask, geometry, defaultArea, markups, results);

    /// <summary>A new data object baked from the sources over the box; not registered yet.</summary>
    public static NavMeshData BuildNavMeshData(NavMeshBuildSettings buildSettings, List<NavMeshBuildSource> sources, Bounds localBounds)
    {
        var data = new NavMeshData();
        UpdateNavMeshData(data, buildSettings, sources, localBounds);
        return data;
    }

    /// <summary>Bakes now, replacing what <paramref name="data"/> held and outdating its background bakes.</summary>
    public static void UpdateNavMeshData(NavMeshData data, NavMeshBuildSettings buildSettings, List<NavMeshBuildSource> sources, Bounds localBounds) =>
        NavigationWorld.current.BakeNow(data, CollectionsMarshal.AsSpan(sources), buildSettings, localBounds);

    /// <summary>
    /// Bakes a copy of the sources on a worker; the result lands in <paramref name="data"/> on the main
    /// thread a fixed two frames later. Asked for while another bake of the same data runs, it waits, and
    /// only the latest of those waiting is baked.
    /// </summary>
    public static NavMeshBuildOperation UpdateNavMeshDataAsync(NavMeshData data, NavMeshBuildSettings buildSettings, List<NavMeshBuildSource> sources, Bounds localBounds)
    {
        buildSettings.Validate();
        GridBaker.CheckAreas(CollectionsMarshal.AsSpan(sources));
        return NavigationWorld.current.BakeLater(data, CollectionsMarshal.AsSpan(sources), buildSettings, localBounds);
    }

    private static void Collect(in SourceScope scope, int layerMask, NavMeshCollectGeometry geometry, int defaultArea, List<NavMeshBuildMarkup> markups, List<NavMeshBuildSource> results) =>
        NavigationWorld.current.collector.Collect(Engine.current, scope, layerMask, geometry, defaultArea, markups, results);
}
