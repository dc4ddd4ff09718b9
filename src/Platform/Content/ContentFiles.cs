namespace Platform.Content;

/// <summary>Content held in memory: asset name → JSON text. For tests.</summary>
public sealed class ContentFiles : IContentSource
{
    private readonly IReadOnlyDictionary<string, string> _files;

    public ContentFiles(IReadOnlyDictionary<string, string> files)
    {
        _files = files;
    }

    public string description => "memory";

    public IEnumerable<ContentFile> ReadFiles() => _files.Select(file => new ContentFile(file.Key, file.Value));
}
