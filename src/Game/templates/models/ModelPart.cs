using System.Numerics;
using Platform.Content;
using Platform.Rendering;

/// <summary>
/// One drawn part of a model: a mesh (a primitive or one of <see cref="PropMeshes"/>) in a paint of its
/// file's palette, its middle <see cref="at"/> metres from the model's origin, <see cref="size"/> metres
/// across, turned by <see cref="turn"/> degrees.
/// </summary>
public sealed class ModelPart : IValidated
{
    private static readonly Dictionary<string, PrimitiveShape> _primitives = new(StringComparer.Ordinal)
    {
        ["box"] = PrimitiveShape.Box,
        ["sphere"] = PrimitiveShape.Sphere,
        ["cylinder"] = PrimitiveShape.Cylinder,
        ["capsule"] = PrimitiveShape.Capsule,
    };

    public string mesh = "box";
    public string paint = "";
    /// <summary>Metres (x, y, z) from the model's origin to the part's middle.</summary>
    public float[] at = [0f, 0f, 0f];
    /// <summary>Metres (x, y, z) across.</summary>
    public float[] size = [1f, 1f, 1f];
    /// <summary>Degrees (x, y, z); none leaves it unturned.</summary>
    public float[]? turn;

    public Vector3 position => Vector(at);

    public Vector3 dimensions => Vector(size);

    public Quaternion rotation => turn is null ? Quaternion.Identity : Platform.Scenes.Euler.ToQuaternion(Vector(turn));

    public void Validate(ContentErrors errors)
    {
        if (mesh is null || !_primitives.ContainsKey(mesh) && !PropMeshes.Contains(mesh))
            errors.Add(nameof(mesh), $"no mesh is called '{mesh}'");
        if (paint is null)
            errors.Add(nameof(paint), "must name a paint of the palette");
        CheckVector(errors, nameof(at), at);
        CheckVector(errors, nameof(size), size);
        if (turn is not null)
            CheckVector(errors, nameof(turn), turn);
        if (size is { Length: 3 } && (size[0] <= 0f || size[1] <= 0f || size[2] <= 0f))
            errors.Add(nameof(size), "each of x, y and z must be above 0");
    }

    /// <summary>Shows this part on <paramref name="renderer"/>, in <paramref name="material"/>.</summary>
    public void Show(MeshRenderer renderer, Material material)
    {
        if (_primitives.TryGetValue(mesh, out var shape))
            renderer.shape = shape;
        else
            renderer.mesh = PropMeshes.Get(mesh);
        renderer.size = dimensions;
        renderer.material = material;
    }

    private static void CheckVector(ContentErrors errors, string field, float[]? values)
    {
        if (values is not { Length: 3 })
            errors.Add(field, "must hold three numbers (x, y, z)");
    }

    private static Vector3 Vector(float[] values) => new(values[0], values[1], values[2]);
}
