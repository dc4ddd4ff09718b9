using System.Text.Json.Serialization;

/// <summary>
/// The common shape of an amulet's behaviour. <see cref="Apply"/> starts the run-time state afresh,
/// stores the player and lets the buff read its tuning keys and subscribe; the frame and exit steps
/// do nothing; <see cref="Buff.OnDisableBuff"/> cancels the timers and unsubscribes. Tuning keys are
/// read when applied, so they must come from the same amulet or one in an earlier slot.
/// </summary>
public abstract class AmuletBuff : Buff
{
    [JsonIgnore]
    protected PlayerController _playerController = null!;

    public override void Apply(PlayerController playerController)
    {
        remainingDuration = Duration;
        _playerController = playerController;
        OnApply();
    }

    public override void ActionBuff(PlayerController playerController)
    {
    }

    public override void ExitBuff(PlayerController playerController)
    {
    }

    /// <summary>
    /// The attribute keys the buff reads for its tuning. An amulet carrying it must supply them itself,
    /// or the buff would depend on what sits in the slots before it.
    /// </summary>
    public virtual IReadOnlyList<string> tuningKeys => [];

    public override void ForgetPlayer() => _playerController = null!;

    /// <summary>Reset the run-time state, read the tuning keys, subscribe the handlers.</summary>
    protected abstract void OnApply();

    protected float Attribute(string key) => _playerController.playerAttributes.GetAttributeValue(key);

    protected void AddAttribute(string key, float amount) => _playerController.playerAttributes.AddAttributeValue(key, amount);

    /// <summary>Adds to "movementSpeedMultiplier" and refreshes the running speed, the one cached value.</summary>
    protected void AddSpeed(float amount) => RunSpeed.Add(_playerController, amount);

    /// <summary>Cancelling a timer disposes its handle and clears the field that holds it.</summary>
    protected static void Cancel(ref IDisposable? timer)
    {
        timer?.Dispose();
        timer = null;
    }
}
