using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The one builder of particle effects from their looks (content/looks/effects.json): bursts placed in
/// the world that go after their time, and streams carried by what moves.
/// </summary>
public static class Bursts
{
    private const string Prefix = "effects/";

    // Upward pieces fly about the effect's up axis: its forward turned a quarter up.
    private static readonly Quaternion _upward = Euler.ToQuaternion(-90f, 0f, 0f);

    /// <summary>Registers <paramref name="template"/> ("effects/landing-dust") as a burst of the look named after it ("landing-dust").</summary>
    public static ObjectTemplate Register(string template, string name) =>
        Templates.Register(template, () => Build(name, LookOf(template)));

    /// <summary>The look an effect template shows: its name without "effects/".</summary>
    public static string LookOf(string template) =>
        template.StartsWith(Prefix, StringComparison.Ordinal) ? template[Prefix.Length..] : throw new ArgumentException($"'{template}' is not an effect's name.", nameof(template));

    /// <summary>An effect object showing <paramref name="look"/>; it removes itself after the look's seconds (0: it stays).</summary>
    public static GameObject Build(string name, string look)
    {
        var effect = new GameObject(name);
        Add(effect, look);
        float seconds = EffectLooks.shipped.Get(look).seconds;
        if (seconds > 0f)
            effect.AddComponent<EffectLifetime>().seconds = seconds;
        return effect;
    }

    /// <summary>
    /// The pieces of <paramref name="look"/> (and of the look it comes with) on <paramref name="carrier"/>,
    /// or on a child of it where the look's pieces are born above it or fly upward, or the carrier shows
    /// another look already.
    /// </summary>
    public static ParticleSystem Add(GameObject carrier, string look)
    {
        var settings = EffectLooks.shipped.Get(look);
        var at = carrier;
        if (settings.height != 0f || settings.upward || carrier.GetComponent<ParticleSystem>() is not null)
        {
            at = new GameObject(carrier.name);
            at.transform.SetParent(carrier.transform);
            at.transform.localPosition = new Vector3(0f, settings.height, 0f);
            if (settings.upward)
                at.transform.localRotation = _upward;
        }
        var particles = at.AddComponent<ParticleSystem>();
        Apply(particles, settings);
        if (settings.with.Length > 0)
            Add(carrier, settings.with);
        return particles;
    }

    private static void Apply(ParticleSystem particles, ParticleLook look)
    {
        particles.burstCount = look.count;
        particles.playOnAwake = look.count > 0;
        particles.emissionRate = look.rate;
        particles.maxParticles = look.poolSize;
        particles.startLifetime = look.lifetime;
        particles.startSpeed = look.speed;
        particles.startSize = look.size;
        particles.endSizeFactor = look.endSize;
        particles.variation = look.variation;
        particles.spreadAngle = look.spread;
        particles.radius = look.radius;
        particles.gravityModifier = look.gravity;
        particles.maxSpin = look.spin;
        particles.startColor = look.startColor;
        particles.endColor = look.finalColor;
    }
}
