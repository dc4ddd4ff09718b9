using Platform.Scenes;
using R3;

/// <summary>
/// The character's stamina: answers whether an action may start, charges it when it announces itself,
/// refills in ticks after a pause and drains while an attack is held in its charged pose.
/// </summary>
public partial class StaminaController : Behaviour
{
    /// <summary>Maximum and starting stamina.</summary>
    public float baseStamina = 100f;
    /// <summary>Recovery per second before modifiers.</summary>
    public float staminaPerSecond = 20f;
    /// <summary>Recovery and drain ticks per second.</summary>
    public float ticksPerSecond = 10f;
    /// <summary>Seconds before recovery starts.</summary>
    public float staminaRecoveryCooldown = 1.2f;
    /// <summary>Seconds before the held-attack drain starts.</summary>
    public float delayBeforeHoldConsuming = 0.1f;
    public float lightAttackAction = 25f;
    public float heavyAttackAction = 50f;
    public float jumpAction = 20f;
    /// <summary>Drain per second while an attack is held.</summary>
    public float holdAttackAction = 10f;
    public float comboAttackAction = 15f;
    public float dashAction = 15f;

    public readonly ReactiveProperty<float> currentStamina = new(0f);

    public IDisposable? staminaRecoveryDisposable;

    public IDisposable? holdDisposable;

    /// <summary>Raised when a stamina check fails.</summary>
    public event Action? OnNotEnoghtStamina;

    private PlayerAttributes _attributes = null!;
    private PlayerAttackController _attackController = null!;

    public void Init()
    {
        _attributes = GetComponent<PlayerController>()!.playerAttributes;
        _attackController = GetComponent<PlayerAttackController>()!;
        currentStamina.Value = baseStamina;
        PlayerAttackController.OnPlayerActionEvent += SpendingStamina;
        JumpComponent.OnPlayerActionEvent += SpendingStamina;
        MovementController.OnPlayerActionEvent += SpendingStamina;
    }

    protected override void OnDisable()
    {
        PlayerAttackController.OnPlayerActionEvent -= SpendingStamina;
        JumpComponent.OnPlayerActionEvent -= SpendingStamina;
        MovementController.OnPlayerActionEvent -= SpendingStamina;
        EndDrain();
        StopRecovery();
    }

    public bool CheckStamina(PlayerActionType actionType)
    {
        if (GetActionEnergy(actionType) <= currentStamina.Value)
            return true;
        OnNotEnoghtStamina?.Invoke();
        return false;
    }

    public void SpendingStamina(PlayerActionType actionType)
    {
        if (actionType == PlayerActionType.HoldAttack)
        {
            // A pose that cannot drain would hold for free: the blow goes on instead.
            if (currentStamina.Value - CostOf(lightAttackAction, AttributeKeys.LightAttackStaminaConsumptionMultiplier) > 0)
                HoldStaminaSpending();
            else
                _attackController.ContinueAnimation();
            return;
        }
        float cost = GetActionEnergy(actionType);
        if (currentStamina.Value - cost <= 0)
            return;
        currentStamina.Value -= cost;
        RecoveryStamina();
    }

    /// <summary>Empties stamina at once (the Trauma ailment), then recovers as after any charge.</summary>
    public void RemoveStamina()
    {
        StopRecovery();
        currentStamina.Value = 0f;
        RecoveryStamina();
    }

    public float GetActionEnergy(PlayerActionType actionType) => actionType switch
    {
        PlayerActionType.Jump => CostOf(jumpAction, AttributeKeys.JumpStaminaConsumptionMultiplier),
        PlayerActionType.HeavyAttack => CostOf(heavyAttackAction, AttributeKeys.HeavyAttackStaminaConsumptionMultiplier),
        PlayerActionType.LightAttack => CostOf(lightAttackAction, AttributeKeys.LightAttackStaminaConsumptionMultiplier),
        PlayerActionType.HoldAttack => CostOf(holdAttackAction, AttributeKeys.LightAttackStaminaConsumptionMultiplier),
        PlayerActionType.ComboAttack => CostOf(comboAttackAction, AttributeKeys.LightAttackStaminaConsumptionMultiplier),
        PlayerActionType.Dash => CostOf(dashAction, AttributeKeys.DashStaminaConsumptionMultiplier),
        _ => 0f,
    };

    private float CostOf(float baseCost, string specificKey) =>
        baseCost * (1 + Attribute(specificKey) + Attribute(AttributeKeys.StaminaConsumptionMultiplier));

    private float Attribute(string key) => _attributes.GetAttributeValue(key);
}
