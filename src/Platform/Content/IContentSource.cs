namespace Platform.Content;

/// <summary>Where content files come from: the content folder, or files held in memory by tests.</summary>
public interface IContentSource
{
    /// <summary>Names the source in load errors, e.g. the folder's full path.</summary>
    string description { get; }

    /// <summary>Every content file with its asset name.</summary>
    IEnumerable<ContentFile> ReadFiles();
}

/// <summary>
/// One authored file. <paramref name="name"/> is the asset's name: its path relative to the content
/// root without ".json", with '/' separators ("Status/Poison").
/// </summary>
public readonly record struct ContentFile(string name, string text)
{
    /// <summary>How errors name the file.</summary>
    public string displayPath => $"content/{name}.json";
}
