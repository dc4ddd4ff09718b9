using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using TestKit;
using Time = Platform.Time.Time;

namespace DesktopTests.EndToEnd;

/// <summary>Levels that cannot be built: each is reported with its error and the run goes on to the next, to the end.</summary>
public sealed class BrokenLevelTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-broken-").FullName;
    private readonly TestWorld _world = new(seed: 2);

    public BrokenLevelTests()
    {
        Application.Reset();
        DataFolder.current = new DataFolder(_folder);
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        Connectivity.offline = true;
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
    }

    public void Dispose()
    {
        _world.Dispose();
        // The run's end asked the host to quit.
        Application.Reset();
        Connectivity.offline = false;
        Directory.Delete(_folder, recursive: true);
    }

    private sealed class Breaks : Behaviour
    {
        protected override void Awake() => throw new InvalidOperationException("no tiles for this look yet");
    }

    // How the level breaks, and the start of what the report says.
    public static TheoryData<string, string> Breakages => new()
    {
        // The scene's builder throws: nothing of the level stands.
        { "builder", "error while building: InvalidOperationException: no tiles for this look yet" },
        // A component throws as it wakes; the engine logs it and the scene stands half made.
        { "awake", "error while starting: System.InvalidOperationException: no tiles for this look yet" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void Every_broken_level_is_reported_with_its_error_and_the_run_ends_after_the_last(string where, string what)
    {
        SceneManager.Register(GameScenes.Game, where == "builder"
            ? () => throw new InvalidOperationException("no tiles for this look yet")
            : () =>
            {
                GameScene.Build();
                new GameObject("Broken").AddComponent<Breaks>();
            });
        var run = WholeGameRun.Start(_world.input, inWindow: false);
        SceneManager.LoadScene(GameScenes.Loading);

        run.RunHeadless(new RunLoop(_world.engine, maxSeconds: 600));

        Assert.True(run.isDone);
        var levels = run.Finish();
        int count = DataHolder.Instance!.acts.Sum(a => a.locations.Length);
        Assert.Equal(count, levels.Length);
        Assert.Equal((0, 0), (levels[0].act, levels[0].location));
        Assert.Equal(count, levels.Select(l => (l.act, l.location)).Distinct().Count());
        Assert.All(levels, l => Assert.StartsWith(what, l.what));
        Assert.All(levels, l => Assert.Equal(LevelReport.Error, l.result));
    }
}
