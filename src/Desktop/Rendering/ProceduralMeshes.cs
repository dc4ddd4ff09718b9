using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// Procedural meshes turned into unit-mesh form once each and kept while the mesh lives. They are made
/// in our left-handed space; the builder mirrors each transform on both sides, so the mesh itself is
/// mirrored here, and its triangles turned round to keep facing out.
/// </summary>
internal static class ProceduralMeshes
{
    private static readonly ConditionalWeakTable<ProceduralMesh, MeshData> _converted = new();

    public static MeshData Of(ProceduralMesh mesh) => _converted.GetValue(mesh, Convert);

    private static MeshData Convert(ProceduralMesh mesh)
    {
        var positions = new Vector3[mesh.positions.Length];
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            positions[i] = ZMirror.Point(mesh.positions[i]);
            normals[i] = ZMirror.Point(mesh.normals[i]);
        }
        var indices = mesh.indices.ToArray();
        for (int i = 0; i + 2 < indices.Length; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        return new MeshData(positions, normals, indices);
    }
}
