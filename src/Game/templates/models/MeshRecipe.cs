using System.Numerics;
using Platform.Rendering;

/// <summary>How one prop mesh is drawn: in metres about the middle of a box of <paramref name="size"/>.</summary>
internal sealed record MeshRecipe(Vector3 size, Action<ProceduralMeshBuilder> draw)
{
    /// <summary>The mesh drawn, then shrunk to the box of edge 1 about its origin; faces keep their outward turn.</summary>
    public ProceduralMesh Make(string name)
    {
        var drawn = new ProceduralMeshBuilder();
        draw(drawn);
        var metres = drawn.Build(name);
        var unit = new ProceduralMeshBuilder();
        var positions = metres.positions;
        var indices = metres.indices;
        for (int i = 0; i < indices.Length; i += 3)
            unit.AddTriangle(positions[indices[i]] / size, positions[indices[i + 1]] / size, positions[indices[i + 2]] / size);
        return unit.Build(name);
    }
}
