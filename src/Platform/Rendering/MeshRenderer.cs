using System.Numerics;
using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>Draws a primitive shape, or a procedural mesh, at its object's transform while it is active and enabled.</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveShape shape = PrimitiveShape.Box;

    /// <summary>
    /// Local units before the transform's scale. Box: edge lengths. Sphere, cylinder, capsule: diameters
    /// along x and z, total height along y. Plane: x and z extents, facing +y.
    /// </summary>
    public Vector3 size = Vector3.One;

    /// <summary>Shown in place of <see cref="shape"/> when set, its own units scaled by <see cref="size"/>.</summary>
    public ProceduralMesh? mesh;

    /// <summary>Null draws in the renderer's fallback colour.</summary>
    public Material? material;

    /// <summary>False hides the renderer without disabling it.</summary>
    public bool visible = true;

    // Slot in the render world's list or in its static group's, −1 while in neither.
    internal int registryIndex = -1;

    // The static group this renderer is merged into, if any.
    internal StaticGeometry? staticGroup;

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);
}
