using Platform.Device;

namespace Platform.Content;

/// <summary>
/// The JSON files under a folder on disk, subfolders included; other files are ignored. An entry
/// named like a content file that cannot be read as one is still listed, with the reason.
/// </summary>
public sealed class ContentFolder : IContentSource
{
    private const string Extension = ".json";

    /// <summary>Bytes; the largest shipped file is a small fraction of this.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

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
        var entries = new DirectoryInfo(_root).EnumerateFileSystemInfos("*" + Extension, new EnumerationOptions
        {
            RecurseSubdirectories = true,
            // An unreadable folder leaves its assets out; the code's and the content's references to them then name them.
            IgnoreInaccessible = true,
            AttributesToSkip = 0,
        });
        return entries.Select(Read);
    }

    private ContentFile Read(FileSystemInfo entry)
    {
        var name = NameOf(entry.FullName);
        if (Unusable(entry) is { } reason)
            return new ContentFile(name, "", reason);
        try
        {
            return new ContentFile(name, File.ReadAllText(entry.FullName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ContentFile(name, "", $"cannot be read: {e.Message}");
        }
    }

    // Checked before opening: a huge file would fill memory, and opening a pipe waits for a writer forever.
    private static string? Unusable(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo)
            return "is a folder, not a file";
        var target = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true);
        if (target is not FileInfo { Exists: true } file)
            return "is a link that leads to no file";
        if (FileKinds.Of(file.FullName) is FileKind.Special)
            return $"is {FileKinds.Describe(FileKind.Special)}, not a file";
        return file.Length > MaxFileBytes ? $"is {file.Length} bytes; a content file holds at most {MaxFileBytes}" : null;
    }

    private string NameOf(string file)
    {
        var relative = Path.GetRelativePath(_root, file);
        // Under the root, Status/Poison.json becomes "Status/Poison", with forward slashes on
        // every platform.
        return relative[..^Extension.Length].Replace(Path.DirectorySeparatorChar, '/');
    }
}
