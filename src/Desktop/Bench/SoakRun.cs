using System.Diagnostics;
using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// The bot plays every level of the catalogue back to back in one engine, as a long session would,
/// after the warm-up a start runs: what the warm-up took, each level's result and frame figures, the
/// exceptions met, and how far managed memory grew after the first level (a leak shows as growth level
/// after level).
/// </summary>
internal static class SoakRun
{
    /// <summary>Game seconds a level may take before the soak gives up on it.</summary>
    private const double LevelLimitSeconds = 400;

    private const double LoadLimitSeconds = 10;

    private const double PauseSeconds = 1;

    private const string BetweenLevels = "SoakBetweenLevels";

    private const double MemoryGrowthBudget = 0.10;

    /// <summary>The bot may fail one level of the game; more means a level or the bot is broken.</summary>
    private const int LostLevelsBudget = 1;

    public static IEnumerable<BenchFigure> Measure(int seed)
    {
        // As the game's own start does; what it costs comes first among the figures.
        long warmUpStarted = Stopwatch.GetTimestamp();
        LevelWarmUp.RunOnceBefore(GameScenes.First);
        yield return new BenchFigure("soak.warm_up_ms", Stopwatch.GetElapsedTime(warmUpStarted).TotalMilliseconds);
        var folder = Directory.CreateTempSubdirectory("bladepath-soak-");
        // The figures go to standard output; what went wrong goes beside them.
        var log = new ConsoleLogSink(Console.Error, Console.Error);
        Debug.AddSink(log);
        try
        {
            foreach (var figure in Play(seed, folder.FullName))
                yield return figure;
        }
        finally
        {
            Debug.RemoveSink(log);
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<BenchFigure> Play(int seed, string dataFolder)
    {
        var engine = StartEngine(seed, dataFolder);
        int exceptionsBefore = Debug.exceptionCount;
        long? firstLevelBytes = null;
        double growth = 0;
        int won = 0, played = 0;
        var acts = DataHolder.Instance!.acts;
        for (int act = 0; act < acts.Count; act++)
        {
            for (int location = 0; location < acts[act].locations.Length; location++)
            {
                var (level, stats) = PlayLevel(engine, act, location);
                played++;
                won += level?.result == nameof(GameState.Victory) ? 1 : 0;
                long bytes = MemoryBetweenLevels(engine);
                firstLevelBytes ??= bytes;
                growth = Math.Max(growth, (double)bytes / firstLevelBytes.Value - 1);
                string name = $"soak.{act}-{location}";
                Console.Error.WriteLine($"{name}: {level?.result ?? "no level"} after {level?.seconds ?? 0} s, score {level?.score ?? 0}, stars {level?.stars ?? 0}, kills {level?.kills ?? 0}");
                yield return new BenchFigure($"{name}.frame_median_ms", stats.MillisecondsAt(50), budget: 0.5);
                yield return new BenchFigure($"{name}.frame_p99_ms", stats.MillisecondsAt(99), budget: 2);
                yield return new BenchFigure($"{name}.seconds", level?.seconds ?? 0);
                yield return new BenchFigure($"{name}.memory_mb", bytes / (1024.0 * 1024.0));
            }
        }
        engine.Shutdown();
        yield return new BenchFigure("soak.levels_lost", played - won, budget: LostLevelsBudget);
        yield return new BenchFigure("soak.exceptions", Debug.exceptionCount - exceptionsBefore, budget: 0);
        yield return new BenchFigure("soak.memory_growth", growth, budget: MemoryGrowthBudget);
    }

    private static Engine StartEngine(int seed, string dataFolder)
    {
        var data = DataFolder.Resolve(dataFolder);
        DataFolder.current = data;
        var engine = new Engine(seed);
        engine.MakeCurrent();
        Application.Reset();
        Preferences.current = Preferences.Open(data.preferencesFile, DateTimeOffset.UnixEpoch);
        GameScenes.Register();
        SceneManager.Register(BetweenLevels, static () => { });
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        Resources.current.LoadAll();
        new GameObject("DataHolder").AddComponent<DataHolder>();
        engine.input.source = GameHost.StartBot();
        return engine;
    }

    private static (LevelReport? level, FrameStats stats) PlayLevel(Engine engine, int act, int location)
    {
        var finished = GameManager.Instance;
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        // The load lands at the end of a frame; until then the last level's manager still reports it over.
        var loading = new RunLoop(engine, engine.time.unscaledTime + LoadLimitSeconds);
        while (GameManager.Instance == finished && !loading.shouldStop)
            loading.Step(1.0 / 60.0);
        var loop = new RunLoop(engine, engine.time.unscaledTime + LevelLimitSeconds, GameHost.LevelIsOver);
        loop.RunHeadless();
        return (LevelReport.OfRunningLevel(), loop.stats);
    }

    // Measured on an empty scene between levels: a level's own objects do not count, nor a menu that grows
    // with the progress shown, only what the level left behind. Time runs again there, as on the menu, so
    // the world hears that the level's contacts have ended.
    private static long MemoryBetweenLevels(Engine engine)
    {
        SceneManager.LoadScene(BetweenLevels);
        Platform.Time.Time.timeScale = 1f;
        var pause = new RunLoop(engine, engine.time.unscaledTime + PauseSeconds);
        while (!pause.shouldStop)
            pause.Step(RunLoop.FixedFrame);
        return SettledMemory();
    }

    private static long SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
