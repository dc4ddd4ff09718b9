using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Camera = Platform.Rendering.Camera;
using Material = Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// The yardstick the renderer is measured against: a bare raylib loop over the scene's triangles merged
/// in advance, one mesh and one draw per material (more only for a material with more vertices than one
/// mesh takes), with raylib's default shader: no lights, shadows or fog. It culls nothing and draws no
/// sky, particles or overlays (nor renderers without a material).
/// Needs an open window.
/// </summary>
public sealed unsafe class BaselineRenderer : IDisposable
{
    private readonly List<(Material material, Mesh mesh)> _meshes = new();
    private RlMaterial _material;

    /// <summary>Merges every renderer of <paramref name="world"/>, static groups' members included, as they stand now.</summary>
    public BaselineRenderer(RenderWorld world)
    {
        _material = Raylib.LoadMaterialDefault();
        var all = new List<MeshRenderer>(world.renderers);
        foreach (var group in world.staticGroups)
            all.AddRange(group.members);
        var builder = new MeshBuilder();
        foreach (var material in MaterialsOf(all))
        {
            builder.Clear();
            foreach (var renderer in all)
            {
                if (!renderer.visible || renderer.material != material)
                    continue;
                var toWorld = renderer.transform.localToWorldMatrix;
                if (builder.AddRenderer(renderer, toWorld, Raylib_cs.Color.White))
                    continue;
                Finish(material, builder);
                builder.AddRenderer(renderer, toWorld, Raylib_cs.Color.White);
            }
            Finish(material, builder);
        }
    }

    /// <summary>Clears to the horizon colour and draws every merged mesh through <paramref name="camera"/>.</summary>
    public void Draw(RenderWorld world, Camera camera)
    {
        Raylib.ClearBackground(world.environment.skyHorizonColor.ToRaylib());
        ViewMatrices.Begin(camera, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var (material, mesh) in _meshes)
        {
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = material.color.ToRaylib();
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Identity);
        }
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        foreach (var (_, mesh) in _meshes)
            Raylib.UnloadMesh(mesh);
        _meshes.Clear();
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }

    // Uploads what the builder holds as one mesh of the material and empties it.
    private void Finish(Material material, MeshBuilder builder)
    {
        if (builder.indexCount == 0)
            return;
        _meshes.Add((material, GpuMesh.Upload(builder)));
        builder.Clear();
    }

    private static List<Material> MaterialsOf(List<MeshRenderer> renderers)
    {
        var materials = new List<Material>();
        foreach (var renderer in renderers)
        {
            if (renderer.visible && renderer.material is { } material && !materials.Contains(material))
                materials.Add(material);
        }
        return materials;
    }
}
