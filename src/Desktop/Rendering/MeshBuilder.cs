using System.Numerics;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// Triangles placed in raylib's (mirrored) space, ready to upload as one mesh: shapes are cut into unit
/// meshes, transformed on the CPU and appended as a plain triangle list. It also keeps the bounds of
/// what it holds, in world space. Its arrays grow when needed and are kept, so refilling it each frame
/// allocates nothing once it is large enough.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly ShapePart[] _parts = new ShapePart[ShapeParts.MaxParts];
    private Vector3[] _positions = new Vector3[256];
    private Vector3[] _normals = new Vector3[256];
    private RlColor[] _colors = new RlColor[256];
    private Vector3 _min;
    private Vector3 _max;

    public MeshBuilder()
    {
        Clear();
    }

    public int vertexCount { get; private set; }

    public ReadOnlySpan<Vector3> positions => _positions.AsSpan(0, vertexCount);

    public ReadOnlySpan<Vector3> normals => _normals.AsSpan(0, vertexCount);

    public ReadOnlySpan<RlColor> colors => _colors.AsSpan(0, vertexCount);

    /// <summary>World-space centre and radius of a sphere around everything held.</summary>
    public (Vector3 centre, float radius) bounds
    {
        get
        {
            // Mirrored back: raylib's z is our −z.
            var centre = ZMirror.Point((_min + _max) * 0.5f);
            return (centre, (_max - _min).Length() * 0.5f);
        }
    }

    public void Clear()
    {
        vertexCount = 0;
        _min = new Vector3(float.PositiveInfinity);
        _max = new Vector3(float.NegativeInfinity);
    }

    /// <summary>Appends a primitive of <paramref name="size"/> placed by <paramref name="toWorld"/> (our world space).</summary>
    public void AddShape(PrimitiveShape shape, Vector3 size, in Matrix4x4 toWorld, RlColor color)
    {
        int count = ShapeParts.Fill(shape, size, _parts);
        for (int i = 0; i < count; i++)
            AddMesh(UnitGeometry.Get(_parts[i].mesh), _parts[i].local * toWorld, color);
    }

    /// <summary>Appends a unit mesh placed by <paramref name="toWorld"/> (our world space); a flattened one adds nothing.</summary>
    public void AddMesh(MeshData mesh, in Matrix4x4 toWorld, RlColor color)
    {
        var model = ZMirror.Transform(toWorld);
        // Normals go by the inverse transpose, so they stay square to stretched faces.
        if (!Matrix4x4.Invert(model, out var inverse))
            return;
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var indices = mesh.indices;
        Reserve(indices.Length);
        for (int i = 0; i < indices.Length; i++)
        {
            int source = indices[i];
            var position = Vector3.Transform(mesh.positions[source], model);
            _positions[vertexCount] = position;
            _normals[vertexCount] = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[source], normalMatrix));
            _colors[vertexCount] = color;
            vertexCount++;
            _min = Vector3.Min(_min, position);
            _max = Vector3.Max(_max, position);
        }
    }

    private void Reserve(int more)
    {
        int needed = vertexCount + more;
        if (needed <= _positions.Length)
            return;
        int capacity = Math.Max(needed, _positions.Length * 2);
        Array.Resize(ref _positions, capacity);
        Array.Resize(ref _normals, capacity);
        Array.Resize(ref _colors, capacity);
    }
}
