using Platform.Content;

/// <summary>An enemy killed by a heavy blow throws the character into a boosted jump.</summary>
[ContentType]
public class ShovelBuff : JumpOnHeavyBuff
{
    protected override string heightKey => AttributeKeys.ShovelJumpHeight;

    protected override string distanceKey => AttributeKeys.ShovelJumpDistance;

    protected override void Subscribe() => EnemyController.onDeathEvent += OnEnemyDeath;

    protected override void Unsubscribe() => EnemyController.onDeathEvent -= OnEnemyDeath;

    public void OnEnemyDeath(Damage damage, EnemyController enemy) => JumpOnHeavy(damage.weightType);
}
