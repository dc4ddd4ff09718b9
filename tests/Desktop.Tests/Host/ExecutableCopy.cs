namespace DesktopTests.Host;

/// <summary>
/// The built executable copied with its content to a temporary folder, so a test can damage the
/// content beside it and start it as a player would: the game reads its content from beside itself.
/// </summary>
internal sealed class ExecutableCopy : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("bladepath-exe-").FullName;

    public ExecutableCopy()
    {
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_root, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>The content folder beside the copy.</summary>
    public string content => Path.Combine(_root, "content");

    /// <summary>Starts the copy and waits for it; returns the exit code and its output.</summary>
    public GameOutput Run(IEnumerable<string> args, TimeSpan timeout) =>
        GameProcess.Run("dotnet", [Path.Combine(_root, "Bladepath.dll"), .. args], null, timeout);

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
