using Platform.Scenes;

namespace Desktop.Host;

/// <summary>
/// For --report: how many times each ailment's gauge reached full in the level being played. Each level
/// gives the gauges fresh variables, so every scene load starts the count over and watches the new ones.
/// </summary>
internal sealed class AilmentFills : IDisposable
{
    private static readonly Status[] _statuses = Enum.GetValues<Status>();

    private readonly int[] _fills = new int[_statuses.Length];
    private readonly Action<Status, float> _onGauge;
    private readonly List<AtomicVariable<Status, float>> _watched = new();

    private AilmentFills()
    {
        _onGauge = OnGauge;
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    /// <summary>The counter of the run in progress, if any.</summary>
    public static AilmentFills? current { get; private set; }

    /// <summary>Starts counting for the run; ends when disposed.</summary>
    public static AilmentFills Start() => current = new AilmentFills();

    /// <summary>The ailments that filled in this level, by name, each with its count.</summary>
    public Dictionary<string, int> Counts()
    {
        var counts = new Dictionary<string, int>();
        foreach (var status in _statuses)
        {
            if (_fills[(int)status] > 0)
                counts.Add(StatusNames.Of(status), _fills[(int)status]);
        }
        return counts;
    }

    public void Dispose()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        Unwatch();
        if (current == this)
            current = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        Unwatch();
        Array.Clear(_fills);
        if (scene.name == GameScenes.Game && GameManager.Instance is { } manager)
            Watch(manager.playerController.statusController.statuses);
    }

    // Rage is no ailment: its gauge fills from kills and is reported by nothing here.
    private void Watch(StatusSO[] statuses)
    {
        foreach (var status in statuses)
        {
            if (status.status == Status.Rage)
                continue;
            status.currentAmount.Subscribe(_onGauge);
            _watched.Add(status.currentAmount);
        }
    }

    // The gauges' own variables, not the assets: a new level has already replaced the assets' ones.
    private void Unwatch()
    {
        foreach (var gauge in _watched)
            gauge.Unsubscribe(_onGauge);
        _watched.Clear();
    }

    // Every write notifies, but only a fill writes the full amount: hits below it and the drain write less.
    private void OnGauge(Status status, float value)
    {
        if (value >= StatusSO.FullAmount)
            _fills[(int)status]++;
    }
}
