using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>
/// Rage fills from the player's kills and broken things, speeds the run in step with the gauge, is
/// lost whole at any hurt, and refills stamina each time it is full.
/// </summary>
[ContentType]
public class RageStatusSO : StatusSO
{
    /// <summary>Added to "movementSpeedMultiplier" at a full gauge, before "rageEffectMultiplier".</summary>
    [Optional]
    public float debuffMovementSpeedMultiplier = 0.5f;

    [JsonIgnore]
    public float lastValueSpeed;

    private PlayerController? _playerController;

    public override Status status => Status.Rage;

    public override void InitValues()
    {
        CreateGauge();
        ForgetContributions();
        _playerController = GameManager.GetPlayerController();
        _playerController.HurtEvent += RemoveBuffEffect;
        EnemyController.onDeathEvent += OnEnemyDeath;
        currentAmount.Subscribe(UpdateDebuffEffect);
    }

    // Rage keeps its own rate: "rageDecayRate" adds points per second, and the shared ailment multiplier does not apply.
    public override void DecayAmount(float ticksPerSecond) =>
        currentAmount.Value -= (decayRate + GameManager.GetPlayerAttributeValue(AttributeKeys.RageDecayRate))
            * (1f + GameManager.GetPlayerAttributeValue(AttributeKeys.RageDecayRateMultiplier)) / ticksPerSecond;

    public override void DisableEvent()
    {
        base.DisableEvent();
        if (_playerController is not null)
            _playerController.HurtEvent -= RemoveBuffEffect;
        EnemyController.onDeathEvent -= OnEnemyDeath;
        _playerController = null;
    }

    public override void ForgetContributions() => lastValueSpeed = 0f;

    protected override void UpdateDebuffEffect()
    {
        float max = debuffMovementSpeedMultiplier * (GameManager.GetPlayerAttributeValue(AttributeKeys.RageEffectMultiplier) + 1f);
        lastValueSpeed = ReplaceContribution(AttributeKeys.MovementSpeedMultiplier, lastValueSpeed, max);
        GameManager.GetPlayerController().movementController.UpdatePlayerSpeed();
    }

    // No damage and no lock: every gain at a full gauge refills stamina again.
    protected override void ActionOnFullFillStatus()
    {
        var stamina = GameManager.GetPlayerController().staminaController;
        stamina.currentStamina.Value += GameManager.GetPlayerAttributeValue(AttributeKeys.StaminaRecoverOnRageMultiplier) * stamina.baseStamina;
    }

    private void RemoveBuffEffect(TypeDamage typeDamage) => currentAmount.Value = 0f;

    // A level whose start-up failed never tears its gauges down; once its player is gone, its rage must not feed on later kills.
    private void OnEnemyDeath(Damage damage, EnemyController enemy)
    {
        if (damage.source == Damage.Source.Player && _playerController)
            SetAmount(fillAmount);
    }
}
