using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// A mesh refilled every frame from a <see cref="MeshBuilder"/>, drawn in one call. Its GPU buffers grow
/// to the largest frame seen and are then rewritten in place.
/// </summary>
internal sealed class StreamedMesh : IDisposable
{
    private Mesh _mesh;
    private int _vertexCapacity;
    private int _indexCapacity;
    private int _indexCount;

    /// <summary>Sends the builder's triangles to the GPU for this frame's draw.</summary>
    public void Fill(MeshBuilder builder)
    {
        _indexCount = builder.indexCount;
        if (_indexCount == 0)
            return;
        if (builder.vertexCount > _vertexCapacity || _indexCount > _indexCapacity)
        {
            int vertices = Math.Max(builder.vertexCount, _vertexCapacity * 2);
            int indices = Math.Max(_indexCount, _indexCapacity * 2);
            Dispose();
            _mesh = GpuMesh.Upload(builder, vertices, indices, dynamic: true);
            (_vertexCapacity, _indexCapacity) = (vertices, indices);
            return;
        }
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.PositionBuffer, builder.positions, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.NormalBuffer, builder.normals, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.ColorBuffer, builder.colors, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.TexCoordBuffer, builder.mapping, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.TexCoord2Buffer, builder.surfaces, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.IndexBuffer, builder.indices, 0);
    }

    public void Draw(RlMaterial material)
    {
        if (_indexCount == 0)
            return;
        // raylib draws triangleCount × 3 indices: only this frame's part of the buffers.
        var part = _mesh;
        part.TriangleCount = _indexCount / 3;
        Raylib.DrawMesh(part, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (_vertexCapacity > 0)
            Raylib.UnloadMesh(_mesh);
        _mesh = default;
        (_vertexCapacity, _indexCapacity) = (0, 0);
    }
}
