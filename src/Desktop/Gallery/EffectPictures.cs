using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>
/// The effects caught in flight, each on its own in front of the runner at the start of the first level:
/// the level stands still and only the effect's pieces move on, for the moment each reads best.
/// </summary>
internal static class EffectPictures
{
    // Columns: picture, template, metres ahead, height above the ground, seconds of flight before the picture.
    private static readonly (string name, string template, float metres, float height, float seconds)[] _bursts =
    [
        ("effect-blast-flash", HazardTemplates.Blast, 6f, 0f, 0.12f),
        ("effect-hit-sparks", "effects/hit-sparks-heavy", 2.5f, 1.2f, 0.08f),
        ("effect-hit-splinters", "effects/hit-splinters-heavy", 2.5f, 1.2f, 0.12f),
        ("effect-hit-chips", "effects/hit-chips-heavy", 2.5f, 1.2f, 0.12f),
        ("effect-hit-snow", "effects/hit-snow-heavy", 2.5f, 1.2f, 0.2f),
        ("effect-hit-bone", "effects/hit-bone-heavy", 2.5f, 1.2f, 0.12f),
        ("effect-shield-sparks", EnemyEffects.ShieldBroken, 3f, 1.3f, 0.1f),
        ("effect-enemy-death", EnemyEffects.Death, 4f, 0f, 0.3f),
        ("effect-cannon-smoke", EnemyEffects.CannonFlash, 5f, 1f, 0.6f),
        ("effect-landing-dust", PlayerEffects.LandingDust, 3f, 1.4f, 0.2f),
        ("effect-step-snow", PlayerEffects.SnowStep, 2.5f, 0f, 0.2f),
        ("effect-pickup-glimmer", PickupTemplates.Heart, 2.5f, 0f, 1.5f),
        ("effect-pickup-sparkle", PickupTemplates.AmuletPedestal, 3.5f, 0f, 0.25f),
    ];

    // Columns: picture, shot template; each crosses the view at chest height.
    private static readonly (string name, string template)[] _trails =
    [
        ("effect-trail-arrow", ShotTemplates.Arrow),
        ("effect-trail-ice-chunk", ShotTemplates.IceChunk),
        ("effect-trail-arcane-bolt", ShotTemplates.ArcaneBolt),
    ];

    private const float Frame = 1f / 60f;
    private const float TrailMetres = 5f;
    private const float TrailSpeed = 18f;

    public static void Shoot(GalleryStudio studio)
    {
        StagedPictures.ClearStage(GalleryLevel.Enter(studio, 0, 0));
        foreach (var (name, template, metres, height, seconds) in _bursts)
        {
            var (place, facing) = StagedPictures.Spot(metres);
            var effect = Object.Instantiate(Templates.Get(template), place + new Vector3(0f, height, 0f), facing);
            studio.Step(1);
            SetOff(effect);
            Fly(studio, seconds);
            studio.Shoot(name, $"{template} after {seconds:0.##} s");
            Object.Destroy(effect);
            studio.Step(1);
        }
        foreach (var (name, template) in _trails)
            Trail(studio, name, template);
    }

    // The game stands still, so the shot is carried across by hand while its trail streams out behind it.
    private static void Trail(GalleryStudio studio, string name, string template)
    {
        var (place, facing) = StagedPictures.Spot(6f);
        var across = Vector3.Transform(Vector3.UnitX, facing);
        var start = place + new Vector3(0f, 1.4f, 0f) + across * (TrailMetres / 2f);
        var shot = Object.Instantiate(Templates.Get(template), start, facing);
        studio.Step(1);
        var particles = ParticleSimulator.For(studio.engine);
        for (float moved = 0f; moved < TrailMetres; moved += TrailSpeed * Frame)
        {
            shot.transform.position = start - across * moved;
            particles.Step(Frame, Frame);
        }
        studio.Shoot(name, $"{template} crossing the view with its trail");
        Object.Destroy(shot);
        studio.Step(1);
    }

    // Pieces that wait for their moment (the pedestal's sparkle as its amulet is taken) are set off for the picture.
    private static void SetOff(GameObject effect)
    {
        foreach (var particles in effect.GetComponentsInChildren<ParticleSystem>())
        {
            if (!particles.playOnAwake && particles.emissionRate <= 0f)
                particles.Play();
        }
    }

    private static void Fly(GalleryStudio studio, float seconds)
    {
        var particles = ParticleSimulator.For(studio.engine);
        for (float t = 0f; t < seconds; t += Frame)
            particles.Step(Frame, Frame);
    }
}
