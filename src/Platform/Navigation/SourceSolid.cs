using System.Numerics;

namespace Platform.Navigation;

/// <summary>
/// A source ready for the rasterizer: world-to-local terms for vertical lines, so each cell costs a few
/// multiplies, and the world box the solid stays within.
/// </summary>
internal readonly struct SourceSolid
{
    private SourceSolid(in NavMeshBuildSource source, in Matrix4x4 toLocal)
    {
        shape = source.shape;
        area = source.area;
        half = source.size * 0.5f;
        xStep = new Vector3(toLocal.M11, toLocal.M12, toLocal.M13);
        up = new Vector3(toLocal.M21, toLocal.M22, toLocal.M23);
        zStep = new Vector3(toLocal.M31, toLocal.M32, toLocal.M33);
        origin = toLocal.Translation;
        normalToWorld = Matrix4x4.Transpose(toLocal);
        (min, max) = WorldBox(source.transform, half);
    }

    public NavMeshBuildSourceShape shape { get; }

    public int area { get; }

    /// <summary>Half the local size.</summary>
    public Vector3 half { get; init; }

    /// <summary>Local offset per world metre along x, and along z, and the local direction of world up.</summary>
    public Vector3 xStep { get; }

    public Vector3 zStep { get; }

    public Vector3 up { get; }

    /// <summary>The local point of the world origin.</summary>
    public Vector3 origin { get; }

    /// <summary>Turns a local surface normal into a world one (the inverse transpose of the source's matrix).</summary>
    public Matrix4x4 normalToWorld { get; }

    public Vector3 min { get; init; }

    public Vector3 max { get; init; }

    /// <summary>
    /// False for a source with no solid to bake: a zero scale, or a round shape with a zero diameter
    /// (a box may be flat: that is a plate).
    /// </summary>
    public static bool TryCreate(in NavMeshBuildSource source, out SourceSolid solid)
    {
        var size = source.size;
        bool round = source.shape != NavMeshBuildSourceShape.Box;
        bool empty = round ? !(size.X > 0f && size.Y > 0f && size.Z > 0f) : size.X < 0f || size.Y < 0f || size.Z < 0f;
        if (empty || !Matrix4x4.Invert(source.transform, out var toLocal))
        {
            solid = default;
            return false;
        }
        solid = new SourceSolid(source, toLocal);
        return true;
    }

    /// <summary>
    /// The solid grown by <paramref name="radius"/> metres in every horizontal direction (a box or an
    /// ellipsoid a little larger than that), so a vertical line through a cell's centre hits it whenever
    /// the original solid reaches into the cell at all. Each local axis grows by the horizontal distance
    /// its faces move for one local unit.
    /// </summary>
    public SourceSolid Inflated(float radius)
    {
        var grow = radius * new Vector3(
            MathF.Sqrt(xStep.X * xStep.X + zStep.X * zStep.X),
            MathF.Sqrt(xStep.Y * xStep.Y + zStep.Y * zStep.Y),
            MathF.Sqrt(xStep.Z * xStep.Z + zStep.Z * zStep.Z));
        var reach = new Vector3(radius);
        return this with { half = half + grow, min = min - reach, max = max + reach };
    }

    /// <summary>Where the vertical line through world (x, z) is, in local space, at world height 0.</summary>
    public Vector3 LineStart(float x, float z) => origin + x * xStep + z * zStep;

    /// <summary>The y part of a local normal turned to world space, as a share of its length.</summary>
    public float WorldUpness(Vector3 localNormal)
    {
        var world = Vector3.TransformNormal(localNormal, normalToWorld);
        float length = world.Length();
        return length > 0f ? world.Y / length : 0f;
    }

    /// <summary>The world box around a source's local box (for a round shape, around its local bounds).</summary>
    public static (Vector3 min, Vector3 max) WorldBoxOf(in NavMeshBuildSource source) => WorldBox(source.transform, source.size * 0.5f);

    private static (Vector3 min, Vector3 max) WorldBox(in Matrix4x4 toWorld, Vector3 half)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? -half.X : half.X,
                (corner & 2) == 0 ? -half.Y : half.Y,
                (corner & 4) == 0 ? -half.Z : half.Z);
            var world = Vector3.Transform(local, toWorld);
            min = Vector3.Min(min, world);
            max = Vector3.Max(max, world);
        }
        return (min, max);
    }
}
