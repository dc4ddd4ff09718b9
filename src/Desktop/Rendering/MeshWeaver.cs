using System.Numerics;

namespace Desktop.Rendering;

/// <summary>Collects vertices and triangles while a unit mesh is built; faces wind counter-clockwise seen from outside.</summary>
internal sealed class MeshWeaver
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<ushort> _indices = new();

    public int count => _positions.Count;

    public int Add(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(normal);
        return _positions.Count - 1;
    }

    /// <summary>
    /// A ring of <paramref name="slices"/> vertices at height <paramref name="y"/>, starting on +x; each
    /// normal leans from straight out by <paramref name="normalLatitude"/> radians towards +y. Returns the first vertex.
    /// </summary>
    public int AddRing(float y, float radius, int slices, float normalLatitude)
    {
        int first = count;
        float outwards = MathF.Cos(normalLatitude);
        float upwards = MathF.Sin(normalLatitude);
        for (int j = 0; j < slices; j++)
        {
            float angle = j * 2f * MathF.PI / slices;
            var around = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            Add(around * radius + Vector3.UnitY * y, Vector3.Normalize(around * outwards + Vector3.UnitY * upwards));
        }
        return first;
    }

    /// <summary>Two triangles per slice between a ring and the ring above it.</summary>
    public void AddBand(int lower, int upper, int slices)
    {
        for (int j = 0; j < slices; j++)
        {
            int next = (j + 1) % slices;
            AddTriangle(lower + j, upper + j, lower + next);
            AddTriangle(lower + next, upper + j, upper + next);
        }
    }

    /// <summary>Closes a ring with a point on the axis above it (or level with it, facing up).</summary>
    public void AddFanAbove(int ring, int apex, int slices)
    {
        for (int j = 0; j < slices; j++)
            AddTriangle(ring + j, apex, ring + (j + 1) % slices);
    }

    /// <summary>Closes a ring with a point on the axis below it (or level with it, facing down).</summary>
    public void AddFanBelow(int ring, int apex, int slices)
    {
        for (int j = 0; j < slices; j++)
            AddTriangle(ring + j, ring + (j + 1) % slices, apex);
    }

    /// <summary>A square face of edge 1 centred at <paramref name="normal"/> × 0.5 when <paramref name="u"/> × <paramref name="v"/> = <paramref name="normal"/>.</summary>
    public void AddSquare(Vector3 centre, Vector3 normal, Vector3 u, Vector3 v)
    {
        int first = Add(centre - (u + v) * 0.5f, normal);
        Add(centre + (u - v) * 0.5f, normal);
        Add(centre + (u + v) * 0.5f, normal);
        Add(centre + (v - u) * 0.5f, normal);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    public MeshData Build() => new(_positions.ToArray(), _normals.ToArray(), _indices.ToArray());

    private void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }
}
