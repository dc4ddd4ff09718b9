using Data;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using Platform.Time;
using TestKit;

namespace GameTests.progress;

/// <summary>
/// A headless world with its own data folder, preferences and the shipped content, for the save and
/// the data holder. <see cref="Restart"/> starts the game again over the same folder.
/// </summary>
internal sealed class ProgressWorld : IDisposable
{
    private readonly string _folder;

    /// <param name="startedBefore">Whether the preferences already carry the first-start flag.</param>
    /// <param name="folder">The data folder; by default a new one under the temporary folder.</param>
    public ProgressWorld(bool startedBefore = true, string? folder = null)
    {
        _folder = folder ?? NewFolder();
        DataFolder.current = DataFolder.Create(_folder);
        world = new TestWorld();
        OpenPreferences();
        if (startedBefore)
        {
            Preferences.current.SetInt(DataHolder.FirstGameOpenKey, 1);
            Preferences.current.Save();
        }
    }

    public TestWorld world { get; private set; }

    public string saveFile => DataFolder.current.gameDataFile;

    public IEnumerable<string> logLines => world.logs.Select(line => line.message);

    public IEnumerable<string> warnings => world.logs.Where(line => line.level == LogLevel.Warning).Select(line => line.message);

    /// <summary>A data folder path not made yet, under the temporary folder.</summary>
    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "bladepath-progress-" + Guid.NewGuid().ToString("N"));

    /// <summary>The names of the files in the data folder, sorted.</summary>
    public string[] FileNames() =>
        Directory.GetFiles(_folder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal).ToArray();

    public string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>The shipped catalogue, as the data holder checks a save against it.</summary>
    public static SaveCatalogue Catalogue() =>
        new(Resources.Load<LocationData>("LocationData")!.acts, Resources.Load<AmuletsSO>("AmuletsSO")!);

    /// <summary>A data holder as a scene would create it; it loads everything when it wakes.</summary>
    public DataHolder StartHolder() => new GameObject("DataHolder").AddComponent<DataHolder>();

    /// <summary>Ends the run and starts a fresh engine over the same data folder, as a restart of the game does.</summary>
    public void Restart()
    {
        world.Dispose();
        world = new TestWorld();
        OpenPreferences();
    }

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static void OpenPreferences()
    {
        PlayerNotices.Clear();
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
    }
}
