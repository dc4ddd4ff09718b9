using System.Diagnostics;
using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// Levels of the catalogue: the longest time any level takes to build (tiles, dressing, the
/// navigation bake, enemies: the frame its scene loads in), and the logic time per frame of the bot
/// playing the longest level headless.
/// </summary>
internal sealed class LevelBench : IBenchSuite
{
    private const double FrameSeconds = 1.0 / 60.0;
    private const double MaxPlaySeconds = 120;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "bladepath-bench-level-" + Environment.ProcessId);

    public IEnumerable<BenchFigure> Measure()
    {
        DataFolder.current = new DataFolder(_dataFolder);
        var (build, longest) = MeasureBuilds();
        var play = MeasurePlay(longest);
        Directory.Delete(_dataFolder, recursive: true);
        yield return new BenchFigure("level.build.max_ms", build, budget: 150);
        yield return new BenchFigure("level.frame.median_ms", play.MillisecondsAt(50));
        yield return new BenchFigure("level.frame.p99_ms", play.MillisecondsAt(99), budget: 2);
    }

    // Every level twice, the first round warming up the code; the second round's slowest build counts.
    private static (double milliseconds, (int act, int location) longest) MeasureBuilds()
    {
        double slowest = 0;
        var longest = (0, 0);
        int mostTiles = 0;
        var levels = Levels();
        for (int round = 0; round < 2; round++)
        {
            foreach (var (act, location) in levels)
            {
                var engine = Start(act, location);
                long started = Stopwatch.GetTimestamp();
                engine.Frame(FrameSeconds);
                double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                int tiles = DataHolder.GetCurrentLocation().lenght;
                engine.Shutdown();
                if (round == 0)
                    continue;
                slowest = Math.Max(slowest, milliseconds);
                if (tiles > mostTiles)
                    (mostTiles, longest) = (tiles, (act, location));
            }
        }
        return (slowest, longest);
    }

    private static FrameStats MeasurePlay((int act, int location) level)
    {
        var engine = Start(level.act, level.location);
        var input = new ScriptedInput();
        engine.input.source = input;
        var bot = new GameObject("Autoplay");
        bot.AddComponent<AutoplayBot>().input = input;
        Object.DontDestroyOnLoad(bot);
        engine.Frame(FrameSeconds);
        var loop = new RunLoop(engine, MaxPlaySeconds, static () => GameManager.Instance?.state is GameState.Victory or GameState.GameOver or GameState.Respawn);
        loop.RunHeadless();
        engine.Shutdown();
        return loop.stats;
    }

    // As a run with --level starts: the data holder as the loading scene starts it, then the level.
    private static Engine Start(int act, int location)
    {
        var engine = new Engine(seed: 1);
        engine.MakeCurrent();
        Application.Reset();
        Haptics.current = new Haptics(() => engine.time.realClock.totalSeconds);
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, DateTimeOffset.UnixEpoch);
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        Resources.current.LoadAll();
        new GameObject("DataHolder").AddComponent<DataHolder>();
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        return engine;
    }

    private static List<(int act, int location)> Levels()
    {
        var engine = Start(0, 0);
        var levels = new List<(int, int)>();
        var acts = DataHolder.Instance!.acts;
        for (int act = 0; act < acts.Count; act++)
        {
            for (int location = 0; location < acts[act].locations.Length; location++)
                levels.Add((act, location));
        }
        engine.Shutdown();
        return levels;
    }
}
