using Platform.Rendering;
using TestKit;

namespace GameTests.templates.models;

public class PropMeshesTests
{
    public static TheoryData<string> Names => [.. PropMeshes.names];

    // A face turned inwards shows as a hole or a black patch; a mesh past its box draws outside the part it stands for.
    [Theory]
    [MemberData(nameof(Names))]
    public void Each_mesh_is_closed_faces_out_and_fills_its_box_of_edge_one(string name)
    {
        var mesh = PropMeshes.Get(name);
        var (min, max) = MeshShape.Bounds(mesh);

        Assert.Equal(0, MeshShape.OpenEdges(mesh));
        Assert.Equal(0, MeshShape.NormalsAgainstWinding(mesh));
        Assert.True(MeshShape.Volume(mesh) > 0f, $"the {name} is inside out");
        Assert.All([min.X, min.Y, min.Z], low => Assert.True(low >= -0.5001f, $"the {name} reaches {low} out of its box"));
        Assert.All([max.X, max.Y, max.Z], high => Assert.True(high <= 0.5001f, $"the {name} reaches {high} out of its box"));
        // Low-poly, and drawn every frame when it moves.
        Assert.InRange(mesh.positions.Length, 12, 4000);
    }

    [Fact]
    public void A_mesh_is_made_once_and_shared()
    {
        Assert.Same(PropMeshes.Get("crate"), PropMeshes.Get("crate"));
        Assert.Throws<KeyNotFoundException>(() => PropMeshes.Get("teapot"));
    }
}
