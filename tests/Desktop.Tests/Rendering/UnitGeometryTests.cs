using System.Numerics;
using Desktop.Rendering;

namespace DesktopTests.Rendering;

public sealed class CapsuleMeshesTests
{
    public static TheoryData<string> Meshes => new() { "tube", "dome" };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_face_looks_outwards_and_winds_counter_clockwise_from_outside(string which)
    {
        var mesh = Make(which);

        Assert.Equal(0, mesh.indices.Length % 3);
        for (int i = 0; i < mesh.indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.positions[mesh.indices[i]], mesh.positions[mesh.indices[i + 1]], mesh.positions[mesh.indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            var centre = (a + b + c) / 3f;
            var outwards = centre - new Vector3(0f, which == "tube" ? centre.Y : 0f, 0f);
            Assert.True(Vector3.Dot(face, outwards) > 0f, $"triangle {i / 3} faces inwards");
            Assert.True(face.Length() > 1e-6f, $"triangle {i / 3} is degenerate");
        }
        foreach (var normal in mesh.normals)
            Assert.Equal(1f, normal.Length(), 4);
    }

    [Fact]
    public void The_domes_rim_meets_the_tubes_end_vertex_for_vertex()
    {
        const int slices = 12;
        var tube = CapsuleMeshes.Tube(slices);
        var dome = CapsuleMeshes.Dome(4, slices);

        for (int j = 0; j < slices; j++)
        {
            var rim = dome.positions[j];
            Assert.True(Vector3.Distance(tube.positions[j], rim) < 1e-5f, $"slice {j}: {tube.positions[j]} vs {rim}");
            Assert.True(Vector3.Distance(tube.normals[j], dome.normals[j]) < 1e-5f, $"slice {j} normals differ");
        }
        Assert.Equal(0.5f, dome.positions.Max(p => p.Y), 5);
        Assert.Equal(1f, tube.positions.Max(p => p.Y), 5);
    }

    private static MeshData Make(string which) => which == "tube" ? CapsuleMeshes.Tube(12) : CapsuleMeshes.Dome(4, 12);
}
