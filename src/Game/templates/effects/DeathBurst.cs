/*
 * While enabled, listens to the static death event that enemies share, and answers a death with a
 * pooled copy of the effect.
 */
using System.Numerics;
using Platform.Scenes;

/// <summary>Bursts <see cref="effect"/> where its enemy stands at the moment it dies.</summary>
public class DeathBurst : Behaviour
{
    public ObjectTemplate? effect;

    private EnemyController _enemy = null!;

    protected override void Awake() => _enemy = GetComponent<EnemyController>()!;

    protected override void OnEnable() => EnemyController.onDeathEvent += OnEnemyDeath;

    protected override void OnDisable() => EnemyController.onDeathEvent -= OnEnemyDeath;

    private void OnEnemyDeath(Damage damage, EnemyController enemy)
    {
        // Without the match, one enemy's death would set off a burst at each listener; a null
        // effect shows nothing.
        if (enemy == _enemy && effect is not null)
            ObjectPool.Of(effect).Get(transform.position, Quaternion.Identity);
    }
}
