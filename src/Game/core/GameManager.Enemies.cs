/// <summary>Every enemy death counts towards the level's kills and kill score.</summary>
public partial class GameManager
{
    partial void SubscribeEnemyDeaths() => EnemyController.onDeathEvent += OnEnemyDeath;

    partial void UnsubscribeEnemyDeaths() => EnemyController.onDeathEvent -= OnEnemyDeath;

    private void OnEnemyDeath(Damage damage, EnemyController enemy) => DeathCounter(enemy.score);
}
