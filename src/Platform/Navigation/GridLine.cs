using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// Whether an agent can walk straight between two points: every cell the segment touches (both cells
/// beside a corner it passes exactly through) must be open, no dearer than a given area cost, and a step
/// from the cell before.
/// </summary>
internal static class GridLine
{
    private const float SameCrossing = 1e-5f;

    public static bool IsClear(NavGrid grid, Vector3 from, Vector3 to, int areaMask, float maxCost, float[] areaCosts)
    {
        var walk = new Walk(grid, areaMask, maxCost, areaCosts);
        float ax = (from.X - grid.originX) / grid.cellSize;
        float az = (from.Z - grid.originZ) / grid.cellSize;
        float bx = (to.X - grid.originX) / grid.cellSize;
        float bz = (to.Z - grid.originZ) / grid.cellSize;
        int x = (int)MathF.Floor(ax);
        int z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx);
        int endZ = (int)MathF.Floor(bz);
        if (!walk.Start(x, z))
            return false;
        int stepX = Math.Sign(endX - x);
        int stepZ = Math.Sign(endZ - z);
        float deltaX = stepX == 0 ? float.PositiveInfinity : MathF.Abs(1f / (bx - ax));
        float deltaZ = stepZ == 0 ? float.PositiveInfinity : MathF.Abs(1f / (bz - az));
        float nextX = stepX == 0 ? float.PositiveInfinity : (stepX > 0 ? x + 1 - ax : ax - x) * deltaX;
        float nextZ = stepZ == 0 ? float.PositiveInfinity : (stepZ > 0 ? z + 1 - az : az - z) * deltaZ;
        for (int left = Math.Abs(endX - x) + Math.Abs(endZ - z); left > 0; left--)
        {
            if (MathF.Abs(nextX - nextZ) < SameCrossing)
            {
                // Exactly through a corner: both cells beside it must be walkable, then the diagonal one.
                if (!walk.Beside(x + stepX, z) || !walk.Beside(x, z + stepZ))
                    return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
                left--;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            // An axis that has arrived never steps again, whatever rounding says.
            if (x == endX)
                nextX = float.PositiveInfinity;
            if (z == endZ)
                nextZ = float.PositiveInfinity;
            if (!walk.Enter(x, z))
                return false;
        }
        return true;
    }

    private struct Walk(NavGrid grid, int areaMask, float maxCost, float[] areaCosts)
    {
        private int _cell = -1;

        public bool Start(int x, int z)
        {
            if (!Open(x, z, out int cell))
                return false;
            _cell = cell;
            return true;
        }

        public bool Enter(int x, int z)
        {
            if (!Open(x, z, out int cell) || !grid.CanStep(_cell, cell))
                return false;
            _cell = cell;
            return true;
        }

        public readonly bool Beside(int x, int z) => Open(x, z, out int cell) && grid.CanStep(_cell, cell);

        private readonly bool Open(int x, int z, out int cell)
        {
            cell = z * grid.width + x;
            return grid.Contains(x, z) && grid.IsOpen(cell, areaMask) && areaCosts[grid.areas[cell]] <= maxCost;
        }
    }
}
