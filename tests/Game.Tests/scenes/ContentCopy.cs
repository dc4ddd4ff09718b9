using Platform.Content;

namespace GameTests.scenes;

/// <summary>The shipped content copied to a temporary folder, to be damaged and loaded as the game loads it.</summary>
internal sealed class ContentCopy : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("bladepath-content-").FullName;

    public ContentCopy()
    {
        foreach (var file in Directory.EnumerateFiles(GameContent.defaultRoot, "*", SearchOption.AllDirectories))
        {
            var copy = PathOf(Path.GetRelativePath(GameContent.defaultRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The file of asset <paramref name="name"/> in the copy.</summary>
    public string FileOf(string name) => PathOf(name + ".json");

    /// <summary>Replaces the first occurrence of <paramref name="text"/> in the asset's file; the text must be there.</summary>
    public void Edit(string name, string text, string replacement)
    {
        var file = FileOf(name);
        var json = File.ReadAllText(file);
        var at = json.IndexOf(text, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{name} holds no '{text}'");
        File.WriteAllText(file, json[..at] + replacement + json[(at + text.Length)..]);
    }

    /// <summary>Every error loading the copy reports, as "file: field: message"; none when it loads.</summary>
    public string[] Errors()
    {
        var error = Record.Exception(GameContent.Open(_root).LoadAll);
        Assert.True(error is null or ContentException, error?.ToString());
        return error is ContentException content ? content.errors.Select(e => e.ToString()).ToArray() : [];
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string PathOf(string relative) => Path.Combine(_root, relative);
}
