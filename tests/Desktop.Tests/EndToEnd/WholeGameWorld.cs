using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using TestKit;
using Time = Platform.Time.Time;

namespace DesktopTests.EndToEnd;

/// <summary>A whole-game run in this process, headless and offline over its own data folder, with the pilot alone at the controls.</summary>
internal sealed class WholeGameWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-whole-world-").FullName;
    private readonly TestWorld _world;

    public WholeGameWorld(int seed = 2)
    {
        _world = new TestWorld(seed);
        Application.Reset();
        DataFolder.current = new DataFolder(_folder);
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        Connectivity.offline = true;
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
    }

    public IEnumerable<string> logLines => _world.logs.Select(l => l.message);

    /// <summary>From the loading screen until every level has been played or the time is up; the levels played.</summary>
    public (WholeGameRun run, LevelReport[] levels) Run(double maxSeconds)
    {
        var run = WholeGameRun.Start(_world.input, inWindow: false);
        SceneManager.LoadScene(GameScenes.Loading);
        run.RunHeadless(new RunLoop(_world.engine, maxSeconds));
        return (run, run.Finish());
    }

    public void Dispose()
    {
        _world.Dispose();
        // The run's end asked the host to quit.
        Application.Reset();
        Connectivity.offline = false;
        Directory.Delete(_folder, recursive: true);
    }
}
