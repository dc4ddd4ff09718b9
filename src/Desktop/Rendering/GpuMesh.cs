using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>Uploads what a <see cref="MeshBuilder"/> holds as a raylib mesh (positions, normals, colours).</summary>
internal static class GpuMesh
{
    // raylib's vertex buffer slots.
    public const int PositionBuffer = 0;
    public const int NormalBuffer = 2;
    public const int ColorBuffer = 3;

    /// <summary>A mesh of exactly the builder's triangles, or of <paramref name="capacity"/> vertices to be refilled each frame.</summary>
    public static Mesh Upload(MeshBuilder builder, int capacity = 0, bool dynamic = false)
    {
        int count = Math.Max(builder.vertexCount, capacity);
        var mesh = new Mesh(count, count / 3);
        // raylib's own allocations, so UnloadMesh frees them with the GPU buffers.
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        builder.positions.CopyTo(mesh.VerticesAs<Vector3>());
        builder.normals.CopyTo(mesh.NormalsAs<Vector3>());
        builder.colors.CopyTo(mesh.ColorsAs<RlColor>());
        Raylib.UploadMesh(ref mesh, dynamic);
        return mesh;
    }
}
