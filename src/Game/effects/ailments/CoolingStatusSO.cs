using System.Text.Json.Serialization;
using Platform.Content;
using Platform.Device;

/// <summary>
/// Cold slows the run down to a stop; a full gauge locks the player in ice until taps break it.
/// While frozen the gauge neither drains nor takes hits.
/// </summary>
[ContentType]
public class CoolingStatusSO : StatusSO
{
    /// <summary>Added to "movementSpeedMultiplier" at a full gauge: −1 stops the run.</summary>
    [Optional]
    public float debuffMovementSpeedMultiplier = -1f;

    /// <summary>The ice prison a full gauge puts the player in.</summary>
    public FreezeDebuff freezeDebuff = null!;

    /// <summary>From the fill until the ice is broken.</summary>
    [JsonIgnore]
    public bool isFreezed;

    [JsonIgnore]
    public float lastValue;

    public override Status status => Status.Cooling;

    public override void InitValues()
    {
        ForgetContributions();
        base.InitValues();
    }

    public override void SetAmount(float value)
    {
        if (value == 0f)
            value = fillAmount;
        if (currentAmount.Value <= 0f)
        {
            isFreezed = false;
            currentAmount.Value = 0f;
        }
        if (isFreezed)
            return;
        if (currentAmount.Value + value >= FullAmount)
        {
            Freeze();
            return;
        }
        // Told when the chill sets in, not at each of the hits that deepen it.
        if (currentAmount.Value <= 0f)
            Debug.Log($"Cooling +{value}");
        currentAmount.Value += value;
    }

    public override void DecayAmount(float ticksPerSecond)
    {
        if (isFreezed)
            return;
        currentAmount.Value -= DecayStep(AttributeKeys.CoolingDecayRateMultiplier, ticksPerSecond);
        if (currentAmount.Value <= 0f)
        {
            isFreezed = false;
            currentAmount.Value = 0f;
        }
    }

    // The level may end with the player still in the ice: the shared freeze must not call into the next level's gauge as well.
    public override void DisableEvent()
    {
        base.DisableEvent();
        Unhook();
    }

    public override void ForgetContributions() => lastValue = 0f;

    /// <summary>A tap on the ice: takes <paramref name="value"/> off the gauge; the tap that empties it breaks the ice.</summary>
    public void RemoveAmount(float value)
    {
        if (currentAmount.Value - value > 0f)
            currentAmount.Value -= value;
        else
            Thaw();
    }

    protected override void UpdateDebuffEffect()
    {
        lastValue = ReplaceContribution(AttributeKeys.MovementSpeedMultiplier, lastValue, debuffMovementSpeedMultiplier);
        GameManager.GetPlayerController().movementController.UpdatePlayerSpeed();
    }

    protected override void ActionOnFullFillStatus()
    {
        freezeDebuff.DefrostingEvent += RemoveAmount;
        freezeDebuff.ThawEvent += OnFreezeEnded;
        GameManager.GetPlayerController().buffDebuffComponent.AddDebuff(freezeDebuff);
    }

    protected override void ValidateOwn(ContentErrors errors)
    {
        if (statusFullAudioClip is null)
            errors.Add(nameof(statusFullAudioClip), "missing: the freeze always plays it");
        if (freezeDebuff is null)
            errors.Add(nameof(freezeDebuff), "missing: a full gauge has no ice to freeze in");
    }

    private void Freeze()
    {
        PlayFullSound();
        currentAmount.Value = FullAmount;
        GameManager.GetPlayerController().movementController.StopRun();
        ActionOnFullFillStatus();
        isFreezed = true;
    }

    // Ending the ice's time by hand makes the buff component let go of it on its next update.
    private void Thaw()
    {
        Unhook();
        isFreezed = false;
        freezeDebuff.remainingDuration = 0f;
        currentAmount.Value = 0f;
        GameManager.GetPlayerController().movementController.UpdatePlayerSpeed();
    }

    // The ice may have a time limit of its own; when it runs out first, the player must not stay at a standstill.
    private void OnFreezeEnded()
    {
        if (isFreezed)
            Thaw();
    }

    private void Unhook()
    {
        freezeDebuff.DefrostingEvent -= RemoveAmount;
        freezeDebuff.ThawEvent -= OnFreezeEnded;
    }
}
