using System.Reflection;

namespace Platform.Content;

/// <summary>
/// The game's authored assets, one shared instance per file. An asset's name is its path under
/// the content root without ".json" ("LocationData", "Status/Poison"); an <see cref="INamedAsset"/>
/// is told it. Its class is named by the file's "$type". Everything is read, resolved and checked at
/// once, on <see cref="LoadAll()"/> or on the first lookup.
/// </summary>
public sealed class ContentRegistry
{
    private readonly IContentSource _source;
    private readonly ContentTypes _types = new();
    private readonly List<RequiredAsset> _required = new();
    private readonly Lock _gate = new();
    private IReadOnlyDictionary<string, object>? _assets;
    private string[] _names = [];

    public ContentRegistry(IContentSource source)
    {
        _source = source;
    }

    /// <summary>
    /// Makes <typeparamref name="T"/> loadable, named in files by <paramref name="name"/> (by
    /// default the class name). Fields of this class, or of a base class of it, in other content
    /// hold the name of an asset.
    /// </summary>
    public void RegisterType<T>(string? name = null)
        where T : class => _types.Add(typeof(T), name ?? typeof(T).Name);

    /// <summary>Registers every class of <paramref name="assembly"/> marked with <see cref="ContentTypeAttribute"/>.</summary>
    public void RegisterTypes(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.GetCustomAttribute<ContentTypeAttribute>() is { } attribute)
                _types.Add(type, attribute.name ?? type.Name);
        }
    }

    /// <summary>
    /// Lets content fields of type <typeparamref name="T"/> name objects the content does not own
    /// (object templates): <paramref name="find"/> returns the object or null, and
    /// <paramref name="kind"/> names it in errors ("object template").
    /// </summary>
    public void RegisterExternal<T>(string kind, Func<string, T?> find)
        where T : class => _types.AddExternal(typeof(T), kind, find);

    /// <summary>Makes the load fail unless each of <paramref name="assets"/> is there, of its type.</summary>
    public void Require(IEnumerable<RequiredAsset> assets)
    {
        _types.CheckOpen();
        _required.AddRange(assets);
    }

    /// <summary>Reads, resolves and checks every file, once; later calls do nothing.</summary>
    /// <exception cref="ContentException">Lists every error in every file.</exception>
    public void LoadAll()
    {
        lock (_gate)
        {
            if (_assets is not null)
                return;
            _types.frozen = true;
            var assets = new ContentLoader(_types, _source, _required).Load();
            _names = assets.Keys.Order(StringComparer.Ordinal).ToArray();
            _assets = assets;
        }
    }

    /// <summary>The shared asset named <paramref name="name"/>, or null when there is none.</summary>
    /// <exception cref="InvalidCastException">The asset is not a <typeparamref name="T"/>.</exception>
    public T? Load<T>(string name)
        where T : class
    {
        LoadAll();
        if (!_assets!.TryGetValue(name, out var asset))
            return null;
        return asset as T ?? throw new InvalidCastException($"Asset '{name}' is of type {asset.GetType().Name}, not {typeof(T).Name}.");
    }

    /// <summary>Every asset under <paramref name="folder"/> (subfolders included; "" for all) that is a <typeparamref name="T"/>, in name order.</summary>
    public T[] LoadAll<T>(string folder)
        where T : class
    {
        LoadAll();
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        var found = new List<T>();
        foreach (var name in _names)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal) && _assets![name] is T asset)
                found.Add(asset);
        }
        return found.ToArray();
    }
}
