/*
 * Kills one of two grunts in an EnemyArena and checks that a single, living burst appears where it
 * stood.
 */
using System.Numerics;
using GameTests.enemies;

namespace GameTests.templates.effects;

public sealed class DeathBurstTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void An_enemy_bursts_once_where_it_dies_and_a_living_one_beside_it_does_not()
    {
        var dying = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(-3f, 0f, 12f));
        _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(3f, 0f, 12f));
        // Damage equal to the full health, so one blow is enough.
        var fatal = new Damage(WeightType.Light, Damage.Source.Player, TypeDamage.Weapon, dying.health, impulse: false);

        dying.ApplyDamage(fatal, 16f);
        // Death follows the damage with the same blow; should the two calls make a burst each,
        // Single below fails.
        dying.OnDeath(fatal);
        _arena.world.Step();

        var bursts = EnemyArena.Roots("Enemy death");
        var burst = Assert.Single(bursts);
        // The survivor stands at X = 3, so X also tells whose burst it is.
        Assert.Equal(-3f, burst.transform.position.X, 0.01f);
        Assert.True(burst.GetComponentsInChildren<Platform.Rendering.ParticleSystem>()[0].isAlive);
    }
}
