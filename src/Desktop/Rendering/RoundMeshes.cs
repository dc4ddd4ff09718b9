using System.Numerics;

namespace Desktop.Rendering;

/// <summary>
/// The round unit meshes, all diameter 1 and built from rings of vertices about the y axis. Every ring
/// puts its vertices at the same angles, so a capsule's domes meet its tube exactly and show no seam.
/// </summary>
internal static class RoundMeshes
{
    private const float Radius = 0.5f;

    /// <summary>From y = 0 to y = 1, without end caps.</summary>
    public static MeshData Tube(int slices)
    {
        var mesh = new MeshWeaver();
        int lower = mesh.AddRing(0f, Radius, slices, 0f);
        int upper = mesh.AddRing(1f, Radius, slices, 0f);
        mesh.AddBand(lower, upper, slices);
        return mesh.Build();
    }

    /// <summary>The upper half of a sphere, from its rim at y = 0 to its pole at y = 0.5, open below.</summary>
    public static MeshData Dome(int rings, int slices)
    {
        var mesh = new MeshWeaver();
        int first = AddLatitudes(mesh, 0f, MathF.PI * 0.5f / rings, rings, slices);
        int pole = mesh.Add(Vector3.UnitY * Radius, Vector3.UnitY);
        AddBands(mesh, first, rings, slices);
        mesh.AddFanAbove(first + (rings - 1) * slices, pole, slices);
        return mesh.Build();
    }

    /// <summary>Centred, <paramref name="rings"/> bands from pole to pole.</summary>
    public static MeshData Sphere(int rings, int slices)
    {
        var mesh = new MeshWeaver();
        float step = MathF.PI / rings;
        int first = AddLatitudes(mesh, step - MathF.PI * 0.5f, step, rings - 1, slices);
        int bottom = mesh.Add(-Vector3.UnitY * Radius, -Vector3.UnitY);
        int top = mesh.Add(Vector3.UnitY * Radius, Vector3.UnitY);
        mesh.AddFanBelow(first, bottom, slices);
        AddBands(mesh, first, rings - 1, slices);
        mesh.AddFanAbove(first + (rings - 2) * slices, top, slices);
        return mesh.Build();
    }

    /// <summary>From y = 0 to y = 1, with flat caps.</summary>
    public static MeshData Cylinder(int slices)
    {
        var mesh = new MeshWeaver();
        int lower = mesh.AddRing(0f, Radius, slices, 0f);
        mesh.AddBand(lower, mesh.AddRing(1f, Radius, slices, 0f), slices);
        // The caps get rings of their own: their vertices face along the axis, not out from it.
        int bottom = mesh.AddRing(0f, Radius, slices, -MathF.PI * 0.5f);
        mesh.AddFanBelow(bottom, mesh.Add(Vector3.Zero, -Vector3.UnitY), slices);
        int top = mesh.AddRing(1f, Radius, slices, MathF.PI * 0.5f);
        mesh.AddFanAbove(top, mesh.Add(Vector3.UnitY, Vector3.UnitY), slices);
        return mesh.Build();
    }

    // Rings on the sphere of diameter 1, from one latitude up in equal steps; returns the first vertex.
    private static int AddLatitudes(MeshWeaver mesh, float from, float step, int count, int slices)
    {
        int first = mesh.count;
        for (int ring = 0; ring < count; ring++)
        {
            float latitude = from + ring * step;
            mesh.AddRing(MathF.Sin(latitude) * Radius, MathF.Cos(latitude) * Radius, slices, latitude);
        }
        return first;
    }

    private static void AddBands(MeshWeaver mesh, int first, int rings, int slices)
    {
        for (int ring = 0; ring + 1 < rings; ring++)
            mesh.AddBand(first + ring * slices, first + (ring + 1) * slices, slices);
    }
}
