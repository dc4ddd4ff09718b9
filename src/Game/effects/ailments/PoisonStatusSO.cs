using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>Poison slows the run, the jump and the blows and makes every action cost more.</summary>
[ContentType]
public class PoisonStatusSO : StatusSO
{
    /// <summary>Added to "movementSpeedMultiplier" at a full gauge.</summary>
    [Optional]
    public float debuffMovementSpeedMultiplier = -0.15f;
    /// <summary>Added to "staminaConsumptionMultiplier" at a full gauge.</summary>
    [Optional]
    public float debuffStaminaConsumptionMultiplier = 0.5f;
    /// <summary>Added to "jumpHeightMultiplier" at a full gauge.</summary>
    [Optional]
    public float debuffJumpHeightMultiplier = -0.3f;
    /// <summary>Added to "attackSpeedMultiplier" at a full gauge.</summary>
    [Optional]
    public float debuffAttackSpeedMultiplier = -0.15f;

    [JsonIgnore]
    public float lastValueSpeed;
    [JsonIgnore]
    public float lastValueStamina;
    [JsonIgnore]
    public float lastJumpHeight;
    [JsonIgnore]
    public float lastValueAttackSpeed;

    public override Status status => Status.Poison;

    public override void InitValues()
    {
        ForgetContributions();
        base.InitValues();
    }

    public override void DecayAmount(float ticksPerSecond) =>
        currentAmount.Value -= DecayStep(AttributeKeys.PoisonRateMultiplier, ticksPerSecond);

    public override void ForgetContributions()
    {
        lastValueSpeed = 0f;
        lastValueStamina = 0f;
        lastJumpHeight = 0f;
        lastValueAttackSpeed = 0f;
    }

    protected override void UpdateDebuffEffect()
    {
        lastValueSpeed = ReplaceContribution(AttributeKeys.MovementSpeedMultiplier, lastValueSpeed, debuffMovementSpeedMultiplier);
        lastValueStamina = ReplaceContribution(AttributeKeys.StaminaConsumptionMultiplier, lastValueStamina, debuffStaminaConsumptionMultiplier);
        lastJumpHeight = ReplaceContribution(AttributeKeys.JumpHeightMultiplier, lastJumpHeight, debuffJumpHeightMultiplier);
        lastValueAttackSpeed = ReplaceContribution(AttributeKeys.AttackSpeedMultiplier, lastValueAttackSpeed, debuffAttackSpeedMultiplier);
        GameManager.GetPlayerController().movementController.UpdatePlayerSpeed();
    }
}
