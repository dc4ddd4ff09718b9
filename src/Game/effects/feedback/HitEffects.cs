/// <summary>
/// What flies off a struck surface: "effects/hit-{look}-light" sprays along its forward, which the
/// sound controller turns with the swing; "effects/hit-{look}-heavy" bursts wide and thick.
/// </summary>
public static class HitEffects
{
    /// <summary>Each surface's look, as content/looks/effects.json names its light and heavy pieces.</summary>
    private static readonly string[] _looks = ["sparks", "dust", "chips", "splinters", "leaves", "splash", "embers", "gore", "bone", "frost", "snow"];

    public static void Register()
    {
        foreach (var look in _looks)
        {
            Bursts.Register($"effects/hit-{look}-light", $"Hit {look} light");
            Bursts.Register($"effects/hit-{look}-heavy", $"Hit {look} heavy");
        }
    }
}
