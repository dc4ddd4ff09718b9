/*
 * Registers the player's burst templates, each a factory that passes its colour and motion through
 * Burst to the shared Bursts.Build.
 */
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The character's one-off bursts: blood at death, a glow at a revive, dust at a landing.</summary>
public static class PlayerEffects
{
    public const string Blood = "effects/player-blood";
    public const string Respawn = "effects/player-respawn";
    public const string LandingDust = "effects/landing-dust";

    public static void Register()
    {
        Templates.Register(Blood, static () => Burst("Blood", new Color(0.6f, 0.05f, 0.05f), count: 40, speed: 3f, gravity: 1f));
        // Negative gravity makes the glow drift upwards instead of falling.
        Templates.Register(Respawn, static () => Burst("Respawn glow", new Color(1f, 0.9f, 0.5f), count: 60, speed: 2f, gravity: -0.3f));
        Templates.Register(LandingDust, static () => Burst("Landing dust", new Color(0.7f, 0.65f, 0.55f), count: 12, speed: 1.5f, gravity: 0.2f));
    }

    /// <summary>
    /// Fixes the spread at 60° and leaves the lifetime at the default 2 seconds.
    /// </summary>
    private static GameObject Burst(string name, Color color, int count, float speed, float gravity) =>
        Bursts.Build(name, color, count, speed, gravity, spread: 60f).gameObject;
}
