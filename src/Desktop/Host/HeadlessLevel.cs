using Platform.Content;
using Platform.Device;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>
/// A level in an engine of its own, started as a run with --level starts it: the data holder first (in
/// the current data folder), then the game scene.
/// </summary>
internal static class HeadlessLevel
{
    /// <summary>The content is read in full here, so the level's first frame times its build alone.</summary>
    public static Engine Start(int act, int location)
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

    /// <summary>The level started with the bot at the controls, its first frame (the build) run.</summary>
    public static Engine StartPlayed(int act, int location)
    {
        var engine = Start(act, location);
        engine.input.source = GameHost.StartBot();
        engine.Frame(RunLoop.FixedFrame);
        return engine;
    }
}
