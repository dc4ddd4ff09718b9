/*
 * Checks the geometry MeshBuilder collects from primitive shapes: mirrored positions, outward
 * normals, world bounds, the vertex limit and buffer reuse. Each test adds shapes with AddShape
 * and then reads back the builder's positions, normals, indices or counts. Shapes accumulate until
 * Clear, which the allocation test relies on to refill the same buffers.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace DesktopTests.Rendering;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test starts with an empty
    /// builder.
    /// </summary>
    private readonly MeshBuilder _builder = new();

    [Fact]
    public void A_stretched_turned_box_lands_mirrored_with_normals_square_to_its_faces()
    {
        // System.Numerics applies the left matrix first, so the box turns about its own centre and
        // is then moved to (2, 1, 5).
        var toWorld = Matrix4x4.CreateRotationY(0.6f) * Matrix4x4.CreateTranslation(2f, 1f, 5f);

        _builder.AddShape(PrimitiveShape.Box, new Vector3(6f, 0.5f, 4f), toWorld, RlColor.Red);

        // Six faces of four corners make 24, as corners are not shared between faces with
        // different normals. Two triangles per face give 6 × 2 × 3 = 36 indices.
        Assert.Equal(24, _builder.vertexCount);
        Assert.Equal(36, _builder.indexCount);
        var positions = _builder.positions;
        var normals = _builder.normals;
        var indices = _builder.indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            // The face direction comes from the winding alone. Mirroring one axis reverses
            // winding, so unless the index order is swapped to match, the dot product below comes
            // out near −1.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            for (int k = 0; k < 3; k++)
            {
                var normal = normals[indices[i + k]];
                // The box is stretched unevenly by 6, 0.5 and 4, and that scale must not leak into
                // the normals' length.
                Assert.Equal(1f, normal.Length(), 1e-4f);
                Assert.True(Vector3.Dot(face, normal) > 0.9999f, $"triangle {i / 3}: normal {normal} off the face {face}");
            }
        }
        // Mirrored into raylib's space: our z = 5 is its z = −5.
        var centre = Average(positions);
        // Every box corner occurs equally often among the 24 vertices, so their average is the
        // box's centre.
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, -5f), centre) < 1e-4f, $"centre {centre}");
        Assert.All(_builder.colors.ToArray(), c => Assert.Equal(RlColor.Red, c));
    }

    [Fact]
    public void Bounds_are_in_world_space_around_everything_added()
    {
        _builder.AddShape(PrimitiveShape.Box, Vector3.One, Matrix4x4.CreateTranslation(0f, 0f, 10f), RlColor.White);
        _builder.AddShape(PrimitiveShape.Box, Vector3.One, Matrix4x4.CreateTranslation(0f, 0f, 20f), RlColor.White);

        var (centre, radius) = _builder.bounds;

        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 15f), centre) < 1e-4f, $"centre {centre}");
        // The boxes span z from 9.5 to 20.5, so the enclosing box is 1 × 1 × 11 and the radius is
        // half its diagonal, about 5.55. The centre keeps z = +15, unlike the mirrored vertex
        // positions.
        Assert.Equal(new Vector3(1f, 1f, 11f).Length() * 0.5f, radius, 1e-4f);
    }

    [Fact]
    public void A_shape_scaled_to_nothing_adds_nothing()
    {
        // A hidden head is scaled to zero.
        _builder.AddShape(PrimitiveShape.Sphere, Vector3.One, Matrix4x4.CreateScale(0f), RlColor.White);

        Assert.Equal(0, _builder.vertexCount);
    }

    [Fact]
    public void A_shape_that_would_pass_the_16_bit_index_limit_is_refused_whole()
    {
        // Ends up holding the count from just before the refused call, because AddShape returns
        // false and ends the loop.
        int before;
        do
            before = _builder.vertexCount;
        while (_builder.AddShape(PrimitiveShape.Capsule, Vector3.One, Matrix4x4.Identity, RlColor.White));

        // Refused only for want of room, and nothing of it was kept.
        Assert.Equal(before, _builder.vertexCount);
        Assert.True(before > MeshBuilder.MaxVertices - 200, $"refused at {before} vertices");
        // An index at or past the count would point to a vertex of the refused shape.
        Assert.All(_builder.indices.ToArray(), index => Assert.True(index < before));
        Assert.Equal(0, _builder.indexCount % 3);
    }

    [Fact]
    public void Refilling_each_frame_allocates_nothing_once_grown()
    {
        var toWorld = Matrix4x4.CreateTranslation(1f, 2f, 3f);
        // Grows the buffers to their working size before anything is measured; later fills add the
        // same 40 capsules.
        Fill(toWorld);

        // The runtime may allocate on this thread while it recompiles hot code; an allocation of our own
        // shows in every round, so one clean round of the few proves the steady state.
        long allocated = 0;
        for (int round = 0; round < 5; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 10; frame++)
                Fill(toWorld);
            // Overwritten each round, so the assertion sees zero if any round was clean, and
            // otherwise the last round's bytes.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (allocated == 0)
                break;
        }

        Assert.Equal(0, allocated);
    }

    private void Fill(in Matrix4x4 toWorld)
    {
        // Without this the capsules would pile up from frame to frame, growing the buffers and in
        // time reaching the vertex limit.
        _builder.Clear();
        for (int i = 0; i < 40; i++)
            _builder.AddShape(PrimitiveShape.Capsule, new Vector3(0.6f, 1.8f, 0.6f), toWorld, RlColor.Blue);
    }

    private static Vector3 Average(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var p in points)
            sum += p;
        return sum / points.Length;
    }
}
