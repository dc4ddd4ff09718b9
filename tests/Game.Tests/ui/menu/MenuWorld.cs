using System.Numerics;
using Data;
using Platform.Audio;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;
using Platform.Time;
using Platform.UI;
using TestKit;

namespace GameTests.ui;

/// <summary>
/// A headless game over its own data folder, with the shipped content and a recording audio backend.
/// The data holder gets a catalogue of <see cref="ActCount"/> acts, each with the shipped first act's
/// levels, so menus can be tried with several acts whatever the content holds.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    public const int ActCount = 3;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "bladepath-menu-" + Guid.NewGuid().ToString("N"));

    /// <param name="save">Written as the save file before anything starts; none starts from the initial record.</param>
    public MenuWorld(GameData? save = null)
    {
        DataFolder.current = DataFolder.Create(_folder);
        PlayerNotices.Clear();
        // No test reaches out to the internet unless it says so.
        Connectivity.offline = true;
        Connectivity.urlOverride = null;
        world = new TestWorld();
        AudioWorld.Of(world.engine).backend = audio;
        Preferences.current = Preferences.Open(DataFolder.current.preferencesFile, Time.realClock.GetUtcNow());
        Preferences.current.SetInt(DataHolder.FirstGameOpenKey, 1);
        GameScenes.Register();
        Resources.current = GameContent.Open(GameContent.defaultRoot);
        if (save is not null)
            FileStorageService.Serialization(save);
    }

    public TestWorld world { get; }

    public RecordingAudioBackend audio { get; } = new();

    public IEnumerable<string> logLines => world.logs.Select(line => line.message);

    public string saveFile => DataFolder.current.gameDataFile;

    /// <summary>Starts a data holder as the loading scene would, then gives it the test catalogue.</summary>
    public DataHolder StartHolder()
    {
        var holder = new GameObject("DataHolder").AddComponent<DataHolder>();
        var first = holder.acts[0];
        holder.acts = Enumerable.Range(0, ActCount)
            .Select(i => new LocationAct { actName = "Act " + (i + 1), locations = first.locations, amuletsID = [i, i + 1] })
            .ToList();
        return holder;
    }

    /// <summary>A data holder, then the menu, started and past its opening tweens.</summary>
    public MenuUIController OpenMenu()
    {
        if (DataHolder.Instance == null)
            StartHolder();
        Load(GameScenes.Menu);
        world.Run(0.5);
        return Find<MenuUIController>();
    }

    /// <summary>Loads a scene and steps until it has started.</summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        world.Step(2);
    }

    public T Find<T>()
        where T : Component => Object.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    public ActUIController[] Acts() => Find<MenuUIController>().content.GetComponentsInChildren<ActUIController>().ToArray();

    public static Vector2 CentreOf(Component widget)
    {
        var rect = widget.GetComponent<RectTransform>()!;
        return rect.placement.ToScreen(rect.rect.center);
    }

    /// <summary>A press and release on the widget's centre, as the mouse does it, then the tweens it starts.</summary>
    public void Click(Component widget)
    {
        world.Touch(CentreOf(widget));
        world.Run(0.5);
    }

    /// <summary>Also fails the test when anything logged an error, a listener's exception included.</summary>
    public void Dispose()
    {
        var errors = world.errors.ToList();
        world.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    /// <summary>A save with the given levels open, each with its stars; the last one listed is the furthest.</summary>
    public static GameData Save(params (int act, int location, int stars)[] levels)
    {
        var save = new GameData();
        save.levelData.Clear();
        foreach (var (act, location, stars) in levels)
            save.levelData.Add(new LevelData { id = new Id(act, location), result = stars, score = 100 * stars, kills = stars, seconds = 10.5f });
        return save;
    }
}
