using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Navigation;

/// <summary>
/// Bakes sources into a grid: each solid is cut into vertical spans per cell, each column keeps its
/// lowest top with room above it, then cells too near a wall or a drop are closed. The grid covers only
/// the part of the box the solids reach, as every cell beyond would stay closed. One baker serves one
/// bake at a time and keeps its scratch for the next.
/// </summary>
internal sealed class GridBaker
{
    // 4096 × 4096 cells; beyond that a cell size is surely wrong.
    private const long MaxCells = 1L << 24;

    private readonly SpanColumns _columns = new();
    private readonly ColumnTops _tops = new();
    private readonly GridErosion _erosion = new();
    private readonly List<SourceSolid> _solids = new();

    /// <summary>Bakes into <paramref name="reuse"/> when given (a grid no surface holds), into a new grid otherwise.</summary>
    public NavGrid Bake(ReadOnlySpan<NavMeshBuildSource> sources, in NavMeshBuildSettings settings, BakeBox box, NavGrid? reuse = null)
    {
        settings.Validate();
        CheckAreas(sources);
        GatherSolids(sources, settings.agentHeight, box);
        var grid = LayOut(settings, Covered(box, settings.cellSize), reuse);
        _columns.Reset(grid.cellCount);
        float steepest = MathF.Cos(settings.agentSlope * MathF.PI / 180f);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(_solids))
            Rasterize(grid, solid, steepest);
        _tops.Pick(grid, _columns, settings, box);
        _erosion.Erode(grid, settings.agentRadius);
        grid.Seal();
        return grid;
    }

    public static void CheckAreas(ReadOnlySpan<NavMeshBuildSource> sources)
    {
        foreach (ref readonly var source in sources)
            NavMesh.CheckArea(source.area);
    }

    private static NavGrid LayOut(in NavMeshBuildSettings settings, BakeBox box, NavGrid? reuse)
    {
        float size = settings.cellSize;
        // Grids start on whole multiples of the cell size, so boxes baked around different centres line up.
        float originX = MathF.Floor(box.min.X / size) * size;
        float originZ = MathF.Floor(box.min.Z / size) * size;
        int width = Math.Max(1, (int)MathF.Ceiling((box.max.X - originX) / size));
        int depth = Math.Max(1, (int)MathF.Ceiling((box.max.Z - originZ) / size));
        if ((long)width * depth > MaxCells)
            throw new ArgumentException($"A bake of {width} × {depth} cells is too large: use a larger cell size or a smaller box.");
        if (reuse is null)
            return new NavGrid(originX, originZ, size, width, depth, settings.agentClimb, settings.agentHeight);
        reuse.Reset(originX, originZ, size, width, depth, settings.agentClimb, settings.agentHeight);
        return reuse;
    }

    // The solids within the box's height, and an agent's height above it.
    private void GatherSolids(ReadOnlySpan<NavMeshBuildSource> sources, float agentHeight, BakeBox box)
    {
        _solids.Clear();
        foreach (ref readonly var source in sources)
        {
            if (SourceSolid.TryCreate(source, out var solid) && solid.max.Y >= box.min.Y && solid.min.Y <= box.max.Y + agentHeight)
                _solids.Add(solid);
        }
    }

    // The box cut down in x and z to where the solids reach, with the half cell their edges reach past them.
    private BakeBox Covered(BakeBox box, float cellSize)
    {
        if (_solids.Count == 0)
            return new BakeBox(box.min, box.min);
        var reach = new Vector3(cellSize * 0.5f, 0f, cellSize * 0.5f);
        var min = new Vector3(float.PositiveInfinity, box.min.Y, float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity, box.max.Y, float.NegativeInfinity);
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(_solids))
        {
            min = Vector3.Min(min, solid.min - reach);
            max = Vector3.Max(max, solid.max + reach);
        }
        min = Vector3.Max(new Vector3(min.X, box.min.Y, min.Z), box.min);
        max = Vector3.Min(new Vector3(max.X, box.max.Y, max.Z), box.max);
        return new BakeBox(min, Vector3.Max(min, max));
    }

    private void Rasterize(NavGrid grid, in SourceSolid solid, float steepest)
    {
        var wide = solid.Inflated(grid.cellSize * 0.5f);
        var (firstX, lastX) = CentresWithin(wide.min.X, wide.max.X, grid.originX, grid.cellSize, grid.width);
        var (firstZ, lastZ) = CentresWithin(wide.min.Z, wide.max.Z, grid.originZ, grid.cellSize, grid.depth);
        byte area = (byte)solid.area;
        for (int z = firstZ; z <= lastZ; z++)
        {
            float worldZ = grid.originZ + (z + 0.5f) * grid.cellSize;
            for (int x = firstX; x <= lastX; x++)
            {
                float worldX = grid.originX + (x + 0.5f) * grid.cellSize;
                int cell = z * grid.width + x;
                if (ShapeChords.TryCross(solid, worldX, worldZ, out float bottom, out float top, out var normal))
                    _columns.Add(cell, bottom, top, solid.WorldUpness(normal) >= steepest ? area : (byte)NavMesh.NotWalkable, edge: false);
                else if (ShapeChords.TryCross(wide, worldX, worldZ, out bottom, out top, out _))
                    _columns.Add(cell, bottom, top, area, edge: true);
            }
        }
    }

    // Indices of the cells whose centres lie in [min, max], clipped to the grid (first > last when none).
    private static (int first, int last) CentresWithin(float min, float max, float origin, float size, int count)
    {
        int first = Math.Max(0, (int)MathF.Ceiling((min - origin) / size - 0.5f));
        int last = Math.Min(count - 1, (int)MathF.Floor((max - origin) / size - 0.5f));
        return (first, last);
    }
}
