using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The unit meshes, made and uploaded once. Segment counts are low on purpose: software GL spends its
/// time on vertices, and low-poly shapes suit the game's look.
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    private const int RoundSlices = 12;
    private const int SphereRings = 8;
    private const int DomeRings = 4;

    private readonly Mesh[] _meshes = new Mesh[Enum.GetValues<UnitMesh>().Length];

    public PrimitiveMeshes()
    {
        _meshes[(int)UnitMesh.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        _meshes[(int)UnitMesh.Sphere] = Raylib.GenMeshSphere(0.5f, SphereRings, RoundSlices);
        _meshes[(int)UnitMesh.Cylinder] = Raylib.GenMeshCylinder(0.5f, 1f, RoundSlices);
        _meshes[(int)UnitMesh.Tube] = Upload(CapsuleMeshes.Tube(RoundSlices));
        _meshes[(int)UnitMesh.Dome] = Upload(CapsuleMeshes.Dome(DomeRings, RoundSlices));
        _meshes[(int)UnitMesh.Plane] = Raylib.GenMeshPlane(1f, 1f, 1, 1);
    }

    public Mesh this[UnitMesh mesh] => _meshes[(int)mesh];

    public void Dispose()
    {
        foreach (var mesh in _meshes)
            Raylib.UnloadMesh(mesh);
        Array.Clear(_meshes);
    }

    // The arrays are raylib's own allocations, so UnloadMesh frees them with the GPU buffers.
    private static Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.positions.Length, data.indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        data.positions.CopyTo(mesh.VerticesAs<System.Numerics.Vector3>());
        data.normals.CopyTo(mesh.NormalsAs<System.Numerics.Vector3>());
        data.indices.CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
