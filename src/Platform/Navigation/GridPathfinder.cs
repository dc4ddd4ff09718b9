namespace Platform.Navigation;

/// <summary>
/// A* over a grid's cells with eight moves, each costing its length times the area cost of the cell it
/// enters. Its buffers are sized to the largest grid it has searched and marked by a search number, so a
/// search clears nothing and allocates nothing once warm. Main thread only.
/// </summary>
internal sealed class GridPathfinder
{
    // Leans the heuristic a hair towards the goal, so of equally good cells the nearer is opened first.
    private const float TowardsGoal = 1.001f;

    private readonly CellHeap _open = new();
    private float[] _cost = [];
    private int[] _parent = [];
    private int[] _reached = [];
    private int[] _closed = [];
    private int _search;
    private int[] _path = new int[256];

    /// <summary>Cells of the last path found, from start to goal.</summary>
    public ReadOnlySpan<int> path => _path.AsSpan(0, pathLength);

    public int pathLength { get; private set; }

    /// <summary>Finds the cheapest path; false when the goal cannot be reached (then the path is empty).</summary>
    public bool Find(NavGrid grid, int start, int goal, int areaMask, float[] areaCosts)
    {
        Prepare(grid.cellCount);
        pathLength = 0;
        _open.Clear();
        Reach(start, -1, 0f);
        _open.Push(start, Estimate(grid, start, goal));
        while (_open.count > 0)
        {
            int cell = _open.Pop();
            if (_closed[cell] == _search)
                continue;
            if (cell == goal)
            {
                TracePath(goal);
                return true;
            }
            _closed[cell] = _search;
            Expand(grid, cell, goal, areaMask, areaCosts);
        }
        return false;
    }

    private void Expand(NavGrid grid, int cell, int goal, int areaMask, float[] areaCosts)
    {
        float here = _cost[cell];
        for (int d = 0; d < GridMoves.All; d++)
        {
            int next = GridMoves.Step(grid, cell, d, areaMask);
            if (next < 0 || _closed[next] == _search)
                continue;
            float length = d < GridMoves.Orthogonal ? grid.cellSize : grid.cellSize * GridMoves.Diagonal;
            float cost = here + length * areaCosts[grid.areas[next]];
            if (_reached[next] == _search && _cost[next] <= cost)
                continue;
            Reach(next, cell, cost);
            _open.Push(next, cost + Estimate(grid, next, goal));
        }
    }

    // Octile distance: the exact cost of the best path on open ground at the lowest area cost (1).
    private static float Estimate(NavGrid grid, int from, int to)
    {
        int dx = Math.Abs(grid.X(from) - grid.X(to));
        int dz = Math.Abs(grid.Z(from) - grid.Z(to));
        int straight = Math.Abs(dx - dz);
        int slanted = Math.Min(dx, dz);
        return (straight + slanted * GridMoves.Diagonal) * grid.cellSize * TowardsGoal;
    }

    private void Reach(int cell, int parent, float cost)
    {
        _reached[cell] = _search;
        _cost[cell] = cost;
        _parent[cell] = parent;
    }

    private void TracePath(int goal)
    {
        int length = 0;
        for (int cell = goal; cell >= 0; cell = _parent[cell])
            length++;
        if (_path.Length < length)
            _path = new int[Math.Max(length, _path.Length * 2)];
        int i = length;
        for (int cell = goal; cell >= 0; cell = _parent[cell])
            _path[--i] = cell;
        pathLength = length;
    }

    private void Prepare(int cells)
    {
        if (_cost.Length < cells)
        {
            _cost = new float[cells];
            _parent = new int[cells];
            _reached = new int[cells];
            _closed = new int[cells];
            _search = 0;
        }
        if (++_search == int.MaxValue)
        {
            Array.Clear(_reached);
            Array.Clear(_closed);
            _search = 1;
        }
    }
}
