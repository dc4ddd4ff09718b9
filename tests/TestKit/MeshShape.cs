using System.Numerics;
using Platform.Rendering;

namespace TestKit;

/// <summary>What a procedural mesh's triangles add up to: whether they close a solid and face out of it.</summary>
public static class MeshShape
{
    /// <summary>
    /// Edges not met by exactly one other triangle running the other way; none for a closed solid.
    /// Corners are matched by position, as flat faces do not share vertices.
    /// </summary>
    public static int OpenEdges(ProceduralMesh mesh)
    {
        var edges = new Dictionary<(Vector3, Vector3), int>();
        var indices = mesh.indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var from = Snap(mesh.positions[indices[i + k]]);
                var to = Snap(mesh.positions[indices[i + (k + 1) % 3]]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }
        return edges.Count(edge => edge.Value != 1 || edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) != 1);
    }

    /// <summary>The enclosed volume, positive when the triangles face out.</summary>
    public static float Volume(ProceduralMesh mesh)
    {
        double volume = 0;
        var indices = mesh.indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = mesh.positions[indices[i]];
            var b = mesh.positions[indices[i + 1]];
            var c = mesh.positions[indices[i + 2]];
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        return (float)volume;
    }

    /// <summary>Vertices whose normal is not the unit normal its triangle's winding gives.</summary>
    public static int NormalsAgainstWinding(ProceduralMesh mesh)
    {
        int wrong = 0;
        var indices = mesh.indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = mesh.positions[indices[i]];
            var face = Vector3.Normalize(Vector3.Cross(mesh.positions[indices[i + 1]] - a, mesh.positions[indices[i + 2]] - a));
            for (int k = 0; k < 3; k++)
            {
                if (Vector3.Dot(mesh.normals[indices[i + k]], face) < 0.999f)
                    wrong++;
            }
        }
        return wrong;
    }

    public static (Vector3 min, Vector3 max) Bounds(ProceduralMesh mesh)
    {
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var position in mesh.positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return (min, max);
    }

    private static Vector3 Snap(Vector3 p) => new(MathF.Round(p.X, 5), MathF.Round(p.Y, 5), MathF.Round(p.Z, 5));
}
