/*
 * Registers the burst templates for enemy fights, each under its own key. The public Register
 * lists the numbers, and the private overload wraps them in a factory that calls Bursts.Build with
 * a shared spread. Lifetime is left at the default 2 seconds.
 */
using Platform.Rendering;
using Platform.Scenes;

/// <summary>One-off bursts of the enemies' fights: hurt, broken shields, shot impacts, cannon flashes.</summary>
public static class EnemyEffects
{
    public const string Hurt = "effects/enemy-hurt";
    public const string ShieldBroken = "effects/shield-broken";
    public const string ShotHit = "effects/shot-hit";
    public const string ArcaneHit = "effects/arcane-hit";
    public const string IceHit = "effects/ice-hit";
    /// <summary>
    /// CannonTemplates fetches this key while it builds a cannon, so it has to be registered by
    /// then.
    /// </summary>
    public const string CannonFlash = "effects/cannon-flash";
    public const string CannonHit = "effects/cannon-hit";

    /// <summary>
    /// The calls below pick the private overload by their arguments; they do not recurse.
    /// </summary>
    public static void Register()
    {
        Register(Hurt, "Enemy hurt", new Color(0.55f, 0.05f, 0.05f), count: 24, speed: 3f, gravity: 1f);
        Register(ShieldBroken, "Shield splinters", new Color(0.6f, 0.62f, 0.66f), count: 30, speed: 4f, gravity: 1.2f);
        Register(ShotHit, "Shot hit", new Color(0.75f, 0.65f, 0.45f), count: 10, speed: 2f, gravity: 0.8f);
        // Gravity below zero lets the pieces float up, as with the cannon flash.
        Register(ArcaneHit, "Arcane hit", new Color(0.6f, 0.2f, 0.9f), count: 20, speed: 2.5f, gravity: -0.2f);
        Register(IceHit, "Ice hit", new Color(0.7f, 0.9f, 1f), count: 18, speed: 3f, gravity: 1f);
        Register(CannonFlash, "Cannon flash", new Color(1f, 0.75f, 0.3f), count: 16, speed: 4f, gravity: -0.1f);
        Register(CannonHit, "Cannon hit", new Color(0.35f, 0.3f, 0.25f), count: 36, speed: 5f, gravity: 1f);
    }

    // Enemy bursts fly wide: 80° about the forward.
    private static void Register(string template, string name, Color color, int count, float speed, float gravity) =>
        Templates.Register(template, () => Bursts.Build(name, color, count, speed, gravity, spread: 80f).gameObject);
}
