using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>
/// --autoplay without --level: from the loading screen the bot and its menu pilot play every level of the
/// catalogue once, in order, through the menus, and each level's outcome is kept for the report. A level
/// the menu cannot start (the one before it was lost) is started as --level starts one; a level that
/// breaks or stalls is reported as a failure and the run goes on to the next.
/// </summary>
internal sealed class WholeGameRun : ILogSink
{
    private readonly MenuPilot _pilot;
    private readonly ScreenTrail? _trail;
    private readonly List<LevelReport> _levels = new();
    private readonly HashSet<(int act, int location)> _played = new();
    private LevelAttempt? _attempt;
    private LoadingManager? _loading;
    private bool _startedDirectly;
    private volatile string? _lastError;
    private int _exceptionsSeen;

    private WholeGameRun(MenuPilot pilot, ScreenTrail? trail)
    {
        _pilot = pilot;
        _trail = trail;
        _exceptionsSeen = Debug.exceptionCount;
        SceneManager.sceneLoaded += OnSceneLoaded;
        Debug.AddSink(this);
    }

    /// <summary>Every level played so far, in the order played.</summary>
    public IReadOnlyList<LevelReport> levels => _levels;

    /// <summary>Every level of the catalogue has been played.</summary>
    public bool isDone { get; private set; }

    /// <summary>Puts the pilot beside the bot, on the same input; both outlive scene loads. A window run keeps a trail of screenshots.</summary>
    public static WholeGameRun Start(ScriptedInput input, bool inWindow)
    {
        var go = new GameObject("Menu pilot");
        var pilot = go.AddComponent<MenuPilot>();
        pilot.input = input;
        var run = new WholeGameRun(pilot, inWindow ? new ScreenTrail() : null);
        go.AddComponent<WholeGameWatch>().run = run;
        Object.DontDestroyOnLoad(go);
        return run;
    }

    /// <summary>
    /// Fixed frames until the run is over; a level whose scene throws while it is built fails and the run
    /// goes on. The loading screen's web request answers in real time, so its frames keep real time too.
    /// </summary>
    public void RunHeadless(RunLoop loop)
    {
        while (!loop.shouldStop && !isDone)
        {
            if (_loading is not null)
                Thread.Sleep(TimeSpan.FromSeconds(RunLoop.FixedFrame));
            try
            {
                loop.Step(RunLoop.FixedFrame);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                FailToBuild(e);
            }
        }
    }

    /// <summary>Ends the watch; a level still running is reported as it stands.</summary>
    public LevelReport[] Finish()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        Debug.RemoveSink(this);
        if (_attempt is { outcome: null } running && running.Unfinished() is { } unfinished)
            _levels.Add(unfinished);
        _attempt = null;
        return _levels.ToArray();
    }

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _lastError = message;
    }

    /// <summary>Once a frame, after the frame's updates.</summary>
    public void Observe()
    {
        _trail?.Watch(SceneManager.GetActiveScene().name, _pilot.screen);
        if (_loading is not null && _loading.loadingText.text == LoadingManager.NoConnectionText)
            GiveUp("the loading screen found no connection");
        if (_attempt is not null && _attempt.Check(_lastError))
            EndAttempt(_attempt);
        if (_pilot.screen == PilotScreen.Menu)
            ChooseNext();
        _exceptionsSeen = Debug.exceptionCount;
    }

    private void OnSceneLoaded(Scene scene)
    {
        _startedDirectly = false;
        _loading = scene.name == GameScenes.Loading ? Object.FindObjectOfType<LoadingManager>() : null;
        // Counted before the switch: a level's objects wake, and may throw, before the load is announced.
        _attempt = scene.name == GameScenes.Game && GameManager.Instance is { } manager ? new LevelAttempt(manager, _exceptionsSeen) : null;
    }

    private void EndAttempt(LevelAttempt attempt)
    {
        Record(attempt.outcome!);
        if (attempt.isBroken)
            SceneManager.LoadScene(GameScenes.Menu);
        else if (attempt.isStalled)
            _pilot.Abandon();
    }

    private void FailToBuild(Exception e)
    {
        var id = DataHolder.GetCurrencyID();
        _attempt = null;
        Record(LevelReport.Failed(id.actId, id.locationId, $"error while building: {e.GetType().Name}: {e.Message}"));
        SceneManager.LoadScene(GameScenes.Menu);
    }

    private void Record(LevelReport report)
    {
        _levels.Add(report);
        _played.Add((report.act, report.location));
        Debug.Log($"Whole-game run: level {report.act}:{report.location} {report.result}{(report.what is null ? "" : " (" + report.what + ")")}");
    }

    private void ChooseNext()
    {
        if (NextUnplayed() is not { } next)
        {
            Stop();
            return;
        }
        _pilot.target = next;
        if (_pilot.targetIsLocked && !_startedDirectly)
            StartDirectly(next);
    }

    private void GiveUp(string why)
    {
        Debug.LogError($"Whole-game run: {why}; nothing more can be played");
        Stop();
    }

    private void Stop()
    {
        isDone = true;
        Application.Quit();
    }

    private (int act, int location)? NextUnplayed()
    {
        var acts = DataHolder.Instance!.acts;
        for (int act = 0; act < acts.Count; act++)
        {
            for (int location = 0; location < acts[act].locations.Length; location++)
            {
                if (!_played.Contains((act, location)))
                    return (act, location);
            }
        }
        return null;
    }

    // The menu cannot open a level whose predecessor was lost; a player could not play it either, but the
    // run is there to try every level.
    private void StartDirectly((int act, int location) level)
    {
        _startedDirectly = true;
        Debug.Log($"Whole-game run: level {level.act}:{level.location} is locked in the menu, started as --level starts it");
        DataHolder.SetLocationId(level.location, level.act);
        SceneManager.LoadScene(GameScenes.Game);
    }
}
