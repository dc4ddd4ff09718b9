using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// A mesh refilled every frame (moving characters, particles): one draw for all of it. Its GPU buffers
/// grow to the largest frame seen and are then rewritten in place.
/// </summary>
internal sealed class StreamedMesh : IDisposable
{
    private Mesh _mesh;
    private int _capacity;
    private int _count;

    /// <summary>Sends the builder's triangles to the GPU for this frame's draw.</summary>
    public void Fill(MeshBuilder builder)
    {
        _count = builder.vertexCount;
        if (_count == 0)
            return;
        if (_count > _capacity)
        {
            int capacity = Math.Max(_count, _capacity * 2);
            Dispose();
            _mesh = GpuMesh.Upload(builder, capacity, dynamic: true);
            _capacity = capacity;
            return;
        }
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.PositionBuffer, builder.positions, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.NormalBuffer, builder.normals, 0);
        Raylib.UpdateMeshBuffer(_mesh, GpuMesh.ColorBuffer, builder.colors, 0);
    }

    public void Draw(RlMaterial material)
    {
        if (_count == 0)
            return;
        // raylib draws vertexCount vertices of a mesh without indices: only this frame's part of the buffers.
        var part = _mesh;
        part.VertexCount = _count;
        part.TriangleCount = _count / 3;
        Raylib.DrawMesh(part, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (_capacity > 0)
            Raylib.UnloadMesh(_mesh);
        _mesh = default;
        _capacity = 0;
    }
}
