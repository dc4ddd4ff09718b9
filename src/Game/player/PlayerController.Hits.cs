using Platform.Device;
using Platform.Physics;
using System.Numerics;
using Time = Platform.Time.Time;

// Hits, death and revive.
public partial class PlayerController
{
    /// <summary>Respawn health when no life lock holds.</summary>
    public const int RespawnHealth = 3;

    public void ApplyDamage(Damage damage, float impulse)
    {
        // A hit on a dead character would run the death a second time.
        if (damage.source == Damage.Source.Player || _isDead)
            return;
        if (playerAttributes.GetAttributeValue(AttributeKeys.DamageNotInterrupt) <= 0 && damage.amount > 0)
            CancelAttack();
        if (damage.impulse)
            ImpulseEvent?.Invoke(impulse);
        if (damage.statusInfo!.status != Status.None)
            ConditionDamageEvent?.Invoke(damage.statusInfo);
        Haptics.current.Vibrate();
        if (health.Value - damage.amount <= 0)
        {
            GameManager.Instance!.InitRewardAds();
            Die(damage);
            return;
        }
        if (damage.amount <= 0)
            return;
        HurtEvent?.Invoke(damage.type);
        if (playerAttributes.GetAttributeValue(AttributeKeys.ArmorHelmet) <= 0)
            health.Value -= damage.amount;
        cameraEffectController.ShakeCamera(3f, 0.2f);
    }

    public void OnDeath(Damage damage)
    {
        _isDead = true;
        playerAttributes.AddAttributeValue(AttributeKeys.CannotMove, 1);
        deathComponent.OnDeath();
        // Deaths that skip the lethal hit (a pit) offer the revive too.
        GameManager.Instance!.InitRewardAds();
        GameManager.Instance!.PlayEndGameSound();
        OnDeathFeedback();
        headBone.localScale = Vector3.One;
        _collider.enabled = false;
        _body.useGravity = false;
    }

    public void Revive()
    {
        Time.timeScale = 1f;
        _isDead = false;
        _collider.enabled = true;
        _body.useGravity = true;
        SetRespawnHealth();
        animator.SetBool("isLife", true);
        animator.Play("Run");
        Haptics.current.Pulse(HapticPulse.Medium);
        playerAttributes.AddAttributeValue(AttributeKeys.CannotMove, -1);
        GameManager.Instance!.OnRevive();
        MoveToTrack();
        OnReviveFeedback();
        deathComponent.OnRevive();
        RemoveAmuletBuffs();
        buffDebuffComponent.EndAll();
        playerAttributes.RemoveAttributeValue();
        InitAmulets();
        ResetStatus();
        movementController.UpdatePlayerSpeed();
    }

    partial void OnDeathFeedback();

    partial void OnReviveFeedback();

    // Before the table is cleared, so buffs withdraw their own contributions once.
    partial void RemoveAmuletBuffs();

    partial void ResetStatus();

    public void AddHealth(int amount)
    {
        if (health.Value < maxHealth)
            health.Value += amount;
    }

    public void CancelAttack()
    {
        if (isAttacking)
            attackController.ResetAttack();
        attackController.isCorrectPress = false;
        OnCancelAttackEvent?.Invoke();
        staminaController.StopHoldStaminaSpending();
        staminaController.RecoveryStamina();
        jumpComponent.ReturnToOriginalRotate();
        isAttacking = false;
        attackController.isAttacking = false;
    }

    private void Die(Damage damage)
    {
        health.Value = 0;
        animator.SetBool("isLife", false);
        OnDeath(damage);
    }

    // Back onto the track at the end of the first tile still standing, at rest: the fall or the blow that
    // killed the character would otherwise carry it on, back into the pit it came out of.
    private void MoveToTrack()
    {
        _body.velocity = Vector3.Zero;
        if (GameManager.Instance!.mapController is { activeTiles: [var first, ..] })
            _body.position = first.endPoint.position + new Vector3(0f, PlayerTemplate.HalfHeight, 0f);
    }

    private void SetRespawnHealth()
    {
        float lifeLock = playerAttributes.GetAttributeValue(AttributeKeys.MaximumLifeLock);
        health.Value = lifeLock > 0 ? (int)lifeLock : RespawnHealth;
    }
}
