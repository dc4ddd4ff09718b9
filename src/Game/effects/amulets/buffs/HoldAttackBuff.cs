using System.Text.Json.Serialization;

/// <summary>
/// An effect that holds while an attack is held: on from the hold pose, off at a light attack, a
/// cancelled attack or the end of the hold. A second hold event in the same hold changes nothing.
/// </summary>
public abstract class HoldAttackBuff : AmuletBuff
{
    [JsonIgnore]
    public bool isHoldAttack;

    protected override void OnApply()
    {
        isHoldAttack = false;
        ReadTuning();
        _playerController.attackController.OnHoldAttackEvent += ApplyBuffEffect;
        PlayerAttackController.OnPlayerActionEvent += RemoveBuffEffect;
        _playerController.OnCancelAttackEvent += RemoveBuffEffect;
        _playerController.attackController.OnHoldEventFinish += RemoveBuffEffect;
    }

    public override void OnDisableBuff()
    {
        _playerController.attackController.OnHoldAttackEvent -= ApplyBuffEffect;
        PlayerAttackController.OnPlayerActionEvent -= RemoveBuffEffect;
        _playerController.OnCancelAttackEvent -= RemoveBuffEffect;
        _playerController.attackController.OnHoldEventFinish -= RemoveBuffEffect;
    }

    public void ApplyBuffEffect()
    {
        if (isHoldAttack)
            return;
        StartEffect();
        isHoldAttack = true;
    }

    public void RemoveBuffEffect(PlayerActionType playerActionType)
    {
        if (playerActionType == PlayerActionType.LightAttack)
            RemoveBuffAction();
    }

    public void RemoveBuffEffect() => RemoveBuffAction();

    public void RemoveBuffAction()
    {
        if (!isHoldAttack)
            return;
        StopEffect();
        isHoldAttack = false;
    }

    /// <summary>Reads the amulet's tuning keys, if the effect has any.</summary>
    protected virtual void ReadTuning()
    {
    }

    protected abstract void StartEffect();

    protected abstract void StopEffect();
}
