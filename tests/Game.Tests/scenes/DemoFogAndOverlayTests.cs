/*
 * Checks the fog modes, the screen overlays and the debris blast, each driven by its key. Fog is
 * read back from the global RenderSettings and from the director's panel text. Overlays are judged
 * through OverlayPass.Evaluate, which gives null for one that is not drawn, and through their
 * material's properties. The blast is checked by its particles, its sound and the camera shake it
 * sets off.
 */
using Platform.Input;
using Platform.Rendering;

namespace GameTests.scenes;

public sealed class DemoFogAndOverlayTests : IDisposable
{
    private readonly DemoWorld _demo = new();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void F_cycles_the_fog_through_its_three_modes_and_the_panel_says_which()
    {
        var state = _demo.Find<DemoDirector>().state;
        Assert.True(RenderSettings.fog);
        Assert.Equal(FogMode.Linear, RenderSettings.fogMode);
        Assert.StartsWith("linear\n", state.text);

        // mode after each press, its density
        (FogMode mode, float density)[] expected =
        [
            (FogMode.Exponential, DemoFog.Density),
            (FogMode.ExponentialSquared, DemoFog.SquaredDensity),
            (FogMode.Linear, DemoFog.Density),
        ];
        // The third press lands on the mode the scene started with, so the loop covers one full
        // cycle.
        foreach (var (mode, density) in expected)
        {
            _demo.world.Tap(Key.F);
            Assert.True(RenderSettings.fog);
            Assert.Equal(mode, RenderSettings.fogMode);
            Assert.Equal(density, RenderSettings.fogDensity);
            Assert.StartsWith(DemoFog.NameOf(mode) + "\n", state.text);
        }
        // Only linear fog uses these distances, so they are checked once the cycle is back there.
        Assert.Equal(DemoFog.Start, RenderSettings.fogStartDistance);
        Assert.Equal(DemoFog.End, RenderSettings.fogEndDistance);
    }

    [Fact]
    public void O_shows_each_overlay_in_turn_fading_it_in_then_none()
    {
        var demo = _demo.Find<DemoOverlays>();
        Assert.All(demo.overlays, overlay => Assert.Null(OverlayPass.Evaluate(overlay)));

        for (int i = 0; i < DemoOverlays.looks.Length; i++)
        {
            _demo.world.Tap(Key.O);
            var look = DemoOverlays.looks[i];
            var material = demo.overlays[i].material!;
            Assert.Equal(1f, material.GetFloat(OverlayPass.EnabledProperty));
            // Read right after the tap, when the fade has barely begun: a look with alpha 0.8 must
            // still be below 0.4.
            Assert.True(material.GetFloat(OverlayPass.AlphaProperty) < look.alpha / 2f, "the overlay fades in");
            // Running the whole fade time brings the alpha to its final value before it is
            // compared.
            _demo.world.Run(demo.fadeSeconds);

            var shown = OverlayPass.Evaluate(demo.overlays[i]);
            Assert.NotNull(shown);
            Assert.Equal(look.style, shown.Value.style);
            Assert.Equal(look.alpha, shown.Value.alpha, 0.001f);
            Assert.Equal(look.scale, shown.Value.scale, 0.001f);
            // Only one overlay may be enabled at a time, so a press has to switch off the one
            // before it.
            for (int other = 0; other < demo.overlays.Count; other++)
            {
                if (other != i)
                    Assert.Equal(0f, demo.overlays[other].material!.GetFloat(OverlayPass.EnabledProperty));
            }
            Assert.Equal(look.name, demo.shownName);
        }

        // One press more than there are looks leads to the empty state, not straight back to the
        // first look.
        _demo.world.Tap(Key.O);
        Assert.All(demo.overlays, overlay => Assert.Null(OverlayPass.Evaluate(overlay)));
        Assert.Equal("none", demo.shownName);
    }

    [Fact]
    public void B_blasts_debris_up_from_the_track_ahead_of_the_runner_with_an_explosion()
    {
        var burst = _demo.Find<DemoBurst>();

        _demo.world.Tap(Key.B);

        var debris = burst.debris;
        // No particle may have died yet, so the loop below sees the full burst.
        Assert.Equal(debris.burstCount, debris.particleCount);
        // The blast's offset is counted from the runner, who moves, so his position is read
        // straight after the tap.
        var ahead = _demo.runner.transform.position.Z + burst.ahead.Z;
        foreach (var particle in debris.particles)
        {
            Assert.InRange(particle.position.Z, ahead - 1.5f, ahead + 1.5f);
            Assert.True(particle.velocity.Y > 0f, "debris flies up");
        }
        Assert.Contains(DemoSounds.Load(DemoSounds.Blast), _demo.played);
        Assert.True(_demo.Find<DemoCameraControl>().follow.noiseAmplitude > 0f, "the blast shakes the camera");

        // One full lifetime after the burst, the last particle must be gone.
        _demo.world.Run(debris.startLifetime);
        Assert.Equal(0, debris.particleCount);
    }
}
