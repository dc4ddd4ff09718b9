/// <summary>Kind of damage, reported to hurt listeners. Stored numerically in asset data.</summary>
public enum TypeDamage
{
    Fire = 0,
    Weapon = 1,
    Explosion = 2,
    Projectile = 3,
    None = 4,
    Trap = 5,
    Core = 6,
    Ice = 7,
    Freeze = 8,
}
