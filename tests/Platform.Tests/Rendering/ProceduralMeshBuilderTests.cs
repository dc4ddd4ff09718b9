using System.Numerics;
using Platform.Rendering;
using TestKit;

namespace PlatformTests.Rendering;

public class ProceduralMeshBuilderTests
{
    // A square round the z axis, counter-clockwise seen from +z.
    private static Vector3[] Square(float z, float side = 1f)
    {
        float h = 0.5f * side;
        return [new(h, -h, z), new(h, h, z), new(-h, h, z), new(-h, -h, z)];
    }

    [Fact]
    public void Bands_between_capped_rings_close_a_solid_that_faces_out()
    {
        var builder = new ProceduralMeshBuilder();
        builder.AddBackCap(Square(0f));
        builder.AddBand(Square(0f), Square(1f));
        builder.AddPolygon(Square(1f));

        var mesh = builder.Build("Prism");

        Assert.Equal((0, 0), (MeshShape.OpenEdges(mesh), MeshShape.NormalsAgainstWinding(mesh)));
        Assert.Equal(1f, MeshShape.Volume(mesh), 4);
        // Flat faces: six faces of two triangles, three corners of their own each.
        Assert.Equal((36, 36), (mesh.positions.Length, mesh.indices.Length));
        Assert.Equal(MathF.Sqrt(1.5f), mesh.radius, 4);
        Assert.Equal("Prism", mesh.name);
    }

    [Fact]
    public void A_cone_closes_on_its_tip()
    {
        var builder = new ProceduralMeshBuilder();
        builder.AddBackCap(Square(0f));
        builder.AddCone(Square(0f), new Vector3(0f, 0f, 3f));

        var mesh = builder.Build("Spike");

        Assert.Equal((0, 0), (MeshShape.OpenEdges(mesh), MeshShape.NormalsAgainstWinding(mesh)));
        Assert.Equal(1f, MeshShape.Volume(mesh), 4);
    }

    // Columns: whether the loft ends on a tip, its volume. Rings of side 1 at z = 0 and 1, and of side 2 at z = 2.
    [Theory]
    [InlineData(false, 1f + 7f / 3f)]
    [InlineData(true, 1f + 7f / 3f + 4f / 3f)]
    public void A_loft_through_rings_closes_flat_or_on_a_tip(bool tip, float volume)
    {
        Vector3[] rings = [.. Square(0f), .. Square(1f), .. Square(2f, side: 2f)];
        var builder = new ProceduralMeshBuilder();
        builder.AddLoft(rings, 4, tip ? new Vector3(0f, 0f, 3f) : null);

        var mesh = builder.Build("Loft");

        Assert.Equal((0, 0), (MeshShape.OpenEdges(mesh), MeshShape.NormalsAgainstWinding(mesh)));
        Assert.Equal(volume, MeshShape.Volume(mesh), 4);
    }

    [Fact]
    public void A_loft_of_broken_rings_is_refused()
    {
        var builder = new ProceduralMeshBuilder();

        Assert.Throws<ArgumentException>(() => builder.AddLoft(Square(0f)[..3], 4));
        Assert.Throws<ArgumentException>(() => builder.AddLoft([.. Square(0f), Vector3.One], 4));
    }

    // The checks themselves: a missing cap leaves its four edges open, rings given the wrong way round
    // turn every face inwards.
    [Fact]
    public void A_missing_cap_shows_as_open_edges_and_rings_the_wrong_way_round_as_a_solid_inside_out()
    {
        var open = new ProceduralMeshBuilder();
        open.AddBackCap(Square(0f));
        open.AddBand(Square(0f), Square(1f));
        Assert.Equal(4, MeshShape.OpenEdges(open.Build("Open box")));

        var inverted = new ProceduralMeshBuilder();
        inverted.AddPolygon(Square(0f));
        inverted.AddBand(Square(1f), Square(0f));
        inverted.AddBackCap(Square(1f));
        Assert.Equal(-1f, MeshShape.Volume(inverted.Build("Inside out")), 4);
    }

    // Columns: whether the lathe ends on a tip, its volume. Four corners at half-width 0.5 make a square
    // of area 0.5 (its corners lie on the axes' diagonals); it rises 2 m, then the tip 3 m above its top.
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.5f)]
    public void A_lathe_turns_its_profile_into_a_closed_solid_that_faces_out_wherever_it_is_placed(bool tip, float volume)
    {
        var builder = new ProceduralMeshBuilder();
        var place = Matrix4x4.CreateRotationX(1f) * Matrix4x4.CreateTranslation(4f, -2f, 7f);
        builder.AddLathe([new(0.5f, 0f, 0.5f), new(0.5f, 2f, 0.5f)], 4, place, tip ? new Vector3(0f, 5f, 0f) : null);

        var mesh = builder.Build("Lathe");

        Assert.Equal((0, 0), (MeshShape.OpenEdges(mesh), MeshShape.NormalsAgainstWinding(mesh)));
        Assert.Equal(volume, MeshShape.Volume(mesh), 4);
    }

    [Fact]
    public void A_triangle_without_area_adds_nothing()
    {
        var builder = new ProceduralMeshBuilder();
        builder.AddTriangle(Vector3.Zero, Vector3.UnitX, 2f * Vector3.UnitX);

        Assert.Equal(0, builder.vertexCount);
    }

    [Fact]
    public void Rings_of_unequal_corners_are_refused()
    {
        var builder = new ProceduralMeshBuilder();

        Assert.Throws<ArgumentException>(() => builder.AddBand(Square(0f), Square(1f)[..3]));
    }
}
