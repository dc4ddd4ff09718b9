using System.Diagnostics;
using Platform.Content;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>Sets up a run from the command line (data folder, logs, engine, scenes), runs it and reports.</summary>
internal static class GameHost
{
    public static int Run(CommandLine options)
    {
        LevelWarmUp.RunOnceBefore(options.scene);
        var startedAt = DateTimeOffset.UtcNow;
        var wall = Stopwatch.StartNew();
        var data = DataFolder.Resolve(options.dataDir);
        DataFolder.current = data;
        // With the report on standard output, log lines must not mix into it.
        var console = options.report == "-" ? new ConsoleLogSink(Console.Error, Console.Error) : new ConsoleLogSink();
        Debug.AddSink(console);
        using var logFile = OpenLogFile(data, startedAt);
        Engine? engine = null;
        try
        {
            int exceptionsBefore = Debug.exceptionCount;
            if (!TryOpenInput(ref options, out var input))
                return 2;
            engine = StartEngine(options, data, startedAt);
            using var ailmentFills = AilmentFills.Start();
            if (options.level is { } asked && !LevelExists(asked))
                return 2;
            using var shotsReturned = ShotsReturned.Start();
            string scene = options.level is { } chosen ? StartLevel(chosen) : options.scene ?? GameScenes.First;
            if (options.amulets is { } amulets && !AmuletLoadout.TryEquip(amulets))
                return 2;
            var bot = options.autoplay ? StartBot() : null;
            var wholeGame = bot is not null && scene == GameScenes.First ? WholeGameRun.Start(bot, !options.headless) : null;
            if (!TryLoadFirstScene(scene))
                return 2;
            var loop = new RunLoop(engine, options.maxSeconds, wholeGame is null ? LevelIsOver : null, input.replay);
            if (options.headless)
            {
                input.Install(engine, bot, options, loop);
                if (wholeGame is null)
                    loop.RunHeadless();
                else
                    wholeGame.RunHeadless(loop);
            }
            else
                WindowRun.Run(engine, loop, options, input, bot);
            var levels = wholeGame?.Finish();
            var level = levels is { Length: > 0 } ? levels[^1] : LevelReport.OfRunningLevel();
            input.Finish();
            var report = RunReport.From(scene, options.seed, loop.seconds, wall.Elapsed.TotalSeconds, loop.stats, Debug.exceptionCount - exceptionsBefore, level, levels);
            if (options.report is not null)
                report.WriteTo(options.report);
            return 0;
        }
        catch (Exception e) when (e is ContentException or DirectoryNotFoundException)
        {
            // Shipped content is checked before anything runs; every error is listed at once.
            Debug.LogError(e.Message);
            return 3;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return 1;
        }
        finally
        {
            // Also after a failure: what the run made must not outlive it in this process.
            engine?.Shutdown();
            Debug.RemoveSink(console);
            if (logFile is not null)
                Debug.RemoveSink(logFile);
        }
    }

    private static Engine StartEngine(CommandLine options, DataFolder data, DateTimeOffset startedAt)
    {
        var engine = new Engine(options.seed, startedAt);
        engine.MakeCurrent();
        Application.Reset();
        engine.input.developerMode = options.dev;
        Preferences.current = Preferences.Open(data.preferencesFile, startedAt);
        SettingsStore.LoadCurrent();
        Connectivity.offline = options.offline;
        Connectivity.urlOverride = options.connectivityUrl;
        Haptics.current = new Haptics(() => engine.time.realClock.totalSeconds);
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        Resources.current.LoadAll();
        Debug.Log($"Bladepath starting: seed {options.seed}, data folder {data.root}{(options.headless ? ", headless" : "")}");
        return engine;
    }

    // A log folder we cannot write (read-only disk) must not stop the game: the console still has the lines.
    private static FileLogSink? OpenLogFile(DataFolder data, DateTimeOffset startedAt)
    {
        try
        {
            var sink = FileLogSink.Open(data.logsFolder, startedAt);
            Debug.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"No log file in {data.logsFolder}: {e.Message}");
            return null;
        }
    }

    // Refused as an unknown amulet is: a level the catalogue lacks would only throw on every frame.
    private static bool LevelExists((int act, int location) level)
    {
        var acts = Resources.Load<LocationData>("LocationData")!.acts;
        if (level.act >= acts.Count)
        {
            Debug.LogError($"--level: there is no act {level.act}; the catalogue's act ids run from 0 to {acts.Count - 1}.");
            return false;
        }
        int locations = acts[level.act].locations.Length;
        if (level.location < locations)
            return true;
        Debug.LogError($"--level: act {level.act} has no location {level.location}; its location ids run from 0 to {locations - 1}.");
        return false;
    }

    // As the loading scene would: the data holder loads the save, then the level is chosen.
    private static string StartLevel((int act, int location) level)
    {
        new GameObject("DataHolder").AddComponent<DataHolder>();
        DataHolder.SetLocationId(level.location, level.act);
        return GameScenes.Game;
    }

    // A replay brings its own seed and start; a damaged recording stops the run before anything starts.
    private static bool TryOpenInput(ref CommandLine options, out RunInput input)
    {
        try
        {
            input = RunInput.From(options, out var replayed);
            if (replayed is not null)
                options = RunInput.Replaying(options, replayed);
            return true;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or CommandLineException)
        {
            Debug.LogError($"Cannot replay {options.replay}: {e.Message}");
            input = null!;
            return false;
        }
    }

    // The bot outlives scene loads and plays through scripted input only.
    internal static ScriptedInput StartBot()
    {
        var input = new ScriptedInput();
        var bot = new GameObject("Autoplay");
        bot.AddComponent<AutoplayBot>().input = input;
        Object.DontDestroyOnLoad(bot);
        return input;
    }

    internal static bool LevelIsOver() => GameManager.Instance?.state is GameState.Victory or GameState.GameOver;

    private static bool TryLoadFirstScene(string scene)
    {
        try
        {
            SceneManager.LoadScene(scene);
            return true;
        }
        catch (ArgumentException e)
        {
            Debug.LogError(e.Message);
            return false;
        }
    }
}
