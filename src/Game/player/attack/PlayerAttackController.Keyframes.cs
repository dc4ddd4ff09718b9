using Platform.Device;

// Operations the attack clips call at their keyframes.
public partial class PlayerAttackController
{
    public void StartAttacking()
    {
        StartAttackingEvent?.Invoke();
        SetAttacking(true);
    }

    public void DisableCollider() => EndAttackingEvent?.Invoke();

    public void EndAttacking() => SetAttacking(false);

    /// <summary>Near an attack's end: a finger still down chains the next blow.</summary>
    public void PrepareAttack()
    {
        if (isHold && !_playerController.isAttacking && _stamina.CheckStamina(PlayerActionType.LightAttack))
            BaseAttack();
        else
            SetAttacking(false);
    }

    /// <summary>The charge point: a held finger freezes the pose while stamina drains.</summary>
    public void StopAnimation()
    {
        if (!isHold)
            return;
        isHoldAction = true;
        OnPlayerActionEvent?.Invoke(PlayerActionType.HoldAttack);
        // Stamina too low to drain has let the blow go on at once.
        if (!isHoldAction)
            return;
        animator.speed = 0f;
        Haptics.current.Pulse(HapticPulse.Medium);
        OnHoldAttackEvent?.Invoke();
    }

    public void ComboEnable()
    {
        isCombo = true;
        comboState = comboState == ComboState.First ? ComboState.Second : ComboState.First;
    }

    public void ComboAttackDisable()
    {
        isCombo = false;
        comboState = ComboState.First;
    }

    public void SpendLightAttackStamina() => OnPlayerActionEvent?.Invoke(PlayerActionType.LightAttack);

    public void SpendHeavyAttackStamina() => OnPlayerActionEvent?.Invoke(PlayerActionType.HeavyAttack);

    public void SpendComboAttackStamina() => OnPlayerActionEvent?.Invoke(PlayerActionType.ComboAttack);

    public void VoiceOnAttack() => VoiceAttackEvent?.Invoke();

    public void LightAttackEvent() => LightAttackEventOnAnimation?.Invoke();

    public void TimeToFall() => StartAirAttackEvent?.Invoke();

    public void CancelCorrectPress() => isCorrectPress = false;

    /// <summary>Stamina ran out in the charged pose: the blow goes on.</summary>
    public void ContinueAnimation()
    {
        isHoldAction = false;
        OnHoldEventFinish?.Invoke();
        animator.speed = 1f;
        _stamina.StopHoldStaminaSpending();
    }

    /// <summary>Abandons the running attack (the player's cancel): weapon off, combo reset, run again.</summary>
    public void ResetAttack()
    {
        EndAttackingEvent?.Invoke();
        isCombo = false;
        comboState = ComboState.First;
        animator.Play("Run");
        animator.speed = 1f;
    }
}
