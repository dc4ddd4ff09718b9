namespace Platform.Navigation;

/// <summary>
/// The eight moves from a cell: the four orthogonal ones first, then the diagonals. A diagonal is
/// allowed only when the two orthogonal cells beside it are open and steppable, so paths never cut a
/// blocked corner.
/// </summary>
internal static class GridMoves
{
    public const int Orthogonal = 4;
    public const int All = 8;
    public const float Diagonal = 1.41421356f;

    public static readonly int[] dx = [1, -1, 0, 0, 1, -1, 1, -1];
    public static readonly int[] dz = [0, 0, 1, -1, 1, 1, -1, -1];

    /// <summary>The neighbour reached by move <paramref name="d"/>, or −1 when the move is not allowed.</summary>
    public static int Step(NavGrid grid, int cell, int d, int areaMask)
    {
        int x = grid.X(cell) + dx[d];
        int z = grid.Z(cell) + dz[d];
        if (!grid.Contains(x, z))
            return -1;
        int to = z * grid.width + x;
        if (!grid.IsOpen(to, areaMask))
            return -1;
        if (d < Orthogonal)
            return grid.CanStep(cell, to) ? to : -1;
        int besideX = cell + dx[d];
        int besideZ = cell + dz[d] * grid.width;
        return Walkable(grid, cell, besideX, to, areaMask) && Walkable(grid, cell, besideZ, to, areaMask) ? to : -1;
    }

    private static bool Walkable(NavGrid grid, int from, int via, int to, int areaMask) =>
        grid.IsOpen(via, areaMask) && grid.CanStep(from, via) && grid.CanStep(via, to);
}
