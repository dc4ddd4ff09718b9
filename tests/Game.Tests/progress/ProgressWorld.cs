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
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "bladepath-progress-" + Guid.NewGuid().ToString("N"));

    /// <param name="startedBefore">Whether the preferences already carry the first-start flag.</param>
    public ProgressWorld(bool startedBefore = true)
    {
        DataFolder.current = DataFolder.Create(_folder);
        PlayerNotices.Clear();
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

    /// <summary>The names of the files in the data folder, sorted.</summary>
    public string[] FileNames() =>
        Directory.GetFiles(_folder).Select(file => Path.GetFileName(file)).Order(StringComparer.Ordinal).ToArray();

    public string PathOf(string name) => Path.Combine(_folder, name);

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
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
    }
}
