using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// Queries over every registered surface of the current engine, and its areas. Areas are numbered 0 to
/// 31; masks have one bit per area. Three are named: "Walkable" (0), "Not Walkable" (1, never walked)
/// and "Jump" (2, cost 2).
/// </summary>
public static class NavMesh
{
    public const int AllAreas = -1;
    public const int AreaCount = 32;
    public const int Walkable = 0;
    public const int NotWalkable = 1;
    public const int Jump = 2;

    private static readonly string[] _areaNames = ["Walkable", "Not Walkable", "Jump"];

    private static NavigationWorld World => NavigationWorld.current;

    /// <summary>Surfaces that queries and agents use, in the order they were added.</summary>
    public static IReadOnlyList<NavMeshData> registeredData => World.data;

    /// <summary>The area of that name, or −1.</summary>
    public static int GetAreaFromName(string areaName) => Array.IndexOf(_areaNames, areaName);

    public static float GetAreaCost(int areaIndex)
    {
        CheckArea(areaIndex);
        return World.areaCosts.values[areaIndex];
    }

    /// <summary>Metres of path per metre walked in that area; at least 1.</summary>
    public static void SetAreaCost(int areaIndex, float cost) => World.areaCosts.Set(areaIndex, cost);

    /// <summary>
    /// The surface point nearest to <paramref name="sourcePosition"/> in the areas of
    /// <paramref name="areaMask"/>, no farther than <paramref name="maxDistance"/>; false when there is none.
    /// </summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask) =>
        World.Sample(sourcePosition, maxDistance, areaMask, out hit, out _);

    /// <summary>
    /// A path over the surface the source stands on; true when it is complete or partial. The source and
    /// the target are put on the surface first, if they lie within a little of it.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        var world = World;
        path.ClearCorners();
        if (!world.TryPlace(sourcePosition, areaMask, out var surface, out _))
            return false;
        return world.planner.Plan(surface!.grid!, sourcePosition, targetPosition, areaMask, world.areaCosts.values, path) != NavMeshPathStatus.PathInvalid;
    }

    public static NavMeshDataInstance AddNavMeshData(NavMeshData navMeshData) => World.Register(navMeshData);

    public static void RemoveNavMeshData(NavMeshDataInstance handle) => handle.Remove();

    internal static void CheckArea(int area)
    {
        if ((uint)area >= AreaCount)
            throw new ArgumentOutOfRangeException(nameof(area), area, $"Areas run from 0 to {AreaCount - 1}.");
    }
}
