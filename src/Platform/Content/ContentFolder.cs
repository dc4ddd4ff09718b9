/*
 * Supplies content from disk, naming each file by its path relative to the root.
 */
namespace Platform.Content;

/// <summary>The JSON files under a folder on disk, subfolders included; other files are ignored.</summary>
public sealed class ContentFolder : IContentSource
{
    private const string Extension = ".json";

    private readonly string _root;

    public ContentFolder(string root)
    {
        _root = Path.GetFullPath(root);
    }

    public string description => _root;

    public IEnumerable<ContentFile> ReadFiles()
    {
        if (!Directory.Exists(_root))
            throw new DirectoryNotFoundException($"Content folder '{_root}' does not exist.");
        // The query is lazy: each file is read as the caller reaches it, while the folder check
        // above runs at the call itself.
        return Directory.EnumerateFiles(_root, "*" + Extension, SearchOption.AllDirectories)
            .Select(file => new ContentFile(NameOf(file), File.ReadAllText(file)));
    }

    private string NameOf(string file)
    {
        var relative = Path.GetRelativePath(_root, file);
        // Under the root, Status/Poison.json becomes "Status/Poison", with forward slashes on
        // every platform.
        return relative[..^Extension.Length].Replace(Path.DirectorySeparatorChar, '/');
    }
}
