using System.Diagnostics.CodeAnalysis;

namespace Platform.Content;

/// <summary>
/// The registered asset classes by "$type" name, the registered external kinds, and which field
/// types hold references.
/// </summary>
internal sealed class ContentTypes
{
    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, string> _nameOf = new();
    private readonly Dictionary<Type, ReferenceKind> _externals = new();
    private readonly Dictionary<Type, ReferenceField?> _fields = new();

    /// <summary>Set once loading starts: the serializer's contracts are built from what is registered then.</summary>
    public bool frozen { get; set; }

    public void Add(Type type, string name)
    {
        CheckOpen();
        if (type.IsAbstract || type.IsInterface || !type.IsClass)
            throw new ArgumentException($"Content type {type.Name} must be a concrete class.", nameof(type));
        if (_byName.TryGetValue(name, out var other))
            throw new ArgumentException($"Content type name '{name}' is taken by {other.Name}.", nameof(name));
        if (!_nameOf.TryAdd(type, name))
            throw new ArgumentException($"{type.Name} is registered already, as '{_nameOf[type]}'.", nameof(type));
        _byName.Add(name, type);
    }

    public void AddExternal(Type type, string description, Func<string, object?> find)
    {
        CheckOpen();
        if (!_externals.TryAdd(type, new ExternalReference(type, description, find)))
            throw new ArgumentException($"{type.Name} already has a resolver.", nameof(type));
    }

    public bool TryGet(string name, [NotNullWhen(true)] out Type? type) => _byName.TryGetValue(name, out type);

    public bool IsAsset(Type type) => _nameOf.ContainsKey(type);

    /// <summary>How a field of this type holds references, or null when it holds plain data.</summary>
    public ReferenceField? FieldOf(Type type)
    {
        if (_fields.TryGetValue(type, out var field))
            return field;
        field = Classify(type);
        _fields.Add(type, field);
        return field;
    }

    private ReferenceField? Classify(Type type)
    {
        if (KindOf(type) is { } kind)
            return new ReferenceField(kind, isList: false);
        if (ReferenceField.ElementOf(type) is { } element && KindOf(element) is { } elementKind)
            return new ReferenceField(elementKind, isList: true);
        return null;
    }

    /// <summary>A registered asset class or any base class of one is a reference; other classes are nested records.</summary>
    private ReferenceKind? KindOf(Type type)
    {
        if (_externals.TryGetValue(type, out var external))
            return external;
        if (!type.IsClass || type == typeof(object) || type == typeof(string))
            return null;
        foreach (var asset in _nameOf.Keys)
        {
            if (type.IsAssignableFrom(asset))
                return new AssetReference(type);
        }
        return null;
    }

    public void CheckOpen()
    {
        if (frozen)
            throw new InvalidOperationException("Register content types and resolvers before the content is loaded.");
    }
}
