using Desktop.Host;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>A level started as a run with --level starts it: the data holder first, then the game scene.</summary>
internal static class BenchLevel
{
    public static Engine Start(int act, int location)
    {
        var engine = new Engine(seed: 1);
        engine.MakeCurrent();
        Application.Reset();
        Haptics.current = new Haptics(() => engine.time.realClock.totalSeconds);
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, DateTimeOffset.UnixEpoch);
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        new GameObject("DataHolder").AddComponent<DataHolder>();
        DataHolder.SetLocationId(location, act);
        SceneManager.LoadScene(GameScenes.Game);
        return engine;
    }
}
