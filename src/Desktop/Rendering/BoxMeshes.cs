using System.Numerics;

namespace Desktop.Rendering;

/// <summary>The flat unit meshes: a cube with a normal per face, and a plane.</summary>
internal static class BoxMeshes
{
    /// <summary>1 × 1 × 1, centred.</summary>
    public static MeshData Cube()
    {
        var mesh = new MeshWeaver();
        // Each face's two edge directions, ordered so their cross product is the face's outward normal.
        AddFace(mesh, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        AddFace(mesh, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        AddFace(mesh, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        AddFace(mesh, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        AddFace(mesh, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        AddFace(mesh, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return mesh.Build();
    }

    /// <summary>1 × 1 in x and z at y = 0, facing +y.</summary>
    public static MeshData Plane()
    {
        var mesh = new MeshWeaver();
        mesh.AddSquare(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        return mesh.Build();
    }

    private static void AddFace(MeshWeaver mesh, Vector3 normal, Vector3 u, Vector3 v) =>
        mesh.AddSquare(normal * 0.5f, normal, u, v);
}
