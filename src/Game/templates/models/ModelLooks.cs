using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// A look file of models: a palette of named paints and, by name, the parts each model is drawn with.
/// The file must hold every model its kind lists in <see cref="drawn"/>, and nothing else. The paints'
/// materials are made once and shared by every part painted with them, so static pieces merge by paint.
/// </summary>
public abstract class ModelLooks : IValidated
{
    private readonly Dictionary<string, Material> _materials = new(StringComparer.Ordinal);

    public Dictionary<string, ModelPaint> palette = new();
    public Dictionary<string, ModelPart[]> models = new();

    /// <summary>The models the game draws from a file of this kind.</summary>
    protected abstract IReadOnlyList<string> drawn { get; }

    public virtual void Validate(ContentErrors errors)
    {
        // Written as null in the file: nothing below can be checked, or drawn.
        if (palette is null || models is null)
        {
            errors.Add(palette is null ? nameof(palette) : nameof(models), "must be given");
            return;
        }
        foreach (string model in drawn)
        {
            if (!models.ContainsKey(model))
                errors.Add(nameof(models), $"lacks the model '{model}'");
        }
        foreach (var (paint, entry) in palette)
        {
            if (entry is null)
                errors.Add($"{nameof(palette)}.{paint}", "must give a colour");
        }
        foreach (var (model, parts) in models)
        {
            if (!drawn.Contains(model))
                errors.Add($"{nameof(models)}.{model}", "is not a model the game draws");
            if (parts is not { Length: > 0 })
                errors.Add($"{nameof(models)}.{model}", "must have at least one part");
            else
                CheckParts(errors, model, parts);
        }
    }

    /// <summary>The shared look file of that name; the content load has made sure it is there.</summary>
    public static T Load<T>(string name)
        where T : ModelLooks => Resources.Load<T>(name) ?? throw new InvalidOperationException($"The content has no look '{name}'.");

    /// <summary>The parts of <paramref name="model"/>.</summary>
    public IReadOnlyList<ModelPart> Parts(string model) =>
        models.TryGetValue(model, out var parts) ? parts : throw new KeyNotFoundException($"The look has no model '{model}'.");

    /// <summary>The shared material of a paint of the palette.</summary>
    public Material MaterialOf(string paint)
    {
        if (!_materials.TryGetValue(paint, out var material))
            _materials[paint] = material = palette[paint].Make(paint);
        return material;
    }

    /// <summary>Draws <paramref name="model"/> under <paramref name="parent"/>: a child with a renderer for each part.</summary>
    public void Dress(Transform parent, string model)
    {
        foreach (var part in Parts(model))
        {
            var child = new GameObject(part.mesh);
            child.transform.SetParent(parent);
            child.transform.localPosition = part.position;
            child.transform.localRotation = part.rotation;
            part.Show(child.AddComponent<MeshRenderer>(), MaterialOf(part.paint));
        }
    }

    /// <summary>Shows the first part of <paramref name="model"/> on a renderer of its own, placed by its holder.</summary>
    public void Show(MeshRenderer renderer, string model)
    {
        var part = Parts(model)[0];
        part.Show(renderer, MaterialOf(part.paint));
    }

    private void CheckParts(ContentErrors errors, string model, ModelPart?[] parts)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            string field = $"{nameof(models)}.{model}[{i}]";
            if (parts[i] is not { } part)
                errors.Add(field, "must describe a part");
            else if (part.paint is not null && palette.GetValueOrDefault(part.paint) is null)
                errors.Add($"{field}.{nameof(ModelPart.paint)}", $"'{part.paint}' is not in the palette");
        }
    }
}
