using System.Numerics;

namespace Platform.Navigation;

/// <summary>Which cells a search may answer with; a struct, so the search is specialised and allocates nothing.</summary>
internal interface ICellFilter
{
    bool Accepts(int cell);
}

/// <summary>Cells open to an area mask.</summary>
internal readonly struct OpenCells(NavGrid grid, int areaMask) : ICellFilter
{
    public bool Accepts(int cell) => grid.IsOpen(cell, areaMask);
}

/// <summary>Cells of one connected region.</summary>
internal readonly struct RegionCells(int[] labels, int label) : ICellFilter
{
    public bool Accepts(int cell) => labels[cell] == label;
}

/// <summary>
/// Finds the accepted cell whose square comes nearest a point, searching rings of cells outward from the
/// point's column and stopping once a ring lies farther than the best so far.
/// </summary>
internal static class GridSearch
{
    public static bool TryNearest<TFilter>(NavGrid grid, Vector3 point, float maxDistance, in TFilter filter, out int found, out Vector3 nearest)
        where TFilter : struct, ICellFilter
    {
        var best = new Best(maxDistance);
        float size = grid.cellSize;
        int cx = (int)MathF.Floor((point.X - grid.originX) / size);
        int cz = (int)MathF.Floor((point.Z - grid.originZ) / size);
        int last = Math.Max(Math.Max(cx, grid.width - 1 - cx), Math.Max(cz, grid.depth - 1 - cz));
        int first = Math.Max(0, Math.Max(Math.Max(-cx, cx - (grid.width - 1)), Math.Max(-cz, cz - (grid.depth - 1))));
        // Every cell of ring r is at least r − 1 cells from the point sideways.
        for (int ring = first; ring <= last && (ring - 1) * size <= best.distance; ring++)
        {
            int zFrom = Math.Max(0, cz - ring);
            int zTo = Math.Min(grid.depth - 1, cz + ring);
            for (int z = zFrom; z <= zTo; z++)
            {
                if (z == cz - ring || z == cz + ring)
                {
                    int xTo = Math.Min(grid.width - 1, cx + ring);
                    for (int x = Math.Max(0, cx - ring); x <= xTo; x++)
                        Visit(grid, x, z, point, filter, ref best);
                }
                else
                {
                    Visit(grid, cx - ring, z, point, filter, ref best);
                    Visit(grid, cx + ring, z, point, filter, ref best);
                }
            }
        }
        found = best.cell;
        nearest = best.point;
        return found >= 0;
    }

    private static void Visit<TFilter>(NavGrid grid, int x, int z, Vector3 point, in TFilter filter, ref Best best)
        where TFilter : struct, ICellFilter
    {
        if (!grid.Contains(x, z))
            return;
        int cell = z * grid.width + x;
        if (!filter.Accepts(cell))
            return;
        var candidate = grid.NearestPointIn(cell, point);
        float distance = Vector3.Distance(candidate, point);
        if (distance < best.distance || (best.cell < 0 && distance <= best.distance))
            best = new Best(distance) { cell = cell, point = candidate };
    }

    private struct Best(float distance)
    {
        public float distance = distance;
        public int cell = -1;
        public Vector3 point;
    }
}
