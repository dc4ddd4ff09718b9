using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// Plans paths on one grid: puts both ends on the surface, finds the cells between them and straightens
/// them into corners. A target in another region than the start gives a partial path to the reachable
/// cell nearest to it, found by region labels instead of by searching the whole region.
/// </summary>
internal sealed class PathPlanner
{
    private readonly GridPathfinder _finder = new();

    public NavMeshPathStatus Plan(NavGrid grid, Vector3 from, Vector3 to, int areaMask, float[] areaCosts, NavMeshPath path)
    {
        path.ClearCorners();
        if (!TryPlace(grid, from, areaMask, out int start, out var startPoint) || !TryPlace(grid, to, areaMask, out int goal, out var endPoint))
            return NavMeshPathStatus.PathInvalid;
        var status = NavMeshPathStatus.PathComplete;
        var links = grid.LinksFor(areaMask);
        var labels = links.regions;
        if (labels[start] != labels[goal])
        {
            // The start's own cell is in its region, so this always finds a cell.
            GridSearch.TryNearest(grid, to, float.PositiveInfinity, new RegionCells(labels, labels[start]), out goal, out endPoint);
            status = NavMeshPathStatus.PathPartial;
        }
        if (!_finder.Find(grid, links, start, goal, areaCosts))
            return NavMeshPathStatus.PathInvalid;
        PathCorners.Pull(grid, _finder.path, startPoint, endPoint, areaMask, areaCosts, path);
        path.status = status;
        return status;
    }

    /// <summary>The surface point an end of a path stands for: the nearest open one within the grid's reach.</summary>
    public static bool TryPlace(NavGrid grid, Vector3 point, int areaMask, out int cell, out Vector3 onSurface) =>
        GridSearch.TryNearest(grid, point, grid.placeReach, new OpenCells(grid, areaMask), out cell, out onSurface);
}
