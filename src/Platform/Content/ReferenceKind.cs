namespace Platform.Content;

/// <summary>What a name in a content field refers to, and how it is looked up.</summary>
internal abstract class ReferenceKind
{
    protected ReferenceKind(Type type, string description)
    {
        this.type = type;
        this.description = description;
    }

    /// <summary>The field's type.</summary>
    public Type type { get; }

    /// <summary>Names the kind in errors ("StatusSO", "object template").</summary>
    public string description { get; }

    /// <summary>The object named <paramref name="name"/>, or null after reporting why there is none.</summary>
    public abstract object? Resolve(string name, LoadedAssets assets, ContentErrors at);
}

/// <summary>Another asset, shared: the field receives the very instance that Load returns.</summary>
internal sealed class AssetReference(Type type) : ReferenceKind(type, type.Name)
{
    public override object? Resolve(string name, LoadedAssets assets, ContentErrors at)
    {
        if (assets.IsBrokenReference(name))
            return null;
        var asset = assets.Find(name);
        if (asset is null)
            at.Add("", $"unknown {description} '{name}'");
        else if (!type.IsInstanceOfType(asset))
            at.Add("", $"'{name}' is of type {asset.GetType().Name}, not {description}");
        else
            return asset;
        return null;
    }
}

/// <summary>An object the content does not own (an object template), found by a hook registered at boot.</summary>
internal sealed class ExternalReference(Type type, string description, Func<string, object?> find)
    : ReferenceKind(type, description)
{
    public override object? Resolve(string name, LoadedAssets assets, ContentErrors at)
    {
        var found = find(name);
        if (found is null)
            at.Add("", $"unknown {description} '{name}'");
        return found;
    }
}
