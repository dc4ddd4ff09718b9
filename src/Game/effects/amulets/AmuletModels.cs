/*
 * Registers a factory under a prefixed name for each row of one table, and builds a model from
 * that row whenever the factory runs. Every model is a root object with two child meshes, the cord
 * above the root's origin and the charm hanging below it. The rows differ only in name, shape,
 * size and colour, so a new amulet model needs just another row, with a name not yet used.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The small models amulets show on their pedestals, a cord and a charm of its own shape and colour.
/// Template names are "amulets/model-" and the model's name; the amulet screens' icons (in the UI look)
/// are named "amulets/" and the model's name.
/// </summary>
public static class AmuletModels
{
    /// <summary>
    /// Joined directly to the row's name, so "dagger" registers as "amulets/model-dagger"; changing
    /// it renames all these templates.
    /// </summary>
    public const string Prefix = "amulets/model-";

    /// <summary>
    /// One material shared by the cords of all models, so altering it at run time would recolour
    /// every cord.
    /// </summary>
    private static readonly Material _cord = new(new Color(0.3f, 0.22f, 0.12f), "Amulet cord");

    // Columns: model name, charm shape, charm size (metres), colour.
    private static readonly (string name, PrimitiveShape shape, Vector3 size, Color color)[] _models =
    [
        ("dagger", PrimitiveShape.Box, new(0.06f, 0.28f, 0.03f), new(0.75f, 0.77f, 0.82f)),
        ("helmet", PrimitiveShape.Sphere, new(0.22f, 0.16f, 0.22f), new(0.6f, 0.6f, 0.62f)),
        ("turbine", PrimitiveShape.Cylinder, new(0.22f, 0.06f, 0.22f), new(0.35f, 0.55f, 0.8f)),
        ("horse", PrimitiveShape.Capsule, new(0.1f, 0.26f, 0.1f), new(0.6f, 0.42f, 0.22f)),
        ("brush", PrimitiveShape.Cylinder, new(0.06f, 0.3f, 0.06f), new(0.85f, 0.7f, 0.35f)),
        ("charm", PrimitiveShape.Sphere, new(0.16f, 0.16f, 0.16f), new(0.9f, 0.4f, 0.6f)),
        ("cross", PrimitiveShape.Box, new(0.2f, 0.28f, 0.04f), new(0.85f, 0.8f, 0.55f)),
        ("beetle", PrimitiveShape.Sphere, new(0.2f, 0.12f, 0.26f), new(0.95f, 0.75f, 0.15f)),
        ("horn", PrimitiveShape.Capsule, new(0.08f, 0.3f, 0.08f), new(0.9f, 0.85f, 0.7f)),
        ("rolling-pin", PrimitiveShape.Cylinder, new(0.08f, 0.32f, 0.08f), new(0.8f, 0.62f, 0.4f)),
        ("scroll", PrimitiveShape.Cylinder, new(0.1f, 0.24f, 0.1f), new(0.95f, 0.9f, 0.75f)),
        ("shield", PrimitiveShape.Cylinder, new(0.26f, 0.04f, 0.26f), new(0.55f, 0.35f, 0.2f)),
        ("shovel", PrimitiveShape.Box, new(0.16f, 0.2f, 0.03f), new(0.45f, 0.45f, 0.48f)),
        ("feather", PrimitiveShape.Capsule, new(0.05f, 0.3f, 0.02f), new(0.95f, 0.95f, 0.95f)),
        ("heart", PrimitiveShape.Sphere, new(0.18f, 0.18f, 0.12f), new(0.8f, 0.1f, 0.15f)),
        ("skull", PrimitiveShape.Sphere, new(0.18f, 0.2f, 0.18f), new(0.9f, 0.88f, 0.8f)),
        ("flame", PrimitiveShape.Capsule, new(0.12f, 0.22f, 0.12f), new(1f, 0.45f, 0.1f)),
        ("snowflake", PrimitiveShape.Box, new(0.2f, 0.2f, 0.02f), new(0.7f, 0.9f, 1f)),
        ("mushroom", PrimitiveShape.Sphere, new(0.22f, 0.12f, 0.22f), new(0.6f, 0.2f, 0.7f)),
        ("eye", PrimitiveShape.Sphere, new(0.14f, 0.14f, 0.14f), new(0.3f, 0.8f, 0.4f)),
        ("anvil", PrimitiveShape.Box, new(0.22f, 0.12f, 0.12f), new(0.25f, 0.25f, 0.28f)),
        ("hourglass", PrimitiveShape.Cylinder, new(0.12f, 0.26f, 0.12f), new(0.85f, 0.75f, 0.5f)),
        ("tooth", PrimitiveShape.Capsule, new(0.08f, 0.2f, 0.08f), new(0.95f, 0.93f, 0.85f)),
        ("lantern", PrimitiveShape.Box, new(0.14f, 0.2f, 0.14f), new(1f, 0.85f, 0.4f)),
        ("chain", PrimitiveShape.Box, new(0.18f, 0.08f, 0.08f), new(0.4f, 0.4f, 0.44f)),
    ];

    public static void Register()
    {
        foreach (var model in _models)
        {
            var (name, shape, size, color) = model;
            // Hands over a factory instead of a finished object, so each run yields a separate
            // root with its own parts.
            Templates.Register(Prefix + name, () => Build(name, shape, size, color));
        }
    }

    private static GameObject Build(string name, PrimitiveShape shape, Vector3 size, Color color)
    {
        var root = new GameObject("Amulet " + name);
        // The cord is 0.3 long and centred at 0.15, so it runs from the root's origin up to 0.3.
        var cord = Part(root, "Cord", PrimitiveShape.Cylinder, new Vector3(0.02f, 0.3f, 0.02f), new Vector3(0f, 0.15f, 0f));
        cord.material = _cord;
        // Lowering the charm by half its height puts its top at the origin, where the cord ends,
        // whatever its size: the dagger, 0.28 high, is centred at -0.14 and reaches down to -0.28.
        var charm = Part(root, "Charm", shape, size, new Vector3(0f, -size.Y / 2f, 0f));
        charm.material = new Material(color, "Amulet " + name);
        return root;
    }

    /// <summary>
    /// Returns the renderer without a material; the caller must assign one.
    /// </summary>
    private static MeshRenderer Part(GameObject root, string name, PrimitiveShape shape, Vector3 size, Vector3 localPosition)
    {
        var part = new GameObject(name);
        part.transform.SetParent(root.transform);
        // Set after parenting, so the offset is measured from the root.
        part.transform.localPosition = localPosition;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        return mesh;
    }
}
