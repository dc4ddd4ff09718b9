using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// Builds a decoration around an origin at its foot: its model from the dressing's look file, and its one
/// collider, which starts a little above the origin, so the holder's drop ray, cast from the origin,
/// never hits the decoration itself.
/// </summary>
internal sealed class DecorationBuilder(string name)
{
    private const float Lift = 0.05f;

    public GameObject root { get; } = new(name);

    /// <summary>The drawn model of <paramref name="template"/>, as the look file has it.</summary>
    public DecorationBuilder Model(string template)
    {
        ModelLooks.Load<DressingLooks>(GameAssets.dressingLooks).Dress(root.transform, ModelNames.Of(template));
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
