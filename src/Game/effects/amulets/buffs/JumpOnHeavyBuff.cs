using System.Text.Json.Serialization;
using R3;

/// <summary>A boosted jump after a heavy event, at most one per short cooldown.</summary>
public abstract class JumpOnHeavyBuff : AmuletBuff
{
    /// <summary>Seconds between two boosted jumps; fixed, not taken from the asset.</summary>
    public const float CooldownSeconds = 0.15f;

    [JsonIgnore]
    public float distanceValue;
    [JsonIgnore]
    public float heightValue;
    [JsonIgnore]
    public float cooldownTimerAmount = CooldownSeconds;
    [JsonIgnore]
    public IDisposable? cooldownTimer;

    protected abstract string heightKey { get; }

    protected abstract string distanceKey { get; }

    public override IReadOnlyList<string> tuningKeys => [heightKey, distanceKey];

    protected override void OnApply()
    {
        Cancel(ref cooldownTimer);
        Subscribe();
        heightValue = Attribute(heightKey);
        distanceValue = Attribute(distanceKey);
    }

    public override void OnDisableBuff()
    {
        Cancel(ref cooldownTimer);
        Unsubscribe();
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    /// <summary>Only a heavy blow, and only once the cooldown is over.</summary>
    protected void JumpOnHeavy(WeightType weightType)
    {
        if (weightType != WeightType.Heavy || cooldownTimer is not null)
            return;
        _playerController.jumpComponent.ModeJumpApply(heightValue, 0f, distanceValue);
        cooldownTimer = Observable.Timer(TimeSpan.FromSeconds(cooldownTimerAmount))
            .Subscribe(this, static (_, buff) => buff.cooldownTimer = null);
    }
}
