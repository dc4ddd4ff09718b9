/*
 * Registers the enemies' bursts under template names, so that other builders can fetch them with
 * Templates.Get. EnemyTemplates.Register calls this ahead of registering its own kinds, and
 * EnemyFigure.Finish hangs the death burst on each enemy it completes.
 */
using Platform.Scenes;

/// <summary>One-off bursts of the enemies' fights: hurt, broken shields, deaths, shot impacts, cannon flashes and smoke.</summary>
public static class EnemyEffects
{
    public const string Hurt = "effects/enemy-hurt";
    /// <summary>
    /// BuildGuard puts this in the guard's shieldBrokenEffect, beside the sound of the break.
    /// </summary>
    public const string ShieldBroken = "effects/shield-broken";
    public const string Death = "effects/enemy-death";
    public const string ShotHit = "effects/shot-hit";
    public const string ArcaneHit = "effects/arcane-hit";
    public const string IceHit = "effects/ice-hit";
    /// <summary>
    /// CannonTemplates gives this to the cannon as its shotEffect.
    /// </summary>
    public const string CannonFlash = "effects/cannon-flash";
    public const string CannonHit = "effects/cannon-hit";

    public static void Register()
    {
        Bursts.Register(Hurt, "Enemy hurt");
        Bursts.Register(ShieldBroken, "Shield splinters");
        Bursts.Register(Death, "Enemy death");
        Bursts.Register(ShotHit, "Shot hit");
        Bursts.Register(ArcaneHit, "Arcane hit");
        Bursts.Register(IceHit, "Ice hit");
        Bursts.Register(CannonHit, "Cannon hit");
        Bursts.Register(CannonFlash, "Cannon flash");
    }

    /// <summary>Gives the enemy its death burst.</summary>
    public static void AddDeathBurst(GameObject enemy) => enemy.AddComponent<DeathBurst>().effect = Templates.Get(Death);
}
