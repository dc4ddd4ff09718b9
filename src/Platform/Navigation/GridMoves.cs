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

    /// <summary>Writes the index offsets of the eight moves on a grid <paramref name="width"/> cells wide.</summary>
    public static void FillOffsets(int width, int[] offsets)
    {
        for (int d = 0; d < All; d++)
            offsets[d] = dx[d] + dz[d] * width;
    }

    /// <summary>One bit per move allowed from <paramref name="cell"/> (bit d for move d).</summary>
    public static byte Allowed(NavGrid grid, int cell, int areaMask)
    {
        if (!grid.IsOpen(cell, areaMask))
            return 0;
        int x = grid.X(cell);
        int z = grid.Z(cell);
        int bits = 0;
        for (int d = 0; d < Orthogonal; d++)
        {
            if (Walkable(grid, cell, x + dx[d], z + dz[d], areaMask))
                bits |= 1 << d;
        }
        for (int d = Orthogonal; d < All; d++)
        {
            bool besideX = (bits & (1 << (dx[d] > 0 ? 0 : 1))) != 0;
            bool besideZ = (bits & (1 << (dz[d] > 0 ? 2 : 3))) != 0;
            if (besideX && besideZ && Walkable(grid, cell + dx[d], x + dx[d], z + dz[d], areaMask)
                && Walkable(grid, cell + dz[d] * grid.width, x + dx[d], z + dz[d], areaMask))
                bits |= 1 << d;
        }
        return (byte)bits;
    }

    private static bool Walkable(NavGrid grid, int from, int x, int z, int areaMask)
    {
        if (!grid.Contains(x, z))
            return false;
        int to = z * grid.width + x;
        return grid.IsOpen(to, areaMask) && grid.CanStep(from, to);
    }
}
