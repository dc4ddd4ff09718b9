using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// Builds a decoration from primitives around an origin at its foot. Its one collider starts a little
/// above the origin, so the holder's drop ray, cast from the origin, never hits the decoration itself.
/// </summary>
internal sealed class DecorationBuilder(string name)
{
    private const float Lift = 0.05f;

    public GameObject root { get; } = new(name);

    /// <summary>A drawn part, its centre <paramref name="at"/> metres above and beside the foot.</summary>
    public DecorationBuilder Part(string partName, PrimitiveShape shape, Vector3 at, Vector3 size, Material material)
    {
        var part = new GameObject(partName);
        part.transform.SetParent(root.transform);
        part.transform.localPosition = at;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        mesh.material = material;
        return this;
    }

    /// <summary>The solid the character and enemies meet: a box from just above the foot, named for its surface.</summary>
    public GameObject Solid(string solidName, Vector3 size, string tag = "Inswept")
    {
        var solid = new GameObject(solidName) { tag = tag, layer = PhysicsLayers.NotWalkable };
        solid.transform.SetParent(root.transform);
        solid.transform.localPosition = new Vector3(0f, Lift + size.Y / 2, 0f);
        solid.AddComponent<BoxCollider>().size = size;
        return root;
    }
}
