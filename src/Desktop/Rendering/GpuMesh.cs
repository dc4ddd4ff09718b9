using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>Uploads what a <see cref="MeshBuilder"/> holds as an indexed raylib mesh (positions, normals, colours, texture coordinates and surface numbers).</summary>
internal static class GpuMesh
{
    // raylib's buffer slots.
    public const int PositionBuffer = 0;
    public const int TexCoordBuffer = 1;
    public const int NormalBuffer = 2;
    public const int ColorBuffer = 3;
    public const int TexCoord2Buffer = 5;
    public const int IndexBuffer = 6;

    /// <summary>
    /// A mesh of exactly the builder's triangles, or one with room for <paramref name="vertexCapacity"/>
    /// vertices and <paramref name="indexCapacity"/> indices, to be refilled each frame.
    /// </summary>
    public static Mesh Upload(MeshBuilder builder, int vertexCapacity = 0, int indexCapacity = 0, bool dynamic = false)
    {
        var mesh = new Mesh(Math.Max(builder.vertexCount, vertexCapacity), Math.Max(builder.indexCount, indexCapacity) / 3);
        // raylib's own allocations, so UnloadMesh frees them with the GPU buffers.
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocTexCoords();
        mesh.AllocTexCoords2();
        mesh.AllocIndices();
        builder.positions.CopyTo(mesh.VerticesAs<Vector3>());
        builder.normals.CopyTo(mesh.NormalsAs<Vector3>());
        builder.colors.CopyTo(mesh.ColorsAs<RlColor>());
        builder.mapping.CopyTo(mesh.TexCoordsAs<Vector2>());
        builder.surfaces.CopyTo(mesh.TexCoords2As<Vector2>());
        builder.indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, dynamic);
        return mesh;
    }
}
