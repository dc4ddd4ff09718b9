using System.Text.Json.Serialization;
using Platform.Audio;
using Platform.Content;
using R3;

/// <summary>
/// One gauge of the player, 0 to 100: hits fill it, a fixed tick drains it, and a full gauge fires
/// its action. The asset itself is the running instance, shared across levels; <see cref="InitValues"/>
/// gives it a fresh gauge each level.
/// </summary>
public abstract partial class StatusSO : IValidated
{
    public const float FullAmount = 100f;

    /// <summary>The gauge; every assignment notifies, also one that leaves it unchanged.</summary>
    [JsonIgnore]
    public AtomicVariable<Status, float> currentAmount = new();

    /// <summary>The hit a full gauge deals; it must carry no ailment of its own.</summary>
    public Damage damage = new();

    /// <summary>Gauge points a hit adds when it names none.</summary>
    [AtMost(FullAmount)]
    public float fillAmount;

    /// <summary>Gauge points drained per second, before multipliers.</summary>
    [AtMost(1000)]
    public int decayRate;

    /// <summary>Played once at the player when the gauge fills.</summary>
    public AudioClip? statusFullAudioClip;

    /// <summary>Whether a full gauge locks further hits for <see cref="cooldownAmount"/>.</summary>
    public bool isUseCooldown;

    /// <summary>Seconds the lock lasts.</summary>
    [AtMost(60)]
    [Optional]
    public float cooldownAmount = 1.5f;

    [JsonIgnore]
    public IDisposable? timerCooldown;

    /// <summary>False while the lock runs; hits are then ignored.</summary>
    [JsonIgnore]
    public bool isReadyToApplyDamage = true;

    /// <summary>The gauge's own status, the label its gauge carries.</summary>
    public abstract Status status { get; }

    public virtual void InitValues()
    {
        CreateGauge();
        currentAmount.Subscribe(UpdateDebuffEffect);
    }

    public abstract void DecayAmount(float ticksPerSecond);

    public virtual void SetAmount(float value)
    {
        if (!isReadyToApplyDamage)
            return;
        if (value == 0f)
            value = fillAmount;
        if (currentAmount.Value + value < FullAmount)
        {
            currentAmount.Value += value;
            return;
        }
        if (statusFullAudioClip is not null)
            PlayFullSound();
        currentAmount.Value = FullAmount;
        ActionOnFullFillStatus();
    }

    protected virtual void UpdateDebuffEffect()
    {
    }

    protected virtual void ActionOnFullFillStatus()
    {
        if (isUseCooldown)
        {
            StartCooldownTimer();
            isReadyToApplyDamage = false;
        }
        GameManager.GetPlayerController().ApplyDamage(FullGaugeDamage(), 1f);
    }

    /// <summary>Unwires the gauge at the end of a level. A running lock is let go, not cancelled.</summary>
    public virtual void DisableEvent()
    {
        timerCooldown = null;
        isReadyToApplyDamage = true;
        currentAmount.Unsubscribe(UpdateDebuffEffect);
    }

    /// <summary>Empties the gauge. The revive goes through <see cref="StatusController.RemoveStatus"/> instead.</summary>
    public void Revive() => currentAmount.Value = 0f;

    /// <summary>
    /// The revive has just cleared the attribute table, taking this gauge's contributions with it;
    /// forgetting them here keeps the emptying gauge from withdrawing them a second time.
    /// </summary>
    public virtual void ForgetContributions()
    {
    }

    protected void CreateGauge() => currentAmount = new AtomicVariable<Status, float>(status, 0f);

    protected void StartCooldownTimer() =>
        timerCooldown = Observable.Timer(TimeSpan.FromSeconds(cooldownAmount)).Subscribe(this, static (_, ailment) => ailment.EndCooldown());

    /// <summary>The effect at the current gauge: 0 when empty, <paramref name="maxDebuffValue"/> when full.</summary>
    protected float CalculateDebuff(float maxDebuffValue) => currentAmount.Value * maxDebuffValue / FullAmount;

    /// <summary>One tick of the drain: the rate scaled by the shared and the gauge's own multiplier.</summary>
    protected float DecayStep(string ownMultiplier, float ticksPerSecond) =>
        (1f + GameManager.GetPlayerAttributeValue(AttributeKeys.AilmentsDecayAmountMultiplier) + GameManager.GetPlayerAttributeValue(ownMultiplier))
        * decayRate / ticksPerSecond;

    protected void PlayFullSound() =>
        AudioSource.PlayClipAtPoint(statusFullAudioClip, GameManager.GetPlayerController().transform.position);

    /// <summary>Takes back <paramref name="last"/>, then adds and remembers the effect at the current gauge.</summary>
    protected float ReplaceContribution(string key, float last, float maxDebuffValue)
    {
        GameManager.AddPlayerAttributeValue(key, -last);
        float next = CalculateDebuff(maxDebuffValue);
        GameManager.AddPlayerAttributeValue(key, next);
        return next;
    }

    private void EndCooldown()
    {
        timerCooldown?.Dispose();
        timerCooldown = null;
        isReadyToApplyDamage = true;
    }

    // Scaled from the asset's own amount every time, so the multiplier never compounds across fills.
    private Damage FullGaugeDamage()
    {
        int amount = (int)(damage.amount * (1f + GameManager.GetPlayerAttributeValue(AttributeKeys.AilmentsDamageMultiplier)));
        return new Damage(damage.weightType, damage.source, damage.type, amount, damage.impulse) { statusInfo = damage.statusInfo };
    }
}
