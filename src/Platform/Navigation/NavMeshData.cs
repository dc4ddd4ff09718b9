using System.Numerics;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// A baked surface that can be rebuilt in place: agents on it stay on it through a rebuild. Register
/// it with <see cref="NavMesh.AddNavMeshData"/> for queries and agents to see it. The grid it holds can
/// be read cell by cell (for tools that draw it).
/// </summary>
public sealed class NavMeshData
{
    private BakeLine? _bakes;

    internal NavGrid? grid { get; private set; }

    /// <summary>Its background bakes, with what they keep from one bake to the next.</summary>
    internal BakeLine bakes => _bakes ??= new BakeLine(this);

    /// <summary>Counts the bakes landed in this data; a tool can redraw when it changes.</summary>
    public int version { get; private set; }

    /// <summary>The box of the last bake.</summary>
    public Bounds sourceBounds { get; private set; }

    public bool isEmpty => grid is null;

    /// <summary>Metres; 0 while empty.</summary>
    public float cellSize => grid?.cellSize ?? 0f;

    /// <summary>Cells along x and along z.</summary>
    public int gridWidth => grid?.width ?? 0;

    public int gridDepth => grid?.depth ?? 0;

    /// <summary>The world corner (least x and z) of cell (0, 0); y is 0.</summary>
    public Vector3 gridOrigin => grid is null ? Vector3.Zero : new Vector3(grid.originX, 0f, grid.originZ);

    /// <summary>The walkable cell at (x, z): its top's height and its area. False for a closed cell or one off the grid.</summary>
    public bool TryGetCell(int x, int z, out float height, out int area)
    {
        height = 0f;
        area = -1;
        if (grid is null || !grid.Contains(x, z))
            return false;
        int cell = z * grid.width + x;
        if (grid.areas[cell] == NavGrid.NoArea)
            return false;
        height = grid.heights[cell];
        area = grid.areas[cell];
        return true;
    }

    /// <summary>Holds <paramref name="baked"/> from now on; returns the grid it held, which nothing reads any more.</summary>
    internal NavGrid? Replace(NavGrid baked, Bounds bounds)
    {
        var released = grid;
        grid = baked;
        sourceBounds = bounds;
        version++;
        return released;
    }
}
