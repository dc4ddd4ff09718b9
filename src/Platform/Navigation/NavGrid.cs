using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// A baked surface: square cells over the xz plane, each with the height of its walkable top and its
/// area, or <see cref="NoArea"/> where an agent cannot stand. Its cells never change while a surface
/// holds it, so a worker can build one while the main thread walks the last; a grid no surface holds any
/// more is laid out again for the next bake, in the arrays it already has.
/// </summary>
internal sealed class NavGrid
{
    public const byte NoArea = 255;

    // The links worked out for this bake, and those of an earlier bake kept to be filled again.
    private readonly List<GridLinks> _links = new();
    private readonly List<GridLinks> _spareLinks = new();
    private int _presentAreas;

    public NavGrid(float originX, float originZ, float cellSize, int width, int depth, float climb, float agentHeight) =>
        Reset(originX, originZ, cellSize, width, depth, climb, agentHeight);

    public float originX { get; private set; }

    public float originZ { get; private set; }

    public float cellSize { get; private set; }

    public int width { get; private set; }

    public int depth { get; private set; }

    /// <summary>Metres: the largest height step between neighbouring cells an agent walks up or down.</summary>
    public float climb { get; private set; }

    /// <summary>
    /// Metres: how far from the surface a path's end or an agent may be and still be put on it, enough
    /// for a target in mid-jump or against a wall.
    /// </summary>
    public float placeReach { get; private set; }

    /// <summary>Index offsets of the eight moves (see <see cref="GridMoves"/>).</summary>
    public int[] offsets { get; } = new int[GridMoves.All];

    /// <summary>Per cell; the arrays may run past <see cref="cellCount"/>, the cells of a larger earlier layout.</summary>
    public float[] heights { get; private set; } = [];

    public byte[] areas { get; private set; } = [];

    public int cellCount { get; private set; }

    /// <summary>Lays the grid out for a bake, every cell closed; only while no surface holds it.</summary>
    public void Reset(float originX, float originZ, float cellSize, int width, int depth, float climb, float agentHeight)
    {
        this.originX = originX;
        this.originZ = originZ;
        this.cellSize = cellSize;
        this.width = width;
        this.depth = depth;
        this.climb = climb;
        placeReach = MathF.Max(2f * agentHeight, 2f * cellSize);
        GridMoves.FillOffsets(width, offsets);
        cellCount = width * depth;
        if (heights.Length < cellCount)
        {
            heights = new float[cellCount];
            areas = new byte[cellCount];
        }
        heights.AsSpan(0, cellCount).Clear();
        areas.AsSpan(0, cellCount).Fill(NoArea);
        _spareLinks.AddRange(_links);
        _links.Clear();
        _presentAreas = 0;
    }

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
        for (int cell = 0; cell < cellCount; cell++)
        {
            if (areas[cell] != NoArea)
                _presentAreas |= 1 << areas[cell];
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
        GridLinks made;
        if (_spareLinks.Count > 0)
        {
            made = _spareLinks[^1];
            _spareLinks.RemoveAt(_spareLinks.Count - 1);
        }
        else
        {
            made = new GridLinks();
        }
        made.Fill(this, mask);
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
