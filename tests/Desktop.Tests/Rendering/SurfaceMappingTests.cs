/*
 * Checks which texture coordinates a surface gets, from the bare projection of a point up to whole
 * meshes built by MeshBuilder. Fixed geometry is mapped by its place in the world, so neighbouring
 * pieces join, while moving objects are mapped relative to themselves. SurfaceTable turns a
 * material's surface name into a number, with 0 for plain, and the builder stores that number and
 * the coordinates for each vertex.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;
using RlColor = Raylib_cs.Color;

namespace DesktopTests.Rendering;

public sealed class SurfaceMappingTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Shared by the helper and the tests of one instance; vertices pile up in it until Clear is
    /// called.
    /// </summary>
    private readonly MeshBuilder _builder = new();

    public void Dispose() => _world.Dispose();

    // Columns: normal, point, the coordinates it maps to.
    public static TheoryData<Vector3, Vector3, Vector2> Faces => new()
    {
        { Vector3.UnitY, new Vector3(1f, 2f, 3f), new Vector2(1f, 3f) },
        { -Vector3.UnitY, new Vector3(1f, 2f, 3f), new Vector2(1f, 3f) },
        { Vector3.UnitX, new Vector3(1f, 2f, 3f), new Vector2(3f, 2f) },
        { -Vector3.UnitX, new Vector3(1f, 2f, 3f), new Vector2(-3f, 2f) },
        { Vector3.UnitZ, new Vector3(1f, 2f, 3f), new Vector2(1f, 2f) },
        { -Vector3.UnitZ, new Vector3(1f, 2f, 3f), new Vector2(-1f, 2f) },
        // A slope steeper than 45° counts as a side.
        { Vector3.Normalize(new Vector3(0.8f, 0.6f, 0f)), new Vector3(1f, 2f, 3f), new Vector2(3f, 2f) },
    };

    /// <summary>
    /// The axis with the largest part of the normal is dropped: (1, 2, 3) gives (1, 3) from above
    /// or below, (±3, 2) on the X sides and (±1, 2) on the Z sides. The sign follows the side,
    /// which the corner test below depends on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faces))]
    public void A_face_maps_onto_the_plane_square_to_its_largest_axis(Vector3 normal, Vector3 point, Vector2 expected) =>
        Assert.Equal(expected, SurfaceMapping.Project(point, normal));

    // Round a vertical post, each corner between two sides is reached from both with the same u, so a
    // texture wraps round a trunk or a pillar without a jump.
    [Theory]
    [InlineData(45f)]
    [InlineData(135f)]
    [InlineData(225f)]
    [InlineData(315f)]
    public void Sides_meet_round_a_corner_with_the_same_coordinates(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var point = new Vector3(MathF.Cos(a), 0.7f, MathF.Sin(a)) * 2f;
        // Normals 0.01 rad either side of the corner make a different axis the largest. At 135°
        // the point has x = −1.41 and z = 1.41: the +Z side gives u = x and the −X side u = −z,
        // both −1.41.
        var justBefore = new Vector3(MathF.Cos(a - 0.01f), 0f, MathF.Sin(a - 0.01f));
        var justAfter = new Vector3(MathF.Cos(a + 0.01f), 0f, MathF.Sin(a + 0.01f));

        var one = SurfaceMapping.Project(point, justBefore);
        var other = SurfaceMapping.Project(point, justAfter);

        Assert.True(Vector2.Distance(one, other) < 1e-4f, $"at {degrees}°: {one} against {other}");
    }

    [Fact]
    public void Two_tiles_side_by_side_share_the_coordinates_where_they_touch()
    {
        var stamp = new SurfaceStamp(SurfaceLibrary.NumberOf("grass"), Vector3.Zero, Color.white, 0f);
        // Length 20 centred on z = 10 ends at 20, where the next tile, 26 long and centred on 33,
        // begins. Both tops lie at y = 0.
        _builder.AddShape(PrimitiveShape.Box, new Vector3(8f, 1f, 20f), Matrix4x4.CreateTranslation(0f, -0.5f, 10f), RlColor.White, stamp);
        // Vertices below this index belong to the first tile, those from it on to the second.
        int first = _builder.vertexCount;
        _builder.AddShape(PrimitiveShape.Box, new Vector3(8f, 1f, 26f), Matrix4x4.CreateTranslation(0f, -0.5f, 33f), RlColor.White, stamp);

        // The tops' corners on the shared edge (our z = 20, raylib's −20), from either tile.
        var shared = new List<(int tile, Vector3 position, Vector2 mapping)>();
        for (int i = 0; i < _builder.vertexCount; i++)
        {
            var position = _builder.positions[i];
            // The end faces have corners at the same places but are mapped from another side, so
            // only vertices facing up are compared.
            if (MathF.Abs(position.Z + 20f) < 1e-3f && _builder.normals[i].Y > 0.99f)
                shared.Add((i < first ? 0 : 1, position, _builder.mapping[i]));
        }
        // Two corners from each tile; without this count the loop below could pass with nothing to
        // compare.
        Assert.Equal(4, shared.Count);
        foreach (var mine in shared.Where(s => s.tile == 0))
        {
            // Single also fails when the other tile has no vertex there, or more than one.
            var theirs = shared.Single(s => s.tile == 1 && Vector3.Distance(s.position, mine.position) < 1e-3f);
            Assert.True(Vector2.Distance(mine.mapping, theirs.mapping) < 1e-4f, $"at {mine.position}: {mine.mapping} against {theirs.mapping}");
        }
        Assert.All(_builder.surfaces.ToArray(), s => Assert.Equal(stamp.number, (int)s.X));
    }

    [Fact]
    public void What_moves_carries_its_texture_along()
    {
        var material = new Material(Color.white) { surface = "wood" };
        var crate = new GameObject("Crate").AddComponent<MeshRenderer>();
        crate.material = material;

        var near = MappingAt(crate, new Vector3(1f, 0f, 2f));
        var far = MappingAt(crate, new Vector3(31.3f, 4f, -7.7f));

        Assert.Equal(near, far);
        // Without this, a mapping of nothing but zeros would pass the comparison above.
        Assert.Contains(near, m => m != Vector2.Zero);
    }

    [Fact]
    public void A_plain_material_samples_no_texture()
    {
        var stamp = SurfaceTable.Moving(new Material(Color.white), Vector3.Zero);

        _builder.AddShape(PrimitiveShape.Box, Vector3.One, Matrix4x4.CreateTranslation(3f, 1f, 2f), RlColor.White, stamp);

        Assert.All(_builder.surfaces.ToArray(), s => Assert.Equal(0f, s.X));
        // Coordinates stay zero although the box stands away from the origin, so number 0 switches
        // the projection off.
        Assert.All(_builder.mapping.ToArray(), m => Assert.Equal(Vector2.Zero, m));
    }

    [Fact]
    public void A_material_naming_no_known_surface_is_drawn_plain_and_said_once()
    {
        var material = new Material(Color.white, "Crate side") { surface = "plaid" };

        int first = SurfaceTable.NumberOf(material);
        // Asked twice on purpose: the second call must give 0 again without adding a second
        // message to the log.
        int again = SurfaceTable.NumberOf(material);

        Assert.Equal(0, first);
        Assert.Equal(0, again);
        var said = _world.logs.Where(l => l.message.Contains("'plaid'", StringComparison.Ordinal)).ToList();
        Assert.Single(said);
        Assert.Contains("Crate side", said[0].message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Builds the renderer's mesh at the given position and returns its coordinates. The builder is
    /// cleared first so vertices from an earlier call don't mix in, and the result is an array of
    /// its own because the next call reuses the builder.
    /// </summary>
    private Vector2[] MappingAt(MeshRenderer renderer, Vector3 position)
    {
        renderer.transform.position = position;
        var toWorld = renderer.transform.localToWorldMatrix;
        _builder.Clear();
        // The matrix is in the game's coordinates while the builder's vertices have z mirrored, so
        // the object's position is mirrored too before it becomes the origin of the mapping.
        _builder.AddRenderer(renderer, toWorld, RlColor.White, SurfaceTable.Moving(renderer.material!, ZMirror.Point(toWorld.Translation)));
        return _builder.mapping.ToArray();
    }
}
