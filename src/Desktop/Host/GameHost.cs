using System.Diagnostics;
using Desktop.Rendering;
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
        var startedAt = DateTimeOffset.UtcNow;
        var wall = Stopwatch.StartNew();
        PlayerNotices.Clear();
        // With the report on standard output, log lines must not mix into it.
        using var console = options.report == "-" ? new ConsoleLogSink(Console.Error, Console.Error) : new ConsoleLogSink();
        Debug.AddSink(console);
        if (OpenDataFolder(options.dataDir) is not { } data)
        {
            Debug.RemoveSink(console);
            return 2;
        }
        using var logFile = OpenLogFile(data, startedAt);
        Engine? engine = null;
        try
        {
            if (!WindowCanOpen(options) || !TargetsAreWritable(options) || !TryOpenInput(ref options, out var input))
                return 2;
            // After the checks, so a run that is refused is refused at once.
            LevelWarmUp.RunOnceBefore(options.scene);
            wall.Restart();
            int exceptionsBefore = Debug.exceptionCount;
            engine = StartEngine(options, data, startedAt);
            using var ailmentFills = AilmentFills.Start();
            if (options.level is { } asked && !LevelExists(asked, Source(options, "--level", "start")))
                return 2;
            using var shotsReturned = ShotsReturned.Start();
            string? scene = options.level is { } chosen ? StartLevel(chosen) : SceneNamed(options.scene ?? GameScenes.First, Source(options, "--scene", "start"));
            if (scene is null)
                return 2;
            if (options.amulets is { } amulets && !AmuletLoadout.TryEquip(amulets, Source(options, "--amulets", "loadout")))
                return 2;
            var bot = options.autoplay ? StartBot(options.botSkill ?? 1f) : null;
            var wholeGame = bot is not null && scene == GameScenes.First ? WholeGameRun.Start(bot, !options.headless) : null;
            SceneManager.LoadScene(scene);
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
            bool written = TryWrite("--record", options.record, input.Finish);
            var report = RunReport.From(scene, options.seed, loop.seconds, wall.Elapsed.TotalSeconds, loop.stats, Debug.exceptionCount - exceptionsBefore, level, levels);
            if (options.report is { } target)
                written &= TryWrite("--report", target, () => report.WriteTo(target));
            return written ? 0 : 1;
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

    internal static Engine StartEngine(CommandLine options, DataFolder data, DateTimeOffset startedAt)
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

    // A folder the game can read but not write still plays: the player is told nothing will be saved.
    private static DataFolder? OpenDataFolder(string? dataDir)
    {
        try
        {
            var data = DataFolder.Resolve(dataDir);
            if (data.Prepare() is { } whyNotWritable)
            {
                string notice = $"Progress will not be saved: {whyNotWritable}.";
                Debug.LogWarning(notice);
                PlayerNotices.Post(notice);
            }
            DataFolder.current = data;
            return data;
        }
        catch (Exception e) when (e is DataFolderException or InvalidOperationException)
        {
            Debug.LogError(e.Message);
            return null;
        }
    }

    // A log folder we cannot write (read-only disk) must not stop the game: the console still has the lines.
    private static FileLogSink? OpenLogFile(DataFolder data, DateTimeOffset startedAt)
    {
        string folder = data.logsFolder;
        try
        {
            var sink = FileLogSink.Open(folder, startedAt);
            Debug.AddSink(sink);
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"No log file in {folder}: {e.Message}");
            return null;
        }
    }

    private static bool WindowCanOpen(CommandLine options)
    {
        if (options.headless || RaylibWindow.WhyNoDisplay() is not { } why)
            return true;
        Debug.LogError(why);
        return false;
    }

    // Checked before the run, so a long run is never lost to a target that could not take it.
    private static bool TargetsAreWritable(CommandLine options) =>
        (options.report is not { } report || report == OutputTarget.StandardOutput || OutputTarget.TryPrepare("--report", report))
        && (options.record is not { } record || OutputTarget.TryPrepare("--record", record));

    // A target can still fail at the end (a full disk): the other is written all the same.
    private static bool TryWrite(string option, string? target, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{option}: cannot write {target}: {e.Message}");
            return false;
        }
    }

    // Where a start choice came from, for its error: the option, or the field of the recording played back.
    private static string Source(CommandLine options, string option, string field) =>
        options.replay is { } recording ? $"recording {recording}: {field}" : option;

    // Refused as an unknown amulet is: a level the catalogue lacks would only throw on every frame.
    private static bool LevelExists((int act, int location) level, string source)
    {
        var acts = Resources.Load<LocationData>("LocationData")!.acts;
        if (level.act >= acts.Count)
        {
            Debug.LogError($"{source}: there is no act {level.act}; the catalogue's act ids run from 0 to {acts.Count - 1}.");
            return false;
        }
        int locations = acts[level.act].locations.Length;
        if (level.location < locations)
            return true;
        Debug.LogError($"{source}: act {level.act} has no location {level.location}; its location ids run from 0 to {locations - 1}.");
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
        catch (Exception e) when (e is InvalidDataException or CommandLineException)
        {
            Debug.LogError(e.Message);
            input = null!;
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"recording {options.replay}: cannot read it: {e.Message}");
            input = null!;
            return false;
        }
    }

    // The bot outlives scene loads and plays through scripted input only.
    internal static ScriptedInput StartBot(float skill = 1f)
    {
        var input = new ScriptedInput();
        var bot = new GameObject("Autoplay").AddComponent<AutoplayBot>();
        bot.input = input;
        bot.skill = skill;
        Object.DontDestroyOnLoad(bot.gameObject);
        return input;
    }

    internal static bool LevelIsOver() => GameManager.Instance?.state is GameState.Victory or GameState.GameOver;

    // Names are matched whatever their case, as a user types them; an unknown one is told with the list.
    private static string? SceneNamed(string name, string source)
    {
        var names = SceneManager.sceneNames;
        foreach (var registered in names)
        {
            if (string.Equals(registered, name, StringComparison.OrdinalIgnoreCase))
                return registered;
        }
        Debug.LogError($"{source}: there is no scene '{name}'; the scenes are {string.Join(", ", names)}.");
        return null;
    }
}
