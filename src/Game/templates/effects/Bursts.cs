using Platform.Rendering;
using Platform.Scenes;

/// <summary>The one builder of one-off particle bursts: blood, dust, splinters, flashes, impacts.</summary>
public static class Bursts
{
    /// <summary>
    /// <paramref name="count"/> pieces of one colour thrown <paramref name="spread"/> degrees about the
    /// forward at <paramref name="speed"/> m/s; the object removes itself after <paramref name="seconds"/>.
    /// </summary>
    public static ParticleSystem Build(string name, Color color, int count, float speed, float gravity, float spread, float seconds = 2f)
    {
        var effect = new GameObject(name);
        var particles = effect.AddComponent<ParticleSystem>();
        particles.burstCount = count;
        particles.maxParticles = count;
        particles.startSpeed = speed;
        particles.gravityModifier = gravity;
        particles.spreadAngle = spread;
        particles.startColor = color;
        particles.endColor = color;
        effect.AddComponent<EffectLifetime>().seconds = seconds;
        return particles;
    }
}
