using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.UI;
using R3;

/// <summary>
/// A standalone rage bar: the player's kills raise it a step at a time and it eases back by a share
/// of itself every second. It changes no attribute; only its bar reads it.
/// </summary>
public class RageController : Behaviour
{
    /// <summary>The bar (set in the scene).</summary>
    public Slider _rageBar = null!;

    public readonly ReactiveProperty<float> rageAttribute = new(0f);

    /// <summary>The last change made to <see cref="rageAttribute"/>: a kill's step or a second's easing.</summary>
    public readonly ReactiveProperty<float> rageChanges = new(0f);

    public float stepRageBuff;

    /// <summary>The bar's top.</summary>
    public float rageFactor = 0.5f;

    private IDisposable? _speedReductionRoutine;

    /// <summary>Share of the rage lost each second.</summary>
    public float speedReductionRate = 0.01f;

    private DisposableBag _subscriptions;

    /// <summary>Wires the bar and the kills; the camera is not used.</summary>
    public void InitRage(VirtualCamera virtualCamera)
    {
        rageAttribute.Subscribe(this, static (rage, controller) => controller.UpdateUIRage(rage)).AddTo(ref _subscriptions);
        EnemyController.onDeathEvent += CalculationRage;
        _rageBar.minValue = 0f;
        _rageBar.maxValue = rageFactor;
        _rageBar.value = 0f;
        stepRageBuff = (float)Math.Round(rageFactor * 0.2f, 2, MidpointRounding.ToEven);
    }

    protected override void OnDisable() => EnemyController.onDeathEvent -= CalculationRage;

    protected override void OnDestroy()
    {
        _subscriptions.Dispose();
        _speedReductionRoutine?.Dispose();
        _speedReductionRoutine = null;
    }

    public void RemoveBuffSpeed() => rageAttribute.Value = 0f;

    private void CalculationRage(Damage damage, EnemyController enemy)
    {
        if (damage.source != Damage.Source.Player || rageAttribute.Value >= rageFactor)
            return;
        rageAttribute.Value += stepRageBuff;
        rageChanges.Value = stepRageBuff;
        if (_speedReductionRoutine is null && SpeedReduction())
            _speedReductionRoutine = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(this, static (_, controller) => controller.SpeedReductionTick());
    }

    // One step of the easing; false once nothing is left to ease.
    private bool SpeedReduction()
    {
        if (rageAttribute.Value <= 0f)
        {
            rageChanges.Value = 0f;
            return false;
        }
        rageChanges.Value = -speedReductionRate * rageAttribute.Value;
        rageAttribute.Value += rageChanges.Value;
        return true;
    }

    private void SpeedReductionTick()
    {
        if (SpeedReduction())
            return;
        _speedReductionRoutine?.Dispose();
        _speedReductionRoutine = null;
    }

    private void UpdateUIRage(float rage) => _rageBar.value = rage;
}
