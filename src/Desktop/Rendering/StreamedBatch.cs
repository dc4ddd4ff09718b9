using System.Numerics;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Geometry gathered afresh each frame into as few streamed meshes as the 16-bit index limit allows:
/// one, unless a frame holds more than <see cref="MeshBuilder.MaxVertices"/> vertices.
/// </summary>
internal sealed class StreamedBatch : IDisposable
{
    private readonly List<MeshBuilder> _builders = [new MeshBuilder()];
    private readonly List<StreamedMesh> _meshes = [new StreamedMesh()];
    private int _current;

    public void Clear()
    {
        for (int i = 0; i <= _current; i++)
            _builders[i].Clear();
        _current = 0;
    }

    public void AddRenderer(MeshRenderer renderer, in Matrix4x4 toWorld, RlColor color, in SurfaceStamp stamp)
    {
        if (!_builders[_current].AddRenderer(renderer, toWorld, color, stamp))
            Next().AddRenderer(renderer, toWorld, color, stamp);
    }

    public void AddMesh(MeshData mesh, in Matrix4x4 toWorld, RlColor color)
    {
        if (!_builders[_current].AddMesh(mesh, toWorld, color))
            Next().AddMesh(mesh, toWorld, color);
    }

    /// <summary>Sends this frame's geometry to the GPU.</summary>
    public void Upload()
    {
        for (int i = 0; i <= _current; i++)
            _meshes[i].Fill(_builders[i]);
    }

    public void Draw(RlMaterial material)
    {
        for (int i = 0; i <= _current; i++)
            _meshes[i].Draw(material);
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes)
            mesh.Dispose();
    }

    private MeshBuilder Next()
    {
        _current++;
        if (_current == _builders.Count)
        {
            _builders.Add(new MeshBuilder());
            _meshes.Add(new StreamedMesh());
        }
        return _builders[_current];
    }
}
