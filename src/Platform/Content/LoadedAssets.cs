namespace Platform.Content;

/// <summary>The assets read so far, by name, and the names of the files that failed to read.</summary>
internal sealed class LoadedAssets
{
    private readonly Dictionary<string, object> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, object> byName => _byName;

    public void Add(string name, object asset) => _byName.Add(name, asset);

    public void Fail(string name) => _failed.Add(name);

    public object? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>References met so far to files that failed to read; the assets holding them are not validated.</summary>
    public int brokenReferences { get; private set; }

    public bool Failed(string name) => _failed.Contains(name);

    /// <summary>A reference to a broken file is not reported again: the file's own error says it all.</summary>
    public bool IsBrokenReference(string name)
    {
        if (!Failed(name))
            return false;
        brokenReferences++;
        return true;
    }
}
