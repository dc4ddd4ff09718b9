using R3;

// Recovery after a pause, and the drain of a held attack.
public partial class StaminaController
{
    public void RecoveryStamina()
    {
        StopRecovery();
        var period = TimeSpan.FromSeconds(1 / ticksPerSecond);
        var pause = TimeSpan.FromSeconds(staminaRecoveryCooldown * (1 + Attribute(AttributeKeys.StaminaRecoveryCooldownMultiplier)));
        // With the defaults and no modifiers the first tick comes after 1.2 + 0.1 = 1.3 seconds,
        // then every 0.1.
        staminaRecoveryDisposable = Observable.Timer(pause + period, period).Subscribe(this, static (_, stamina) => stamina.RecoveryTick());
    }

    /// <summary>Ends the held-attack drain, if one runs; recovery then starts after its pause, as after any charge.</summary>
    public void StopHoldStaminaSpending()
    {
        if (holdDisposable is null)
            return;
        EndDrain();
        RecoveryStamina();
    }

    private void EndDrain()
    {
        holdDisposable?.Dispose();
        holdDisposable = null;
    }

    private void StopRecovery()
    {
        staminaRecoveryDisposable?.Dispose();
        staminaRecoveryDisposable = null;
    }

    private void RecoveryTick()
    {
        float next = currentStamina.Value + staminaPerSecond * (1 + Attribute(AttributeKeys.StaminaPerSecondMultiplier)) / ticksPerSecond;
        currentStamina.Value = Math.Min(next, baseStamina);
        if (next > baseStamina)
            StopRecovery();
    }

    private void HoldStaminaSpending()
    {
        EndDrain();
        StopRecovery();
        var period = TimeSpan.FromSeconds(1 / ticksPerSecond);
        holdDisposable = Observable.Timer(TimeSpan.FromSeconds(delayBeforeHoldConsuming) + period, period).Subscribe(this, static (_, stamina) => stamina.HoldTick());
    }

    // Once what is left would not pay for a light attack, the rest goes and the held blow is released.
    private void HoldTick()
    {
        if (currentStamina.Value - lightAttackAction <= 0)
        {
            currentStamina.Value = 0f;
            StopHoldStaminaSpending();
            _attackController.ContinueAnimation();
            return;
        }
        currentStamina.Value -= holdAttackAction * (1 + Attribute(AttributeKeys.HoldAttackStaminaConsumptionMultiplier) + Attribute(AttributeKeys.StaminaConsumptionMultiplier)) / ticksPerSecond;
    }
}
