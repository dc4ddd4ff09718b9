using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using Material = Platform.Rendering.Material;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// Everything that may move this frame (renderers outside static groups, particles) gathered on the
/// CPU into two streamed batches, one solid and one see-through, with each vertex in its material's
/// colour: two draws however many characters there are.
/// </summary>
internal sealed unsafe class MovingPass : IDisposable
{
    private readonly StreamedBatch _solid = new();
    private readonly StreamedBatch _seeThrough = new();
    private readonly Material _fallback;

    public MovingPass(Material fallback)
    {
        _fallback = fallback;
    }

    /// <summary>Gathers and uploads this frame's moving geometry that the view can see.</summary>
    public void Prepare(RenderWorld world, in ViewPoint view)
    {
        _solid.Clear();
        _seeThrough.Clear();
        AddRenderers(world.renderers, view);
        AddParticles(world.particleSystems, view);
        _solid.Upload();
        _seeThrough.Upload();
    }

    public void Draw(RlMaterial material, bool transparent)
    {
        // The colours are in the vertices; the material only passes them through.
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        (transparent ? _seeThrough : _solid).Draw(material);
    }

    public void Dispose()
    {
        _solid.Dispose();
        _seeThrough.Dispose();
    }

    private void AddRenderers(IReadOnlyList<MeshRenderer> renderers, in ViewPoint view)
    {
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var material = renderer.material ?? _fallback;
            var color = material.color;
            if (!renderer.visible || color.a <= 0f)
                continue;
            var transform = renderer.transform;
            var toWorld = transform.localToWorldMatrix;
            if (view.Sees(toWorld.Translation, RadiusOf(renderer, transform.lossyScale)))
                Target(color).AddRenderer(renderer, toWorld, color.ToRaylib(), SurfaceTable.Moving(material, ZMirror.Point(toWorld.Translation)));
        }
    }

    private static float RadiusOf(MeshRenderer renderer, Vector3 scale)
    {
        var size = renderer.size * scale;
        if (renderer.mesh is { } mesh)
            return mesh.radius * MathF.Max(MathF.Abs(size.X), MathF.Max(MathF.Abs(size.Y), MathF.Abs(size.Z)));
        return 0.5f * size.Length();
    }

    // Each particle is a small tumbling cube.
    private void AddParticles(IReadOnlyList<ParticleSystem> systems, in ViewPoint view)
    {
        var cube = UnitGeometry.Get(UnitMesh.Cube);
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            foreach (ref readonly var particle in system.particles)
            {
                float size = system.SizeOf(particle) * ParticleNearFade.Scale(particle.position, view.eye);
                var color = system.ColorOf(particle);
                if (size <= 0f || color.a <= 0f || !view.Sees(particle.position, size))
                    continue;
                var toWorld = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(particle.currentRotation) * Matrix4x4.CreateTranslation(particle.position);
                Target(color).AddMesh(cube, toWorld, color.ToRaylib());
            }
        }
    }

    private StreamedBatch Target(Platform.Rendering.Color color) => color.a < 1f ? _seeThrough : _solid;
}
