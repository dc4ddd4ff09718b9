using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using TestKit;
using Time = Platform.Time.Time;

namespace DesktopTests.Host;

/// <summary>Level 0:0 in developer mode over a data folder of its own, for the figures the report reads.</summary>
internal sealed class ReportLevel : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-report-").FullName;

    public ReportLevel()
    {
        Application.Reset();
        DataFolder.current = new DataFolder(_folder);
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        world.engine.input.developerMode = true;
        new GameObject("DataHolder").AddComponent<DataHolder>();
        DataHolder.SetLocationId(0, 0);
    }

    public TestWorld world { get; } = new();

    /// <summary>Loads the level afresh and runs its first frame.</summary>
    public void Start()
    {
        SceneManager.LoadScene(GameScenes.Game);
        world.Step();
    }

    public void Dispose()
    {
        world.Dispose();
        Application.Reset();
        Directory.Delete(_folder, recursive: true);
    }
}
