using Platform.Scenes;

namespace Analytics;

/// <summary>
/// Reports the start of a level and its successful end to the analytics service. One instance lives for
/// the whole run; a later one destroys its own object.
/// </summary>
public class GameAnalytics : Behaviour
{
    /// <summary>The single live instance.</summary>
    public static GameAnalytics? gameAnalytics;

    /// <summary>Set when the dependency check succeeds (on the check's thread).</summary>
    public volatile MetricorApp? app;

    // Recorded, not consulted: events go out either way.
    private volatile bool _canUseAnalytics;

    /// <summary>The dependency check and the handling of its answer.</summary>
    public Task dependencyCheck { get; private set; } = Task.CompletedTask;

    public bool canUseAnalytics => _canUseAnalytics;

    protected override void Awake()
    {
        if (gameAnalytics == null)
        {
            gameAnalytics = this;
            DontDestroyOnLoad(gameObject);
        }
        else
        {
            Destroy(gameObject);
        }
        dependencyCheck = MetricorApp.CheckAndFixDependenciesAsync().ContinueWith(OnDependencyCheck, TaskScheduler.Default);
    }

    // The check is a quick look at a folder; waiting for it here keeps its answer, and any error it logs,
    // within this component's life instead of landing in whatever runs next.
    protected override void OnDestroy()
    {
        dependencyCheck.Wait();
        if (gameAnalytics == this)
            gameAnalytics = null;
    }

    public void LevelStartEvent()
    {
        MetricorAnalytics.LogEvent(MetricorAnalytics.EventLevelStart,
            new MetricorParameter(MetricorAnalytics.ParameterLevelName, DataHolder.GetCurrentAct().actName),
            new MetricorParameter(MetricorAnalytics.ParameterLevel, DataHolder.GetCurrencyID().locationId));
    }

    public void LevelFinishEvent(int score)
    {
        MetricorAnalytics.LogEvent(MetricorAnalytics.EventLevelEnd,
            new MetricorParameter(MetricorAnalytics.ParameterLevelName, DataHolder.GetCurrentAct().actName),
            new MetricorParameter(MetricorAnalytics.ParameterLevel, DataHolder.GetCurrencyID().locationId),
            new MetricorParameter(MetricorAnalytics.ParameterScore, score));
    }

    private void OnDependencyCheck(Task<DependencyStatus> check)
    {
        var status = check.Result;
        if (status != DependencyStatus.Available)
        {
            Debug.LogError(string.Format("Could not resolve all Metricor dependencies: {0}", status));
            return;
        }
        app = MetricorApp.DefaultInstance;
        _canUseAnalytics = true;
    }
}
