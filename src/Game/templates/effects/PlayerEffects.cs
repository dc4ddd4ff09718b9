using Platform.Scenes;

/// <summary>The character's one-off bursts: blood at death, a glow at a revive, dust at a landing, puffs of snow and sand at its steps.</summary>
public static class PlayerEffects
{
    public const string Blood = "effects/player-blood";
    public const string Respawn = "effects/player-respawn";
    public const string LandingDust = "effects/landing-dust";
    public const string SnowStep = "effects/step-snow";
    public const string SandStep = "effects/step-sand";

    public static void Register()
    {
        Bursts.Register(Blood, "Blood");
        Bursts.Register(Respawn, "Respawn glow");
        Bursts.Register(LandingDust, "Landing dust");
        Bursts.Register(SnowStep, "Snow step");
        Bursts.Register(SandStep, "Sand step");
    }

    /// <summary>Gives the runner its puffs of snow and sand underfoot.</summary>
    public static void AddFootstepPuffs(GameObject runner)
    {
        var puffs = runner.AddComponent<FootstepPuffs>();
        puffs.snowPuff = Templates.Get(SnowStep);
        puffs.sandPuff = Templates.Get(SandStep);
    }
}
