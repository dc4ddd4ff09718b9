namespace Platform.Navigation;

/// <summary>
/// How the cells open to one area mask join up: the moves allowed from each cell, and connected regions
/// (equal labels reach each other, 0 marks a closed cell). Worked out once per grid and mask, in arrays
/// kept from the grid's earlier bakes where they are large enough.
/// </summary>
internal sealed class GridLinks
{
    private int[] _stack = [];

    public int areaMask { get; private set; }

    /// <summary>Per cell, one bit per move allowed (see <see cref="GridMoves"/>); past the grid's cells, stale.</summary>
    public byte[] moves { get; private set; } = [];

    public int[] regions { get; private set; } = [];

    public void Fill(NavGrid grid, int areaMask)
    {
        this.areaMask = areaMask;
        int cells = grid.cellCount;
        if (moves.Length < cells)
        {
            moves = new byte[cells];
            regions = new int[cells];
            _stack = new int[cells];
        }
        for (int cell = 0; cell < cells; cell++)
            moves[cell] = GridMoves.Allowed(grid, cell, areaMask);
        Label(grid, areaMask);
    }

    // Orthogonal moves are enough: a diagonal one needs both cells beside it walkable, so it never joins regions.
    private void Label(NavGrid grid, int areaMask)
    {
        int cells = grid.cellCount;
        var labels = regions;
        Array.Clear(labels, 0, cells);
        var offsets = grid.offsets;
        int next = 0;
        for (int seed = 0; seed < cells; seed++)
        {
            if (labels[seed] != 0 || !grid.IsOpen(seed, areaMask))
                continue;
            int label = ++next;
            int top = 0;
            labels[seed] = label;
            _stack[top++] = seed;
            while (top > 0)
            {
                int cell = _stack[--top];
                for (int d = 0; d < GridMoves.Orthogonal; d++)
                {
                    if ((moves[cell] & (1 << d)) == 0)
                        continue;
                    int neighbour = cell + offsets[d];
                    if (labels[neighbour] != 0)
                        continue;
                    labels[neighbour] = label;
                    _stack[top++] = neighbour;
                }
            }
        }
    }
}
