using Platform.Rendering;
using Platform.Scenes;

/// <summary>The demo's particle bursts, made to be played on demand.</summary>
public static class DemoEffects
{
    /// <summary>A spray of hot sparks every way from the blade's tip.</summary>
    public static ParticleSystem Sparks(GameObject at)
    {
        var sparks = at.AddComponent<ParticleSystem>();
        sparks.playOnAwake = false;
        sparks.maxParticles = 48;
        sparks.burstCount = 24;
        sparks.spreadAngle = 180f;
        sparks.startSpeed = 3.5f;
        sparks.startSize = 0.07f;
        sparks.startLifetime = 0.5f;
        sparks.gravityModifier = 0.6f;
        sparks.startColor = new Color(1f, 0.95f, 0.6f);
        sparks.endColor = new Color(1f, 0.45f, 0.1f);
        return sparks;
    }

    /// <summary>Earth and fire thrown up along the object's forward, falling back under gravity.</summary>
    public static ParticleSystem Debris(GameObject at)
    {
        var debris = at.AddComponent<ParticleSystem>();
        debris.playOnAwake = false;
        debris.maxParticles = 96;
        debris.burstCount = 48;
        debris.spreadAngle = 55f;
        debris.radius = 0.4f;
        debris.startSpeed = 8f;
        debris.startSize = 0.28f;
        debris.startLifetime = 1.4f;
        debris.endSizeFactor = 0.4f;
        debris.startColor = new Color(1f, 0.62f, 0.2f);
        debris.endColor = new Color(0.25f, 0.22f, 0.2f);
        return debris;
    }
}
