using Platform.Audio;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using Platform.Time;
using TestKit;

namespace GameTests.endtoend;

/// <summary>
/// The whole game headless over its own data folder, as a first start finds it: no save, no preferences,
/// the connection check asking a local server. The bot and its pilot sit at the controls.
/// </summary>
internal sealed class GameRunWorld : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "bladepath-run-" + Guid.NewGuid().ToString("N"));
    private readonly ui.LocalServer _server = new(ui.LocalServer.Status(200));

    public GameRunWorld(int seed)
    {
        DataFolder.current = DataFolder.Create(_folder);
        PlayerNotices.Clear();
        Connectivity.offline = false;
        Connectivity.urlOverride = _server.url;
        world = new TestWorld(seed);
        AudioWorld.Of(world.engine).backend = new RecordingAudioBackend();
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        pilot = Autopilot.Start(world.input);
    }

    public TestWorld world { get; }

    public MenuPilot pilot { get; }

    public string saveFile => DataFolder.current.gameDataFile;

    public IEnumerable<string> sceneLoads => world.logs.Select(l => l.message).Where(m => m.StartsWith("Scene loaded: ", StringComparison.Ordinal));

    /// <summary>Starts at the loading screen; the connection check answers in real time, so frames go on with a short real pause until the menu is up.</summary>
    public void StartAtLoadingScreen()
    {
        SceneManager.LoadScene(GameScenes.Loading);
        for (int frame = 0; frame < 2000 && MenuManager.instance == null; frame++)
        {
            world.Step();
            Thread.Sleep(2);
        }
        Assert.NotNull(MenuManager.instance);
    }

    /// <summary>Also fails the test when anything logged an error, a listener's exception included.</summary>
    public void Dispose()
    {
        var errors = world.errors.ToList();
        world.Dispose();
        _server.Dispose();
        Connectivity.urlOverride = null;
        Directory.Delete(_folder, recursive: true);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
