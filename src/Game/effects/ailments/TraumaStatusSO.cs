/*
 * Each gauge change swaps the old stamina-recovery contribution for one scaled to the new level: a
 * gauge of 50 gives 50 * -0.4 / 100 = -0.2.
 */
using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>Trauma slows stamina's recovery; a full gauge hurts and empties stamina.</summary>
[ContentType]
public class TraumaStatusSO : StatusSO
{
    /// <summary>Added to "staminaPerSecondMultiplier" at a full gauge.</summary>
    [Optional]
    public float debuffStaminaPerSecondMultiplier = -0.4f;

    [JsonIgnore]
    public float lastValue;

    public override Status status => Status.Trauma;

    public override void InitValues()
    {
        // The asset outlives the level, so a remembered value would be withdrawn from attributes
        // that never received it.
        ForgetContributions();
        base.InitValues();
    }

    public override void DecayAmount(float ticksPerSecond) =>
        currentAmount.Value -= DecayStep(AttributeKeys.TraumaDecayRateMultiplier, ticksPerSecond);

    public override void ForgetContributions() => lastValue = 0f;

    protected override void UpdateDebuffEffect() =>
        lastValue = ReplaceContribution(AttributeKeys.StaminaPerSecondMultiplier, lastValue, debuffStaminaPerSecondMultiplier);

    protected override void ActionOnFullFillStatus()
    {
        // The base call deals the hit and starts any cooldown before stamina is emptied.
        base.ActionOnFullFillStatus();
        GameManager.GetPlayerController().staminaController.RemoveStamina();
    }
}
