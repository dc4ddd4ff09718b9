namespace Platform.Navigation;

/// <summary>
/// A* over a grid's linked cells with eight moves, each costing its length times the area cost of the
/// cell it enters. Its buffers are sized to the largest grid it has searched and stamped per search, so
/// a search clears nothing and allocates nothing once warm. Main thread only.
/// </summary>
internal sealed class GridPathfinder
{
    // Leans the estimate a hair towards the goal, so of equally good cells the nearer is opened first.
    private const float TowardsGoal = 1.001f;

    private readonly CellHeap _open = new();
    private float[] _cost = [];
    private int[] _parent = [];
    // Per cell: 2·search while in the open heap, 2·search + 1 once closed; anything else is unseen this search.
    private int[] _state = [];
    private int _search;
    private int[] _path = new int[256];

    /// <summary>Cells of the last path found, from start to goal.</summary>
    public ReadOnlySpan<int> path => _path.AsSpan(0, pathLength);

    public int pathLength { get; private set; }

    /// <summary>Finds the cheapest path over the linked cells; false when the goal cannot be reached (then the path is empty).</summary>
    public bool Find(NavGrid grid, GridLinks links, int start, int goal, float[] areaCosts)
    {
        Prepare(grid.cellCount);
        pathLength = 0;
        var search = new Search(grid, links.moves, areaCosts, grid.X(goal), grid.Z(goal));
        int open = 2 * _search;
        _state[start] = open;
        _cost[start] = 0f;
        _parent[start] = -1;
        _open.Push(start, search.Estimate(grid.X(start), grid.Z(start)));
        while (_open.count > 0)
        {
            int cell = _open.Pop();
            if (cell == goal)
            {
                TracePath(goal);
                return true;
            }
            _state[cell] = open + 1;
            Expand(search, cell, open);
        }
        return false;
    }

    private void Expand(in Search search, int cell, int open)
    {
        var grid = search.grid;
        var offsets = grid.offsets;
        var areas = grid.areas;
        var state = _state;
        var costs = _cost;
        int x = grid.X(cell);
        int z = grid.Z(cell);
        int moves = search.moves[cell];
        float here = costs[cell];
        for (int d = 0; d < GridMoves.All; d++)
        {
            if ((moves & (1 << d)) == 0)
                continue;
            int next = cell + offsets[d];
            int seen = state[next];
            if (seen == open + 1)
                continue;
            float cost = here + search.Length(d) * search.areaCosts[areas[next]];
            if (seen == open && costs[next] <= cost)
                continue;
            costs[next] = cost;
            _parent[next] = cell;
            float key = cost + search.Estimate(x + GridMoves.dx[d], z + GridMoves.dz[d]);
            if (seen == open)
            {
                _open.Lower(next, key);
                continue;
            }
            state[next] = open;
            _open.Push(next, key);
        }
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
        _open.Reset(cells);
        if (_cost.Length < cells)
        {
            _cost = new float[cells];
            _parent = new int[cells];
            _state = new int[cells];
            _search = 0;
        }
        if (++_search >= int.MaxValue / 2)
        {
            Array.Clear(_state);
            _search = 1;
        }
    }

    private readonly struct Search(NavGrid grid, byte[] moves, float[] areaCosts, int goalX, int goalZ)
    {
        private readonly float _straight = grid.cellSize;
        private readonly float _slanted = grid.cellSize * GridMoves.Diagonal;

        public NavGrid grid { get; } = grid;

        public byte[] moves { get; } = moves;

        public float[] areaCosts { get; } = areaCosts;

        public float Length(int move) => move < GridMoves.Orthogonal ? _straight : _slanted;

        // Octile distance: the exact cost of the best path on open ground at the lowest area cost (1).
        public float Estimate(int x, int z)
        {
            int dx = Math.Abs(x - goalX);
            int dz = Math.Abs(z - goalZ);
            int straight = Math.Abs(dx - dz);
            int slanted = Math.Min(dx, dz);
            return (straight * _straight + slanted * _slanted) * TowardsGoal;
        }
    }
}
