using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// Straightens a path of cells into corners: from each corner, walk on while the next cell's centre is
/// in plain sight; where it stops being so, the last cell seen becomes the next corner. Shortcuts may
/// not cross areas dearer than those the cells they replace went through.
/// </summary>
internal static class PathCorners
{
    public static void Pull(NavGrid grid, ReadOnlySpan<int> cells, Vector3 start, Vector3 end, int areaMask, float[] areaCosts, NavMeshPath path)
    {
        path.Add(start);
        var anchor = start;
        int anchorIndex = 0;
        float dearest = areaCosts[grid.areas[cells[0]]];
        for (int i = 1; i < cells.Length; i++)
        {
            float cost = MathF.Max(dearest, areaCosts[grid.areas[cells[i]]]);
            var point = i == cells.Length - 1 ? end : grid.Center(cells[i]);
            if (GridLine.IsClear(grid, anchor, point, areaMask, cost, areaCosts))
            {
                dearest = cost;
                continue;
            }
            // A neighbour out of sight (a diagonal past a dearer cell) is taken as it is.
            int corner = i - 1 > anchorIndex ? i - 1 : i;
            anchor = corner == i ? point : grid.Center(cells[corner]);
            anchorIndex = corner;
            if (corner < cells.Length - 1)
                path.Add(anchor);
            dearest = MathF.Max(areaCosts[grid.areas[cells[corner]]], areaCosts[grid.areas[cells[i]]]);
        }
        path.Add(end);
    }
}
