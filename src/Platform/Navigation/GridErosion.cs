namespace Platform.Navigation;

/// <summary>
/// Closes the cells where an agent's body would reach past a wall or a drop. A chamfer distance field
/// (5 per straight cell, 7 per diagonal, close to 5·√2) measures from each open cell's centre to the
/// nearest closed cell, off-grid space or ledge, over cells an agent can walk between; a cell stays open
/// when that distance, less the half cell up to the closed cell's edge, is at least the agent's radius.
/// </summary>
internal sealed class GridErosion
{
    private const int Straight = 5;
    private const int Slanted = 7;
    private const int Far = int.MaxValue / 2;

    private int[] _distance = [];

    public void Erode(NavGrid grid, float agentRadius)
    {
        // Every open cell is a full cell from the nearest wall edge's far side: a radius within half a cell erodes nothing.
        if (agentRadius <= grid.cellSize * 0.5f)
            return;
        if (_distance.Length < grid.cellCount)
            _distance = new int[grid.cellCount];
        Seed(grid);
        Sweep(grid, forward: true);
        Sweep(grid, forward: false);
        float keep = Straight * (agentRadius / grid.cellSize + 0.5f);
        for (int cell = 0; cell < grid.cellCount; cell++)
        {
            if (_distance[cell] < keep)
                grid.areas[cell] = NavGrid.NoArea;
        }
    }

    // Closed cells are 0; an open cell starts at its distance to a closed, off-grid or out-of-reach neighbour.
    private void Seed(NavGrid grid)
    {
        for (int cell = 0; cell < grid.cellCount; cell++)
        {
            if (grid.areas[cell] == NavGrid.NoArea)
            {
                _distance[cell] = 0;
                continue;
            }
            int nearest = Far;
            int x = grid.X(cell);
            int z = grid.Z(cell);
            for (int d = 0; d < GridMoves.All && nearest > Straight; d++)
            {
                int nx = x + GridMoves.dx[d];
                int nz = z + GridMoves.dz[d];
                bool wall = !grid.Contains(nx, nz) || !Joined(grid, cell, nz * grid.width + nx);
                if (wall)
                    nearest = Math.Min(nearest, d < GridMoves.Orthogonal ? Straight : Slanted);
            }
            _distance[cell] = nearest;
        }
    }

    // One pass of the two-pass chamfer transform: forward reads the neighbours already visited below and to the left.
    private void Sweep(NavGrid grid, bool forward)
    {
        int sign = forward ? -1 : 1;
        int start = forward ? 0 : grid.cellCount - 1;
        int step = forward ? 1 : -1;
        for (int cell = start; cell >= 0 && cell < grid.cellCount; cell += step)
        {
            if (_distance[cell] <= Straight)
                continue;
            int x = grid.X(cell);
            int z = grid.Z(cell);
            int best = _distance[cell];
            best = Math.Min(best, Through(grid, cell, x + sign, z, Straight));
            best = Math.Min(best, Through(grid, cell, x, z + sign, Straight));
            best = Math.Min(best, Through(grid, cell, x + sign, z + sign, Slanted));
            best = Math.Min(best, Through(grid, cell, x - sign, z + sign, Slanted));
            _distance[cell] = best;
        }
    }

    private int Through(NavGrid grid, int cell, int x, int z, int cost)
    {
        if (!grid.Contains(x, z))
            return Far;
        int neighbour = z * grid.width + x;
        return Joined(grid, cell, neighbour) ? _distance[neighbour] + cost : Far;
    }

    private static bool Joined(NavGrid grid, int cell, int neighbour) =>
        grid.areas[neighbour] != NavGrid.NoArea && grid.CanStep(cell, neighbour);
}
