using Platform.Rendering;
using Platform.Scenes;

/// <summary>The demo's particle bursts, made to be played on demand; their looks are content like the game's.</summary>
public static class DemoEffects
{
    /// <summary>A spray of hot sparks every way from the blade's tip.</summary>
    public static ParticleSystem Sparks(GameObject at) => OnDemand(at, "demo-sparks");

    /// <summary>Earth and fire thrown up along the object's forward, falling back under gravity.</summary>
    public static ParticleSystem Debris(GameObject at) => OnDemand(at, "demo-debris");

    // Room for a second burst while the first still flies.
    private static ParticleSystem OnDemand(GameObject at, string look)
    {
        var particles = Bursts.Add(at, look);
        particles.playOnAwake = false;
        particles.maxParticles = 2 * particles.burstCount;
        return particles;
    }
}
