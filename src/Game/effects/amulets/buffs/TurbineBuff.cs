using Platform.Content;

/// <summary>Being hurt gives a burst of speed.</summary>
[ContentType]
public class TurbineBuff : TimedSpeedBuff
{
    protected override string speedKey => AttributeKeys.MovespeedOnBeingDamaged;

    protected override string durationKey => AttributeKeys.MovespeedOnBeingDamagedDuration;

    protected override void Subscribe() => _playerController.HurtEvent += OnHurt;

    protected override void Unsubscribe() => _playerController.HurtEvent -= OnHurt;

    // Any kind of damage.
    private void OnHurt(TypeDamage typeDamage) => ApplyBuffOnEvent();
}
