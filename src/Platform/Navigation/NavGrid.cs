using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// A baked surface: square cells over the xz plane, each with the height of its walkable top and its
/// area, or <see cref="NoArea"/> where an agent cannot stand. Its cells never change once baked, so a
/// worker can build one while the main thread walks the last.
/// </summary>
internal sealed class NavGrid
{
    public const byte NoArea = 255;

    private readonly List<GridLinks> _links = new();
    private int _presentAreas;

    public NavGrid(float originX, float originZ, float cellSize, int width, int depth, float climb, float agentHeight)
    {
        this.originX = originX;
        this.originZ = originZ;
        this.cellSize = cellSize;
        this.width = width;
        this.depth = depth;
        this.climb = climb;
        placeReach = MathF.Max(2f * agentHeight, 2f * cellSize);
        offsets = GridMoves.Offsets(width);
        heights = new float[width * depth];
        areas = new byte[width * depth];
        Array.Fill(areas, NoArea);
    }

    public float originX { get; }

    public float originZ { get; }

    public float cellSize { get; }

    public int width { get; }

    public int depth { get; }

    /// <summary>Metres: the largest height step between neighbouring cells an agent walks up or down.</summary>
    public float climb { get; }

    /// <summary>
    /// Metres: how far from the surface a path's end or an agent may be and still be put on it, enough
    /// for a target in mid-jump or against a wall.
    /// </summary>
    public float placeReach { get; }

    /// <summary>Index offsets of the eight moves (see <see cref="GridMoves"/>).</summary>
    public int[] offsets { get; }

    public float[] heights { get; }

    public byte[] areas { get; }

    public int cellCount => heights.Length;

    public int X(int cell) => cell % width;

    public int Z(int cell) => cell / width;

    public bool Contains(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)depth;

    public Vector3 Center(int cell) => new(
        originX + (X(cell) + 0.5f) * cellSize,
        heights[cell],
        originZ + (Z(cell) + 0.5f) * cellSize);

    /// <summary>
    /// The point of the cell's square nearest to <paramref name="point"/>, at the cell's height. A point
    /// outside the square lands a hair inside it, so that it maps back to this cell.
    /// </summary>
    public Vector3 NearestPointIn(int cell, Vector3 point) => new(
        Within(point.X, originX + X(cell) * cellSize),
        heights[cell],
        Within(point.Z, originZ + Z(cell) * cellSize));

    public bool IsOpen(int cell, int areaMask)
    {
        byte area = areas[cell];
        return area != NoArea && (areaMask & (1 << area)) != 0;
    }

    /// <summary>True when an agent may walk between two neighbouring open cells.</summary>
    public bool CanStep(int from, int to) => MathF.Abs(heights[from] - heights[to]) <= climb;

    /// <summary>
    /// Ends the bake: notes which areas the grid holds and links the cells for every area, the mask most
    /// queries use, so the worker does that work rather than the first query on the main thread.
    /// </summary>
    public void Seal()
    {
        _presentAreas = 0;
        foreach (byte area in areas)
        {
            if (area != NoArea)
                _presentAreas |= 1 << area;
        }
        LinksFor(NavMesh.AllAreas);
    }

    /// <summary>
    /// The moves and regions of the cells open to <paramref name="areaMask"/>. Masks that differ only in
    /// areas the grid does not hold share one answer; each is worked out on first use and kept.
    /// </summary>
    public GridLinks LinksFor(int areaMask)
    {
        int mask = areaMask & _presentAreas;
        foreach (var links in _links)
        {
            if (links.areaMask == mask)
                return links;
        }
        var made = new GridLinks(this, mask);
        _links.Add(made);
        return made;
    }

    private float Within(float value, float min)
    {
        if (value >= min && value < min + cellSize)
            return value;
        float inset = cellSize * 1e-3f;
        return Math.Clamp(value, min + inset, min + cellSize - inset);
    }
}
