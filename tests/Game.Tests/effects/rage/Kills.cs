using Platform.Navigation;
using Platform.Scenes;

namespace GameTests.effects.rage;

/// <summary>Enemies that die at once, raising the global enemy-death event as a real kill does.</summary>
internal static class Kills
{
    public static void Kill(Damage.Source source)
    {
        var enemy = new GameObject("Enemy").AddComponent<EnemyController>();
        enemy.agent = enemy.gameObject.AddComponent<NavMeshAgent>();
        enemy.OnDeath(new Damage(WeightType.Light, source, TypeDamage.Weapon, 1, false));
    }
}
