namespace Platform.Navigation;

/// <summary>
/// How the cells open to one area mask join up: the moves allowed from each cell, and connected regions
/// (equal labels reach each other, 0 marks a closed cell). Worked out once per grid and mask.
/// </summary>
internal sealed class GridLinks
{
    public GridLinks(NavGrid grid, int areaMask)
    {
        this.areaMask = areaMask;
        moves = new byte[grid.cellCount];
        for (int cell = 0; cell < moves.Length; cell++)
            moves[cell] = GridMoves.Allowed(grid, cell, areaMask);
        regions = Label(grid, areaMask, moves);
    }

    public int areaMask { get; }

    /// <summary>Per cell, one bit per move allowed (see <see cref="GridMoves"/>).</summary>
    public byte[] moves { get; }

    public int[] regions { get; }

    // Orthogonal moves are enough: a diagonal one needs both cells beside it walkable, so it never joins regions.
    private static int[] Label(NavGrid grid, int areaMask, byte[] moves)
    {
        var labels = new int[moves.Length];
        var stack = new int[moves.Length];
        var offsets = grid.offsets;
        int next = 0;
        for (int seed = 0; seed < labels.Length; seed++)
        {
            if (labels[seed] != 0 || !grid.IsOpen(seed, areaMask))
                continue;
            int label = ++next;
            int top = 0;
            labels[seed] = label;
            stack[top++] = seed;
            while (top > 0)
            {
                int cell = stack[--top];
                for (int d = 0; d < GridMoves.Orthogonal; d++)
                {
                    if ((moves[cell] & (1 << d)) == 0)
                        continue;
                    int neighbour = cell + offsets[d];
                    if (labels[neighbour] != 0)
                        continue;
                    labels[neighbour] = label;
                    stack[top++] = neighbour;
                }
            }
        }
        return labels;
    }
}
