namespace Platform.Rendering;

/// <summary>The meshes a renderer can draw; the game models everything from these.</summary>
public enum PrimitiveShape
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Plane,
}
