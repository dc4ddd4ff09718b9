namespace Platform.Device;

/// <summary>
/// The folder that holds everything the game keeps between runs. Its paths are plain names: looking one
/// up never touches the disk. <see cref="Prepare"/> makes and checks the folder at start; the logs and
/// screenshots folders are made by what writes in them.
/// </summary>
public sealed partial class DataFolder
{
    private const string GameDataEntry = "GameData";
    private const string PreferencesEntry = "preferences.json";
    private const string SettingsEntry = "settings.json";
    private const string AnalyticsEntry = "analytics.jsonl";
    private const string LogsEntry = "logs";
    private const string ScreenshotsEntry = "screenshots";
    private const string WriteCheckEntry = ".write-check-";

    private static DataFolder? _current;

    public DataFolder(string root)
    {
        this.root = System.IO.Path.GetFullPath(root);
    }

    /// <summary>A data folder made on the spot where nothing needs checking (a bench, a test world): made if missing.</summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    public static DataFolder Create(string root)
    {
        var folder = new DataFolder(root);
        FileStorage.CreateFolder(folder.root);
        return folder;
    }

    /// <summary>The run's data folder, set at boot; game code's persistent data path.</summary>
    public static DataFolder current
    {
        get => _current ?? throw new InvalidOperationException("DataFolder.current is not set: boot resolves the data folder first.");
        set => _current = value;
    }

    public string root { get; }

    /// <summary>The save file.</summary>
    public string gameDataFile => PathOf(GameDataEntry);

    public string preferencesFile => PathOf(PreferencesEntry);

    public string settingsFile => PathOf(SettingsEntry);

    public string analyticsFile => PathOf(AnalyticsEntry);

    public string logsFolder => PathOf(LogsEntry);

    public string screenshotsFolder => PathOf(ScreenshotsEntry);

    /// <summary>The path of an entry directly inside the data folder.</summary>
    public string PathOf(string entry) => System.IO.Path.Combine(root, entry);

    /// <summary>
    /// Makes sure the folder exists and can be read, and finds out whether it can be written: a folder the
    /// game can read but not write still plays, without saving.
    /// </summary>
    /// <returns>Null when the folder can be written, otherwise why not.</returns>
    /// <exception cref="DataFolderException">The folder cannot be used at all; the message is one line saying why.</exception>
    public string? Prepare()
    {
        try
        {
            Create();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable($"it cannot be created ({e.Message.TrimEnd('.')})");
        }
        CheckReadable();
        return WhyNotWritable();
    }

    private void Create()
    {
        var kind = FileKinds.Of(root);
        if (kind == FileKind.Folder)
            return;
        if (kind != FileKind.Missing)
            throw Unusable($"it is {FileKinds.Describe(kind)}, not a folder");
        if (BlockingAncestor() is { } blocking)
            throw Unusable($"{blocking} is {FileKinds.Describe(FileKinds.Of(blocking))}, not a folder");
        FileStorage.CreateFolder(root);
    }

    // The nearest existing folder above a missing root must be a folder for the root to be made in it.
    private string? BlockingAncestor()
    {
        for (var above = System.IO.Path.GetDirectoryName(root); above is not null; above = System.IO.Path.GetDirectoryName(above))
        {
            var kind = FileKinds.Of(above);
            if (kind == FileKind.Folder)
                return null;
            if (kind != FileKind.Missing)
                return above;
        }
        return null;
    }

    private void CheckReadable()
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(root).GetEnumerator();
            entries.MoveNext();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable($"it cannot be read ({e.Message.TrimEnd('.')})");
        }
    }

    private string? WhyNotWritable()
    {
        var check = PathOf(WriteCheckEntry + Guid.NewGuid().ToString("N"));
        try
        {
            FileStorage.CreateNew(check).Dispose();
            FileStorage.Delete(check);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the data folder {root} cannot be written ({WhyCheckFailed(e, check)})";
        }
    }

    // The reason without the check file's name, which means nothing to the player.
    private static string WhyCheckFailed(Exception failure, string check) => failure switch
    {
        UnauthorizedAccessException => "permission denied",
        FileNotFoundException or DirectoryNotFoundException => "it takes no new files",
        _ => failure.Message.Replace($" : '{check}'", "", StringComparison.Ordinal),
    };

    private DataFolderException Unusable(string why) => new($"Cannot use the data folder {root}: {why}.");
}
