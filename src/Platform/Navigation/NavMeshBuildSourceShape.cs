namespace Platform.Navigation;

/// <summary>The solid a bake source stands for, in its own space, sized by <see cref="NavMeshBuildSource.size"/>.</summary>
public enum NavMeshBuildSourceShape
{
    /// <summary>Edge lengths along x, y, z; a zero height is a flat plate (a plane).</summary>
    Box,

    /// <summary>Diameters along x, y, z: a sphere, or an ellipsoid when they differ.</summary>
    Sphere,

    /// <summary>Diameters along x and z, total height along y, rounded ends.</summary>
    Capsule,

    /// <summary>Diameters along x and z, height along y, flat ends.</summary>
    Cylinder,
}
