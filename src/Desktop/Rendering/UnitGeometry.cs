namespace Desktop.Rendering;

/// <summary>
/// The unit meshes every shape is made of, built once. Segment counts are low on purpose: software GL
/// spends its time on vertices, and low-poly shapes suit the game's look.
/// </summary>
internal static class UnitGeometry
{
    private const int RoundSlices = 12;
    private const int SphereRings = 8;
    private const int DomeRings = 4;

    private static readonly MeshData[] _meshes = Build();

    public static MeshData Get(UnitMesh mesh) => _meshes[(int)mesh];

    private static MeshData[] Build()
    {
        var meshes = new MeshData[Enum.GetValues<UnitMesh>().Length];
        meshes[(int)UnitMesh.Cube] = BoxMeshes.Cube();
        meshes[(int)UnitMesh.Sphere] = RoundMeshes.Sphere(SphereRings, RoundSlices);
        meshes[(int)UnitMesh.Cylinder] = RoundMeshes.Cylinder(RoundSlices);
        meshes[(int)UnitMesh.Tube] = RoundMeshes.Tube(RoundSlices);
        meshes[(int)UnitMesh.Dome] = RoundMeshes.Dome(DomeRings, RoundSlices);
        meshes[(int)UnitMesh.Plane] = BoxMeshes.Plane();
        return meshes;
    }
}
