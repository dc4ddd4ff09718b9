using Platform.Content;
using Platform.Scenes;
using Platform.UI;
using R3;

/// <summary>
/// The player's gauges for one level: loads every ailment asset, feeds them the hits that name them,
/// drains them on a fixed tick and mirrors each gauge into its slider on the display.
/// </summary>
public partial class StatusController : Behaviour
{
    /// <summary>Where the ailment assets live.</summary>
    public const string AssetFolder = "Status";

    public IDisposable? removeConditionTimer;

    private PlayerController _playerController = null!;

    /// <summary>The display's gauges; each is found by its object's name holding the gauge's status.</summary>
    public Slider[] sliders = [];

    public StatusSO[] statuses = [];

    /// <summary>Drain ticks per second.</summary>
    public float ticksPerSecond;

    public StatusController()
    {
        ticksPerSecond = 40f;
    }

    public void Init(PlayerController playerController)
    {
        _playerController = playerController;
        _playerController.ConditionDamageEvent += SetDamageCondition;
        statuses = Resources.LoadAll<StatusSO>(AssetFolder);
        foreach (var status in statuses)
        {
            status.InitValues();
            status.currentAmount.Subscribe(UpdateUIStatus);
        }
        RemoveCondition();
    }

    protected override void Update() => FeedDeveloperKeys();

    protected override void OnDestroy()
    {
        removeConditionTimer?.Dispose();
        removeConditionTimer = null;
        if (_playerController is not null)
            _playerController.ConditionDamageEvent -= SetDamageCondition;
        foreach (var status in statuses)
        {
            status.currentAmount.Unsubscribe(UpdateUIStatus);
            status.DisableEvent();
        }
    }

    /// <summary>
    /// Empties every gauge after a revive. The revive has already cleared the attribute table, so the
    /// gauges forget their contributions first instead of withdrawing them from the refilled one.
    /// </summary>
    public void RemoveStatus()
    {
        foreach (var status in statuses)
        {
            status.ForgetContributions();
            status.currentAmount.Value = 0f;
        }
    }

    private void SetDamageCondition(StatusInfo statusInfo)
    {
        foreach (var status in statuses)
        {
            if (status.currentAmount.Type == statusInfo.status)
            {
                status.SetAmount(statusInfo.amount);
                return;
            }
        }
    }

    private void UpdateUIStatus(Status statusType, float currentValue)
    {
        string name = StatusNames.Of(statusType);
        foreach (var slider in sliders)
        {
            if (slider.gameObject.name.Contains(name, StringComparison.Ordinal))
            {
                slider.gameObject.SetActive(currentValue > 0f);
                slider.value = currentValue;
                return;
            }
        }
    }

    private void RemoveCondition() =>
        removeConditionTimer = Observable.Interval(TimeSpan.FromSeconds(1 / ticksPerSecond)).Subscribe(this, static (_, controller) => controller.Drain());

    private void Drain()
    {
        foreach (var status in statuses)
        {
            if (status.currentAmount.Value > 0f)
                status.DecayAmount(ticksPerSecond);
        }
    }
}
