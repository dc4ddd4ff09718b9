namespace Platform.Navigation;

/// <summary>
/// Labels the connected regions of a grid. Four neighbours are enough: a diagonal move is allowed only
/// where both cells beside it can be walked (see <see cref="GridMoves"/>), so it never joins regions.
/// </summary>
internal static class GridRegions
{
    public static int[] Label(NavGrid grid, int areaMask)
    {
        var labels = new int[grid.cellCount];
        var stack = new int[grid.cellCount];
        int next = 0;
        for (int cell = 0; cell < labels.Length; cell++)
        {
            if (labels[cell] == 0 && grid.IsOpen(cell, areaMask))
                Fill(grid, areaMask, labels, stack, cell, ++next);
        }
        return labels;
    }

    private static void Fill(NavGrid grid, int areaMask, int[] labels, int[] stack, int seed, int label)
    {
        int top = 0;
        labels[seed] = label;
        stack[top++] = seed;
        while (top > 0)
        {
            int cell = stack[--top];
            int x = grid.X(cell);
            int z = grid.Z(cell);
            for (int d = 0; d < GridMoves.Orthogonal; d++)
            {
                int nx = x + GridMoves.dx[d];
                int nz = z + GridMoves.dz[d];
                if (!grid.Contains(nx, nz))
                    continue;
                int neighbour = nz * grid.width + nx;
                if (labels[neighbour] != 0 || !grid.IsOpen(neighbour, areaMask) || !grid.CanStep(cell, neighbour))
                    continue;
                labels[neighbour] = label;
                stack[top++] = neighbour;
            }
        }
    }
}
