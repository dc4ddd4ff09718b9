using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The open tube and the dome a capsule is drawn from. Both put their vertices at the same angles, so
/// the dome's rim meets the tube's end exactly and the capsule shows no seam.
/// </summary>
internal static class CapsuleMeshes
{
    private const float Radius = 0.5f;

    /// <summary>Diameter 1 from y = 0 to y = 1, without end caps.</summary>
    public static MeshData Tube(int slices)
    {
        var positions = new Vector3[2 * slices];
        var normals = new Vector3[2 * slices];
        for (int j = 0; j < slices; j++)
        {
            var around = Around(j, slices);
            positions[j] = around * Radius;
            positions[slices + j] = around * Radius + Vector3.UnitY;
            normals[j] = around;
            normals[slices + j] = around;
        }
        var indices = new List<ushort>();
        AddBand(indices, 0, slices, slices);
        return new MeshData(positions, normals, indices.ToArray());
    }

    /// <summary>Diameter 1, the upper half of a sphere from its rim at y = 0 to its pole at y = 0.5, open below.</summary>
    public static MeshData Dome(int rings, int slices)
    {
        int pole = rings * slices;
        var positions = new Vector3[pole + 1];
        var normals = new Vector3[pole + 1];
        for (int ring = 0; ring < rings; ring++)
        {
            float latitude = ring * MathF.PI * 0.5f / rings;
            for (int j = 0; j < slices; j++)
            {
                var normal = Around(j, slices) * MathF.Cos(latitude) + Vector3.UnitY * MathF.Sin(latitude);
                positions[ring * slices + j] = normal * Radius;
                normals[ring * slices + j] = normal;
            }
        }
        positions[pole] = Vector3.UnitY * Radius;
        normals[pole] = Vector3.UnitY;
        var indices = new List<ushort>();
        for (int ring = 0; ring + 1 < rings; ring++)
            AddBand(indices, ring * slices, (ring + 1) * slices, slices);
        AddFan(indices, (rings - 1) * slices, pole, slices);
        return new MeshData(positions, normals, indices.ToArray());
    }

    private static Vector3 Around(int j, int slices)
    {
        float angle = j * 2f * MathF.PI / slices;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    // Two triangles per slice between a lower and an upper ring.
    private static void AddBand(List<ushort> indices, int lower, int upper, int slices)
    {
        for (int j = 0; j < slices; j++)
        {
            int next = (j + 1) % slices;
            Add(indices, lower + j, upper + j, lower + next);
            Add(indices, lower + next, upper + j, upper + next);
        }
    }

    private static void AddFan(List<ushort> indices, int ring, int apex, int slices)
    {
        for (int j = 0; j < slices; j++)
            Add(indices, ring + j, apex, ring + (j + 1) % slices);
    }

    private static void Add(List<ushort> indices, int a, int b, int c)
    {
        indices.Add((ushort)a);
        indices.Add((ushort)b);
        indices.Add((ushort)c);
    }
}
