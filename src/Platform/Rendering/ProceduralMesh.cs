using System.Numerics;

namespace Platform.Rendering;

/// <summary>
/// A low-poly mesh made by code as plain vertex data: built once and shared by every renderer that
/// shows it, so it must not change once built. Each triangle's vertices run so that
/// (b − a) × (c − a) points out of the solid; every vertex carries its face's normal.
/// </summary>
public sealed class ProceduralMesh
{
    internal ProceduralMesh(string name, Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        this.name = name;
        _positions = positions;
        _normals = normals;
        _indices = indices;
        foreach (var position in positions)
            radius = MathF.Max(radius, position.Length());
    }

    private readonly Vector3[] _positions;
    private readonly Vector3[] _normals;
    private readonly ushort[] _indices;

    public string name { get; }

    public ReadOnlySpan<Vector3> positions => _positions;

    public ReadOnlySpan<Vector3> normals => _normals;

    /// <summary>Three a triangle.</summary>
    public ReadOnlySpan<ushort> indices => _indices;

    /// <summary>Distance from the mesh's origin to its farthest vertex, to cull by.</summary>
    public float radius { get; }

    public override string ToString() => name;
}
