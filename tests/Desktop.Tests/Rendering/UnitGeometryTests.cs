/*
 * Checks the unit meshes that larger shapes are built from: their winding, normals, size and fit
 * with each other. The mesh tables carry enum names, which each test parses back before asking
 * UnitGeometry for the mesh. Outwards supplies a direction that does not depend on the mesh's own
 * normals, so winding and normals cannot both be wrong in the same way unnoticed.
 */
using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class UnitGeometryTests
{
    /// <summary>
    /// Lists all UnitMesh names, so a new mesh is checked at once; one not centred on its origin
    /// also needs its own case in Outwards.
    /// </summary>
    public static TheoryData<string> Meshes => new(Enum.GetNames<UnitMesh>());

    // mesh (a UnitMesh name), bounds min, bounds max (as UnitMesh documents them)
    public static TheoryData<string, Vector3, Vector3> Bounds => new()
    {
        { nameof(UnitMesh.Cube), new Vector3(-0.5f), new Vector3(0.5f) },
        { nameof(UnitMesh.Sphere), new Vector3(-0.5f), new Vector3(0.5f) },
        { nameof(UnitMesh.Cylinder), new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { nameof(UnitMesh.Tube), new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 1f, 0.5f) },
        { nameof(UnitMesh.Dome), new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0.5f, 0.5f) },
        { nameof(UnitMesh.Plane), new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f) },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_face_looks_outwards_winds_counter_clockwise_from_outside_and_agrees_with_its_normals(string name)
    {
        var which = Enum.Parse<UnitMesh>(name);
        var mesh = UnitGeometry.Get(which);

        Assert.Equal(0, mesh.indices.Length % 3);
        for (int i = 0; i < mesh.indices.Length; i += 3)
        {
            int ia = mesh.indices[i], ib = mesh.indices[i + 1], ic = mesh.indices[i + 2];
            var (a, b, c) = (mesh.positions[ia], mesh.positions[ib], mesh.positions[ic]);
            // The cross product follows the index order, pointing towards the side from which the
            // triangle winds counter-clockwise, and its length is twice the triangle's area.
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(face.Length() > 1e-6f, $"triangle {i / 3} is degenerate");
            // Tested at the triangle's middle, because a corner can lie on an edge where the
            // outward direction is ambiguous. Cylinder and tube stand on y = 0, so Outwards
            // measures from the cylinder's mid-height and from the tube's axis instead of the
            // origin.
            Assert.True(Vector3.Dot(face, Outwards(which, (a + b + c) / 3f)) > 0f, $"triangle {i / 3} faces inwards");
            // The sum stands for the average normal, as only the sign of the product matters; on
            // curved meshes single normals may differ from the flat face.
            var normals = mesh.normals[ia] + mesh.normals[ib] + mesh.normals[ic];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"triangle {i / 3} winds against its normals");
        }
        foreach (var normal in mesh.normals)
            Assert.Equal(1f, normal.Length(), 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Each_unit_mesh_fills_exactly_its_documented_box(string name, Vector3 min, Vector3 max)
    {
        var positions = UnitGeometry.Get(Enum.Parse<UnitMesh>(name)).positions;

        // Both corners are compared, so a mesh of the right size that is shifted from its place
        // fails as well.
        Assert.True(Vector3.Distance(min, positions.Aggregate(Vector3.Min)) < 1e-5f);
        Assert.True(Vector3.Distance(max, positions.Aggregate(Vector3.Max)) < 1e-5f);
    }

    [Fact]
    public void The_domes_rim_meets_the_tubes_end_vertex_for_vertex()
    {
        var tube = UnitGeometry.Get(UnitMesh.Tube);
        var dome = UnitGeometry.Get(UnitMesh.Dome);
        // The tube is two rings of equal length, so half its vertices make one ring. The loop
        // relies on tube and dome both storing the shared ring first and in the same order.
        int slices = tube.positions.Length / 2;

        for (int j = 0; j < slices; j++)
        {
            Assert.True(Vector3.Distance(tube.positions[j], dome.positions[j]) < 1e-5f, $"slice {j}: {tube.positions[j]} vs {dome.positions[j]}");
            // Equal normals let the light run on across the joint without a visible edge.
            Assert.True(Vector3.Distance(tube.normals[j], dome.normals[j]) < 1e-5f, $"slice {j} normals differ");
        }
    }

    // The direction away from the inside at a point on the surface.
    private static Vector3 Outwards(UnitMesh mesh, Vector3 point) => mesh switch
    {
        UnitMesh.Plane => Vector3.UnitY,
        UnitMesh.Tube => point with { Y = 0f },
        UnitMesh.Cylinder => point - new Vector3(0f, 0.5f, 0f),
        _ => point,
    };
}
