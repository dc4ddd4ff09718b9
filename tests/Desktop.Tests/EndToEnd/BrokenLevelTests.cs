using Desktop.Host;
using Platform.Scenes;

namespace DesktopTests.EndToEnd;

/// <summary>Levels that cannot be built: each is reported with its error and the run goes on to the next, to the end.</summary>
public sealed class BrokenLevelTests : IDisposable
{
    private readonly WholeGameWorld _game = new();

    public void Dispose() => _game.Dispose();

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

        var (run, levels) = _game.Run(maxSeconds: 600);

        Assert.True(run.isDone);
        int count = DataHolder.Instance!.acts.Sum(a => a.locations.Length);
        Assert.Equal(count, levels.Length);
        Assert.Equal((0, 0), (levels[0].act, levels[0].location));
        Assert.Equal(count, levels.Select(l => (l.act, l.location)).Distinct().Count());
        Assert.All(levels, l => Assert.StartsWith(what, l.what));
        Assert.All(levels, l => Assert.Equal(LevelReport.Error, l.result));
    }
}
