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
/// root without ".json", with '/' separators ("Status/Poison"). <paramref name="unreadable"/> says why
/// the text could not be read (a folder in the file's place, no permission); the text is then empty.
/// </summary>
public readonly record struct ContentFile(string name, string text, string? unreadable = null)
{
    /// <summary>How errors name the file.</summary>
    public string displayPath => $"content/{name}.json";
}
