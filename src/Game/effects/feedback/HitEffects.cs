using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// What flies off a struck surface: "effects/hit-{look}-light" sprays along its forward, which the
/// sound controller turns with the swing; "effects/hit-{look}-heavy" bursts wide and thick.
/// </summary>
public static class HitEffects
{
    /// <summary>Each look: its name and the colours of its pieces at birth and at the end of their life.</summary>
    private static readonly (string look, Color start, Color end, float gravity)[] _looks =
    [
        ("sparks", new Color(1f, 0.85f, 0.4f), new Color(1f, 0.35f, 0.05f), 0.6f),
        ("dust", new Color(0.62f, 0.55f, 0.45f), new Color(0.5f, 0.46f, 0.4f), 0.15f),
        ("chips", new Color(0.55f, 0.55f, 0.55f), new Color(0.4f, 0.4f, 0.42f), 1.2f),
        ("splinters", new Color(0.6f, 0.42f, 0.22f), new Color(0.45f, 0.3f, 0.15f), 1f),
        ("leaves", new Color(0.35f, 0.65f, 0.2f), new Color(0.3f, 0.5f, 0.15f), 0.3f),
        ("splash", new Color(0.55f, 0.75f, 0.95f), new Color(0.8f, 0.9f, 1f), 1f),
        ("embers", new Color(1f, 0.55f, 0.1f), new Color(0.3f, 0.05f, 0f), -0.2f),
        ("gore", new Color(0.6f, 0.04f, 0.04f), new Color(0.35f, 0.02f, 0.02f), 1.2f),
        ("bone", new Color(0.92f, 0.88f, 0.78f), new Color(0.8f, 0.76f, 0.66f), 1.2f),
        ("frost", new Color(0.85f, 0.95f, 1f), new Color(1f, 1f, 1f), 0.4f),
    ];

    public static void Register()
    {
        foreach (var (look, start, end, gravity) in _looks)
        {
            Templates.Register($"effects/hit-{look}-light", () => Burst(look + " light", start, end, gravity, heavy: false));
            Templates.Register($"effects/hit-{look}-heavy", () => Burst(look + " heavy", start, end, gravity, heavy: true));
        }
    }

    private static GameObject Burst(string name, Color start, Color end, float gravity, bool heavy)
    {
        var particles = Bursts.Build("Hit " + name, start, heavy ? 30 : 10, heavy ? 4.5f : 3f, gravity, heavy ? 80f : 30f, seconds: 1f);
        particles.startSize = heavy ? 0.1f : 0.07f;
        particles.radius = heavy ? 0.2f : 0f;
        particles.startLifetime = heavy ? 0.7f : 0.45f;
        particles.endColor = end;
        return particles.gameObject;
    }
}
