using Platform.Physics;

/// <summary>
/// Which layers shots may touch. Enemy shots fly through enemies (their own shooter first of all) and
/// past the blade's hit volume, so only the blocker or the player stops them; a returned shot belongs
/// to the player's side and can never meet the player, a blocker or another shot again.
/// </summary>
public static class ProjectileLayers
{
    public static void Apply()
    {
        Physics.IgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.Enemy);
        Physics.IgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.Weapon);
        Physics.IgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.Projectile);
        Physics.IgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.ProjectileReflected);
        Physics.IgnoreLayerCollision(PhysicsLayers.Projectile, PhysicsLayers.Interactible);
        Physics.IgnoreLayerCollision(PhysicsLayers.ProjectileReflected, PhysicsLayers.Player);
        Physics.IgnoreLayerCollision(PhysicsLayers.ProjectileReflected, PhysicsLayers.ProjectileBlock);
        Physics.IgnoreLayerCollision(PhysicsLayers.ProjectileReflected, PhysicsLayers.Weapon);
        Physics.IgnoreLayerCollision(PhysicsLayers.ProjectileReflected, PhysicsLayers.ProjectileReflected);
        Physics.IgnoreLayerCollision(PhysicsLayers.ProjectileReflected, PhysicsLayers.Interactible);
    }
}
