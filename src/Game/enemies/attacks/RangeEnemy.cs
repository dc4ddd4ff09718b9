using System.Numerics;
using Platform.Scenes;

/// <summary>An enemy that launches a shot at the player at the hit moment of its attack.</summary>
public class RangeEnemy : EnemyController
{
    /// <summary>The shot; its root carries a <see cref="Projectile"/>.</summary>
    public ObjectTemplate projectilePrefab = null!;
    /// <summary>Where shots appear.</summary>
    public Transform originProjectile = null!;
    /// <summary>Authored; nothing reads it.</summary>
    public ObjectTemplate? shotEffect;

    public override void EndAttacking()
    {
        Projectile.FromPool<Projectile>(projectilePrefab, originProjectile.position).Init(FeetOf(playerController.transform), transform);
    }
}
