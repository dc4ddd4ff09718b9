using System.Numerics;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// Triangles placed in raylib's (mirrored) space, ready to upload as one indexed mesh: shapes are cut
/// into unit meshes, transformed on the CPU and appended, vertices shared as in the unit meshes (software
/// GL shades each vertex once). Each vertex carries its surface's number and texture coordinates in
/// metres (<see cref="SurfaceMapping"/>). It keeps the bounds of what it holds, in world space. A mesh holds at
/// most <see cref="MaxVertices"/> (16-bit indices); an add that does not fit adds nothing and says so.
/// Its arrays grow when needed and are kept, so refilling it each frame allocates nothing once grown.
/// </summary>
internal sealed class MeshBuilder
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly ShapePart[] _parts = new ShapePart[ShapeParts.MaxParts];
    private Vector3[] _positions = new Vector3[256];
    private Vector3[] _normals = new Vector3[256];
    private RlColor[] _colors = new RlColor[256];
    private Vector2[] _mapping = new Vector2[256];
    private Vector2[] _surfaces = new Vector2[256];
    private ushort[] _indices = new ushort[512];
    private Vector3 _min;
    private Vector3 _max;

    public MeshBuilder()
    {
        Clear();
    }

    public int vertexCount { get; private set; }

    public int indexCount { get; private set; }

    public ReadOnlySpan<Vector3> positions => _positions.AsSpan(0, vertexCount);

    public ReadOnlySpan<Vector3> normals => _normals.AsSpan(0, vertexCount);

    public ReadOnlySpan<RlColor> colors => _colors.AsSpan(0, vertexCount);

    /// <summary>Texture coordinates in metres.</summary>
    public ReadOnlySpan<Vector2> mapping => _mapping.AsSpan(0, vertexCount);

    /// <summary>The surface's number in x.</summary>
    public ReadOnlySpan<Vector2> surfaces => _surfaces.AsSpan(0, vertexCount);

    public ReadOnlySpan<ushort> indices => _indices.AsSpan(0, indexCount);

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
        indexCount = 0;
        _min = new Vector3(float.PositiveInfinity);
        _max = new Vector3(float.NegativeInfinity);
    }

    /// <summary>
    /// Appends a primitive of <paramref name="size"/> placed by <paramref name="toWorld"/> (our world space);
    /// false, adding nothing, when the mesh has no room left for all of it.
    /// </summary>
    public bool AddShape(PrimitiveShape shape, Vector3 size, in Matrix4x4 toWorld, RlColor color, in SurfaceStamp stamp = default)
    {
        int count = ShapeParts.Fill(shape, size, _parts);
        int needed = 0;
        for (int i = 0; i < count; i++)
            needed += UnitGeometry.Get(_parts[i].mesh).positions.Length;
        if (vertexCount + needed > MaxVertices)
            return false;
        for (int i = 0; i < count; i++)
            AddMesh(UnitGeometry.Get(_parts[i].mesh), _parts[i].local * toWorld, color, stamp);
        return true;
    }

    /// <summary>
    /// Appends what <paramref name="renderer"/> shows, its procedural mesh or its shape, placed by
    /// <paramref name="toWorld"/>; false, adding nothing, when the mesh has no room left for it.
    /// </summary>
    public bool AddRenderer(MeshRenderer renderer, in Matrix4x4 toWorld, RlColor color, in SurfaceStamp stamp = default) =>
        renderer.mesh is { } mesh
            ? AddMesh(ProceduralMeshes.Of(mesh), Matrix4x4.CreateScale(renderer.size) * toWorld, color, stamp)
            : AddShape(renderer.shape, renderer.size, toWorld, color, stamp);

    /// <summary>
    /// Appends a unit mesh placed by <paramref name="toWorld"/> (our world space); a flattened one adds
    /// nothing. False, adding nothing, when the mesh has no room left for it.
    /// </summary>
    public bool AddMesh(MeshData mesh, in Matrix4x4 toWorld, RlColor color, in SurfaceStamp stamp = default)
    {
        int first = vertexCount;
        if (first + mesh.positions.Length > MaxVertices)
            return false;
        var model = ZMirror.Transform(toWorld);
        // Normals go by the inverse transpose, so they stay square to stretched faces.
        if (!Matrix4x4.Invert(model, out var inverse))
            return true;
        Reserve(mesh.positions.Length, mesh.indices.Length);
        AddVertices(mesh, model, Matrix4x4.Transpose(inverse), color, stamp);
        foreach (ushort index in mesh.indices)
            _indices[indexCount++] = (ushort)(first + index);
        return true;
    }

    private void AddVertices(MeshData mesh, in Matrix4x4 model, in Matrix4x4 normalMatrix, RlColor color, in SurfaceStamp stamp)
    {
        var number = new Vector2(stamp.number, 0f);
        for (int i = 0; i < mesh.positions.Length; i++)
        {
            var position = Vector3.Transform(mesh.positions[i], model);
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.normals[i], normalMatrix));
            _positions[vertexCount] = position;
            _normals[vertexCount] = normal;
            _colors[vertexCount] = stamp.patchSize > 0f ? Patched(color, position, stamp) : color;
            _mapping[vertexCount] = stamp.number == 0 ? Vector2.Zero : SurfaceMapping.Project(position - stamp.origin, normal);
            _surfaces[vertexCount] = number;
            vertexCount++;
            _min = Vector3.Min(_min, position);
            _max = Vector3.Max(_max, position);
        }
    }

    private static RlColor Patched(RlColor color, Vector3 position, in SurfaceStamp stamp)
    {
        var tint = SurfacePatches.At(position.X, position.Z, stamp.patch, stamp.patchSize);
        return new RlColor((byte)(color.R * tint.r), (byte)(color.G * tint.g), (byte)(color.B * tint.b), color.A);
    }

    private void Reserve(int vertices, int indices)
    {
        if (vertexCount + vertices > _positions.Length)
        {
            int capacity = Math.Max(vertexCount + vertices, _positions.Length * 2);
            Array.Resize(ref _positions, capacity);
            Array.Resize(ref _normals, capacity);
            Array.Resize(ref _colors, capacity);
            Array.Resize(ref _mapping, capacity);
            Array.Resize(ref _surfaces, capacity);
        }
        if (indexCount + indices > _indices.Length)
            Array.Resize(ref _indices, Math.Max(indexCount + indices, _indices.Length * 2));
    }
}
