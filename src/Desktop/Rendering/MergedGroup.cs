using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Material = Platform.Rendering.Material;

namespace Desktop.Rendering;

/// <summary>One merged mesh of a static group: its members of one material, with bounds to cull by.</summary>
internal readonly record struct MergedPiece(Material material, Mesh mesh, Vector3 centre, float radius);

/// <summary>
/// A static group's merged meshes, one per material (more only for a material with more vertices than
/// one mesh takes), as of one version of the group.
/// </summary>
internal sealed class MergedGroup : IDisposable
{
    private readonly List<MergedPiece> _pieces = new();

    /// <summary>The group's version these meshes were built from; −1 before the first build.</summary>
    public int version { get; private set; } = -1;

    public IReadOnlyList<MergedPiece> pieces => _pieces;

    /// <param name="materials">Scratch list, cleared here.</param>
    public void Rebuild(StaticGeometry group, MeshBuilder builder, List<Material> materials, Material fallback)
    {
        Dispose();
        version = group.version;
        CollectMaterials(group.members, materials, fallback);
        foreach (var material in materials)
        {
            builder.Clear();
            var members = group.members;
            for (int i = 0; i < members.Count; i++)
            {
                var member = members[i];
                if (member.visible && (member.material ?? fallback) == material)
                    Add(member, material, builder);
            }
            Finish(material, builder);
        }
    }

    public void Dispose()
    {
        foreach (var piece in _pieces)
            Raylib.UnloadMesh(piece.mesh);
        _pieces.Clear();
    }

    private static void CollectMaterials(IReadOnlyList<MeshRenderer> members, List<Material> materials, Material fallback)
    {
        materials.Clear();
        for (int i = 0; i < members.Count; i++)
        {
            var material = members[i].material ?? fallback;
            if (members[i].visible && !materials.Contains(material))
                materials.Add(material);
        }
    }

    // The colour comes from the material at draw time; the vertices keep only the surface's patches.
    private void Add(MeshRenderer member, Material material, MeshBuilder builder)
    {
        var toWorld = member.transform.localToWorldMatrix;
        var stamp = SurfaceTable.Fixed(material);
        if (builder.AddRenderer(member, toWorld, Raylib_cs.Color.White, stamp))
            return;
        Finish(material, builder);
        builder.AddRenderer(member, toWorld, Raylib_cs.Color.White, stamp);
    }

    // Uploads what the builder holds as one piece and empties it.
    private void Finish(Material material, MeshBuilder builder)
    {
        if (builder.indexCount == 0)
            return;
        var (centre, radius) = builder.bounds;
        _pieces.Add(new MergedPiece(material, GpuMesh.Upload(builder), centre, radius));
        builder.Clear();
    }
}
