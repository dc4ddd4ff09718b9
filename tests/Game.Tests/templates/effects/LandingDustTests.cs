/*
 * Plays the real game scene with an autoplay bot and measures how close landing dust comes to the
 * camera. Each of 180 steps moves the world on, then compares every live dust particle with the
 * camera's position in that same frame. The smallest distance over the whole run is what gets
 * judged.
 */
using System.Numerics;
using GameTests.progress;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates.effects;

public sealed class LandingDustTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public LandingDustTests() => _progress.StartHolder();

    public void Dispose()
    {
        // The game manager is held in a static, so it is cleared here to keep this run's instance
        // from reaching the next test.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    // The bot lands its first jumps of the second road within three seconds; the view runs on over the dust.
    [Fact]
    public void Landing_dust_stays_at_the_feet_well_clear_of_the_eyes()
    {
        DataHolder.SetLocationId(1, 0);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
        new GameObject("Autoplay").AddComponent<AutoplayBot>().input = _progress.world.input;
        var world = RenderWorld.Of(_progress.world.engine);
        int seen = 0;
        // Starts at the largest float so that any particle lowers it. With no dust at all it would
        // stay there and pass the distance check, which is why the count is asserted first.
        float nearest = float.MaxValue;

        for (int frame = 0; frame < 180; frame++)
        {
            _progress.world.Step();
            var eye = world.mainCamera!.transform.position;
            foreach (var system in world.particleSystems)
            {
                if (!IsLandingDust(system))
                    continue;
                foreach (var particle in system.particles)
                {
                    seen++;
                    nearest = MathF.Min(nearest, Vector3.Distance(particle.position, eye));
                }
            }
        }

        Assert.True(seen > 0, "no landing in the first three seconds");
        Assert.True(nearest >= 1f, $"dust came within {nearest:F2} m of the eyes");
    }

    private static bool IsLandingDust(ParticleSystem system)
    {
        // The template may sit on an ancestor of the particle system, so the search climbs from
        // the system's own object to the root and stops at the first match.
        for (var at = system.transform; at is not null; at = at.parent)
        {
            if (at.gameObject.template?.name == PlayerEffects.LandingDust)
                return true;
        }
        return false;
    }
}
