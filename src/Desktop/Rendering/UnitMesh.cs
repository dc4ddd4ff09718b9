namespace Desktop.Rendering;

/// <summary>The meshes made once at start-up; every shape is drawn from one or more of them.</summary>
internal enum UnitMesh
{
    /// <summary>1 × 1 × 1, centred.</summary>
    Cube,

    /// <summary>Diameter 1, centred.</summary>
    Sphere,

    /// <summary>Diameter 1, from y = 0 to y = 1, capped.</summary>
    Cylinder,

    /// <summary>Diameter 1, from y = 0 to y = 1, open at both ends; a capsule's middle.</summary>
    Tube,

    /// <summary>Diameter 1, the dome from y = 0 up to y = 0.5, open below; a capsule's end.</summary>
    Dome,

    /// <summary>1 × 1 in x and z at y = 0, facing +y.</summary>
    Plane,
}
