using System.Text.Json.Serialization;
using R3;

/// <summary>
/// A speed bonus for a while after an event. Each trigger restarts the full bonus time, and the bonus
/// is never counted twice.
/// </summary>
public abstract class TimedSpeedBuff : AmuletBuff
{
    [JsonIgnore]
    public IDisposable? timer;
    [JsonIgnore]
    public float speedValue;

    /// <summary>The key holding the bonus, read when applied.</summary>
    protected abstract string speedKey { get; }

    /// <summary>The key holding the bonus time in seconds, read at each trigger.</summary>
    protected abstract string durationKey { get; }

    public override IReadOnlyList<string> tuningKeys => [speedKey, durationKey];

    protected override void OnApply()
    {
        Cancel(ref timer);
        speedValue = Attribute(speedKey);
        Subscribe();
    }

    public override void OnDisableBuff()
    {
        Cancel(ref timer);
        Unsubscribe();
    }

    public void ApplyBuffOnEvent()
    {
        if (timer is not null)
        {
            Cancel(ref timer);
            AddAttribute(AttributeKeys.MovementSpeedMultiplier, -speedValue);
        }
        AddSpeedBuff();
    }

    public void AddSpeedBuff()
    {
        AddSpeed(speedValue);
        timer = Observable.Timer(TimeSpan.FromSeconds(Attribute(durationKey)))
            .Subscribe(this, static (_, buff) => buff.EndSpeedBuff());
    }

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    private void EndSpeedBuff()
    {
        AddSpeed(-speedValue);
        timer = null;
    }
}
