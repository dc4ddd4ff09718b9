namespace Platform.Device;

/// <summary>
/// The folder that holds everything the game keeps between runs. Paths are handed out ready to use: the
/// folder they live in exists.
/// </summary>
public sealed partial class DataFolder
{
    private const string GameDataEntry = "GameData";
    private const string PreferencesEntry = "preferences.json";
    private const string SettingsEntry = "settings.json";
    private const string AnalyticsEntry = "analytics.jsonl";
    private const string LogsEntry = "logs";
    private const string ScreenshotsEntry = "screenshots";

    private static DataFolder? _current;

    public DataFolder(string root)
    {
        this.root = System.IO.Path.GetFullPath(root);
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

    public string logsFolder => FolderOf(LogsEntry);

    public string screenshotsFolder => FolderOf(ScreenshotsEntry);

    /// <summary>The path of a file directly inside the data folder, creating the data folder if needed.</summary>
    public string PathOf(string entry)
    {
        Directory.CreateDirectory(root);
        return System.IO.Path.Combine(root, entry);
    }

    private string FolderOf(string entry)
    {
        var folder = System.IO.Path.Combine(root, entry);
        Directory.CreateDirectory(folder);
        return folder;
    }
}
