/*
 * Turns one table row per amulet model into two registrations: a template that builds the pedestal
 * object and a sprite for the screens. Register walks the table and hands over a callback for each
 * model; Build runs when that callback is invoked and assembles the object from two calls to Part.
 * The rows are plain data, so a further model needs only a new row with a name of its own.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The small models amulets show on their pedestals, a cord and a charm of its own shape and colour,
/// and the matching icons for the amulet screens. Template names are "amulets/model-" and the model's
/// name; icon names are "amulets/" and the model's name.
/// </summary>
public static class AmuletModels
{
    /// <summary>
    /// The row "dagger" becomes the template "amulets/model-dagger" and the icon "amulets/dagger".
    /// Asset data refers to these by text, so renaming a row or a prefix means changing that data
    /// too. The "model-" part also keeps rows such as "shield" apart from the other amulet
    /// templates.
    /// </summary>
    public const string Prefix = "amulets/model-";
    public const string IconPrefix = "amulets/";

    /// <summary>
    /// Shared by every cord, whereas each built charm gets a new material in its row's colour.
    /// </summary>
    private static readonly Material _cord = new(new Color(0.3f, 0.22f, 0.12f), "Amulet cord");

    // Columns: model name, charm shape, charm size (metres), colour, the icon's outline.
    private static readonly (string name, PrimitiveShape shape, Vector3 size, Color color, SpriteShape icon)[] _models =
    [
        ("dagger", PrimitiveShape.Box, new(0.06f, 0.28f, 0.03f), new(0.75f, 0.77f, 0.82f), SpriteShape.Blade),
        ("helmet", PrimitiveShape.Sphere, new(0.22f, 0.16f, 0.22f), new(0.6f, 0.6f, 0.62f), SpriteShape.Circle),
        ("turbine", PrimitiveShape.Cylinder, new(0.22f, 0.06f, 0.22f), new(0.35f, 0.55f, 0.8f), SpriteShape.Ring),
        ("horse", PrimitiveShape.Capsule, new(0.1f, 0.26f, 0.1f), new(0.6f, 0.42f, 0.22f), SpriteShape.Star),
        ("brush", PrimitiveShape.Cylinder, new(0.06f, 0.3f, 0.06f), new(0.85f, 0.7f, 0.35f), SpriteShape.Ring),
        ("charm", PrimitiveShape.Sphere, new(0.16f, 0.16f, 0.16f), new(0.9f, 0.4f, 0.6f), SpriteShape.Circle),
        ("cross", PrimitiveShape.Box, new(0.2f, 0.28f, 0.04f), new(0.85f, 0.8f, 0.55f), SpriteShape.RoundedRectangle),
        ("beetle", PrimitiveShape.Sphere, new(0.2f, 0.12f, 0.26f), new(0.95f, 0.75f, 0.15f), SpriteShape.Circle),
        ("horn", PrimitiveShape.Capsule, new(0.08f, 0.3f, 0.08f), new(0.9f, 0.85f, 0.7f), SpriteShape.Triangle),
        ("rolling-pin", PrimitiveShape.Cylinder, new(0.08f, 0.32f, 0.08f), new(0.8f, 0.62f, 0.4f), SpriteShape.Ring),
        ("scroll", PrimitiveShape.Cylinder, new(0.1f, 0.24f, 0.1f), new(0.95f, 0.9f, 0.75f), SpriteShape.Ring),
        ("shield", PrimitiveShape.Cylinder, new(0.26f, 0.04f, 0.26f), new(0.55f, 0.35f, 0.2f), SpriteShape.Circle),
        ("shovel", PrimitiveShape.Box, new(0.16f, 0.2f, 0.03f), new(0.45f, 0.45f, 0.48f), SpriteShape.RoundedRectangle),
        ("feather", PrimitiveShape.Capsule, new(0.05f, 0.3f, 0.02f), new(0.95f, 0.95f, 0.95f), SpriteShape.Star),
        ("heart", PrimitiveShape.Sphere, new(0.18f, 0.18f, 0.12f), new(0.8f, 0.1f, 0.15f), SpriteShape.Heart),
        ("skull", PrimitiveShape.Sphere, new(0.18f, 0.2f, 0.18f), new(0.9f, 0.88f, 0.8f), SpriteShape.Circle),
        ("flame", PrimitiveShape.Capsule, new(0.12f, 0.22f, 0.12f), new(1f, 0.45f, 0.1f), SpriteShape.Triangle),
        ("snowflake", PrimitiveShape.Box, new(0.2f, 0.2f, 0.02f), new(0.7f, 0.9f, 1f), SpriteShape.Star),
        ("mushroom", PrimitiveShape.Sphere, new(0.22f, 0.12f, 0.22f), new(0.6f, 0.2f, 0.7f), SpriteShape.Circle),
        ("eye", PrimitiveShape.Sphere, new(0.14f, 0.14f, 0.14f), new(0.3f, 0.8f, 0.4f), SpriteShape.Circle),
        ("anvil", PrimitiveShape.Box, new(0.22f, 0.12f, 0.12f), new(0.25f, 0.25f, 0.28f), SpriteShape.RoundedRectangle),
        ("hourglass", PrimitiveShape.Cylinder, new(0.12f, 0.26f, 0.12f), new(0.85f, 0.75f, 0.5f), SpriteShape.Ring),
        ("tooth", PrimitiveShape.Capsule, new(0.08f, 0.2f, 0.08f), new(0.95f, 0.93f, 0.85f), SpriteShape.Star),
        ("lantern", PrimitiveShape.Box, new(0.14f, 0.2f, 0.14f), new(1f, 0.85f, 0.4f), SpriteShape.RoundedRectangle),
        ("chain", PrimitiveShape.Box, new(0.18f, 0.08f, 0.08f), new(0.4f, 0.4f, 0.44f), SpriteShape.Ring),
    ];

    public static void Register()
    {
        foreach (var model in _models)
        {
            // These locals are new in each pass, so each lambda below keeps its own row. Declared
            // outside the loop, they would be shared, and later passes would change what the
            // earlier templates build.
            var (name, shape, size, color, icon) = model;
            Templates.Register(Prefix + name, () => Build(name, shape, size, color));
            Sprites.Register(new Sprite(IconPrefix + name, icon, color));
        }
    }

    private static GameObject Build(string name, PrimitiveShape shape, Vector3 size, Color color)
    {
        var root = new GameObject("Amulet " + name);
        var cord = Part(root, "Cord", PrimitiveShape.Cylinder, new Vector3(0.02f, 0.3f, 0.02f), new Vector3(0f, 0.15f, 0f));
        cord.material = _cord;
        // Lowering the charm by half its height puts its top at the root's origin, where the
        // cord's lower end is. The dagger is 0.28 high, so it is centred at -0.14 and hangs from 0
        // down to -0.28, while the 0.3 cord, centred at 0.15, runs from 0 up to 0.3.
        var charm = Part(root, "Charm", shape, size, new Vector3(0f, -size.Y / 2f, 0f));
        charm.material = new Material(color, "Amulet " + name);
        return root;
    }

    /// <summary>
    /// Adds one child mesh to the root and returns its renderer without a material, which the
    /// caller must assign. The position is set after parenting, so it is an offset from the root.
    /// </summary>
    private static MeshRenderer Part(GameObject root, string name, PrimitiveShape shape, Vector3 size, Vector3 localPosition)
    {
        var part = new GameObject(name);
        part.transform.SetParent(root.transform);
        part.transform.localPosition = localPosition;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        return mesh;
    }
}
