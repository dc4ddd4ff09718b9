namespace Platform.Rendering;

/// <summary>
/// How a surface looks: a colour and named float properties read by its shader ("_enabled", "_Alpha",
/// "_Scale"). Renderers may share one instance, so a change shows on all of them.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public Material(Color color, string name = "Material")
    {
        this.color = color;
        this.name = name;
    }

    /// <summary>A copy with its own properties, for a renderer that must change alone.</summary>
    public Material(Material source)
        : this(source.color, source.name)
    {
        surface = source.surface;
        foreach (var pair in source._floats)
            _floats[pair.Key] = pair.Value;
    }

    public string name { get; set; }

    public Color color { get; set; }

    /// <summary>
    /// The name of the texture laid over the colour ("grass", "stone", "wood"…), or null for a plain colour.
    /// The renderer makes each named surface once and maps it in world space, so pieces side by side join.
    /// </summary>
    public string? surface { get; set; }

    public bool HasProperty(string property) => _floats.ContainsKey(property);

    public void SetFloat(string property, float value) => _floats[property] = value;

    /// <summary>The property's value, or 0 when it was never set.</summary>
    public float GetFloat(string property) => _floats.GetValueOrDefault(property);
}
