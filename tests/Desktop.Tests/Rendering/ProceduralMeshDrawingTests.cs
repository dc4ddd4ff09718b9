/*
 * Checks how MeshBuilder takes in a MeshRenderer's procedural mesh: scaled by the renderer's size,
 * placed by its matrix and mirrored into raylib's space. Spike builds a small closed solid and
 * Show puts it on a new GameObject, whose renderer the tests pass to AddRenderer. One test
 * verifies the resulting triangles, the other that repeated drawing allocates nothing.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;
using RlColor = Raylib_cs.Color;

namespace DesktopTests.Rendering;

public sealed class ProceduralMeshDrawingTests : IDisposable
{
    /// <summary>
    /// Created before each test's body and disposed after it, since xUnit uses a new class instance
    /// per test.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly MeshBuilder _builder = new();

    public void Dispose() => _world.Dispose();

    // A square spike along +z, its tip 2 m out: not symmetric in z, so a mirror done wrong shows.
    private static ProceduralMesh Spike()
    {
        // The cap and the cone share this 1 × 1 ring, so the surface is closed, which the volume
        // sum below depends on.
        Vector3[] ring = [new(0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f), new(-0.5f, -0.5f, 0f)];
        var builder = new ProceduralMeshBuilder();
        builder.AddBackCap(ring);
        builder.AddCone(ring, new Vector3(0f, 0f, 2f));
        return builder.Build("Spike");
    }

    private static MeshRenderer Show(ProceduralMesh mesh, Vector3 at, Vector3 size)
    {
        var renderer = new GameObject("Spike") { transform = { position = at } }.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.size = size;
        return renderer;
    }

    [Fact]
    public void A_renderers_mesh_lands_mirrored_scaled_by_its_size_and_still_facing_out()
    {
        var renderer = Show(Spike(), new Vector3(1f, 0f, 10f), new Vector3(1f, 1f, 1.5f));

        Assert.True(_builder.AddRenderer(renderer, renderer.transform.localToWorldMatrix, RlColor.Red));

        var positions = _builder.positions;
        var indices = _builder.indices;
        // Four sides and a square cut into two triangles, with no shared corners, come to (4 + 2)
        // × 3 = 18.
        Assert.Equal(18, positions.Length);
        // Our z = 10 + 1.5 × 2 is raylib's −13.
        Assert.Contains(new Vector3(1f, 0f, -13f), positions.ToArray());
        double volume = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            Assert.True(Vector3.Dot(face, _builder.normals[indices[i]]) > 0.9999f, $"triangle {i / 3} faces against its normal");
            // Adds the signed volume of the tetrahedron from the first vertex to this triangle.
            // Over a closed surface the sum is the solid's volume, positive only when triangles
            // wind outward: 1 × 1 × (2 × 1.5) / 3 = 1.
            volume += Vector3.Dot(a - positions[0], Vector3.Cross(b - positions[0], c - positions[0])) / 6.0;
        }
        // Counter-clockwise seen from outside in raylib's space, as it culls back faces.
        Assert.Equal(1.0, volume, 3);
    }

    [Fact]
    public void Drawing_a_mesh_each_frame_allocates_nothing_once_it_was_first_drawn()
    {
        var renderer = Show(Spike(), Vector3.Zero, Vector3.One);
        var toWorld = renderer.transform.localToWorldMatrix;
        // The first draw may allocate, so it happens before counting starts. The matrix is also
        // read once, outside the measured loop.
        _builder.AddRenderer(renderer, toWorld, RlColor.White);

        long allocated = 0;
        // One round without allocation is enough, as an allocation made by drawing itself would
        // recur in all five.
        for (int round = 0; round < 5; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
            {
                _builder.Clear();
                _builder.AddRenderer(renderer, toWorld, RlColor.White);
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
                break;
        }

        Assert.Equal(0, allocated);
    }
}
