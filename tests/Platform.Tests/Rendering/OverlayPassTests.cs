/*
 * Checks how the floats on a ScreenOverlay's material decide what OverlayPass draws. The tests
 * build overlays inside a TestWorld, write the enabled, alpha and scale properties as game code
 * would, then read one overlay's result from Evaluate or the whole frame's list from Collect. The
 * world has to exist first, because MakeOverlay creates game objects and Collect reads
 * RenderWorld.current. xUnit makes a new instance for each test case, so no overlay carries over
 * from one table row to the next.
 */
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class OverlayPassTests : IDisposable
{
    // Stands for "never set" in the table below.
    private const float Unset = float.NaN;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    // "_enabled", "_Alpha", "_Scale" (NaN = never set), colour alpha, expected alpha and scale (NaN = nothing drawn)
    [Theory]
    [InlineData(1f, 0.5f, Unset, 1f, 0.5f, 1f)]
    [InlineData(1f, Unset, 0.5f, 1f, 1f, 0.5f)]
    [InlineData(Unset, Unset, Unset, 1f, 1f, 1f)]
    [InlineData(1f, 0.8f, 0.25f, 0.5f, 0.4f, 0.25f)]
    [InlineData(1f, 3f, 2f, 1f, 1f, 1f)]
    [InlineData(0f, 1f, 1f, 1f, Unset, Unset)]
    [InlineData(1f, 0f, 1f, 1f, Unset, Unset)]
    [InlineData(1f, 1f, 0f, 1f, Unset, Unset)]
    [InlineData(1f, -0.2f, 1f, 1f, Unset, Unset)]
    [InlineData(1f, 1f, 1f, 0f, Unset, Unset)]
    public void The_materials_floats_set_what_the_overlay_pass_draws(float enabled, float alpha, float scale, float colorAlpha, float drawnAlpha, float drawnScale)
    {
        // The colour's alpha multiplies the material's: 0.8 with 0.5 gives 0.4. Products above 1
        // are cut to 1, as is a scale of 2, while zero or less in either means no draw.
        var overlay = MakeOverlay(OverlayStyle.BloodVignette, new Color(0.6f, 0f, 0f, colorAlpha));
        SetUnlessUnset(overlay.material!, OverlayPass.EnabledProperty, enabled);
        SetUnlessUnset(overlay.material!, OverlayPass.AlphaProperty, alpha);
        SetUnlessUnset(overlay.material!, OverlayPass.ScaleProperty, scale);

        var draw = OverlayPass.Evaluate(overlay);

        if (float.IsNaN(drawnAlpha))
        {
            Assert.Null(draw);
            return;
        }
        Assert.NotNull(draw);
        Assert.Equal(drawnAlpha, draw.Value.alpha, 1e-5f);
        Assert.Equal(drawnScale, draw.Value.scale, 1e-5f);
        // The tint is the same in the row whose colour alpha is 0.5, so that alpha shows up in the
        // draw's alpha and not in the tint.
        Assert.Equal(new Color(0.6f, 0f, 0f), draw.Value.tint);
    }

    [Fact]
    public void Game_code_driving_three_overlays_changes_the_pass_frame_by_frame()
    {
        var speed = MakeOverlay(OverlayStyle.SpeedLines, Color.white);
        var blood = MakeOverlay(OverlayStyle.BloodVignette, Color.red);
        var vision = MakeOverlay(OverlayStyle.LowVision, Color.black);
        // One list serves all three Collect calls, and the exact comparisons hold only if Collect
        // replaces what the last call left there.
        var draws = new List<OverlayDraw>();
        // Set-up as the camera effects do it: all on, nothing showing yet.
        foreach (var overlay in new[] { speed, blood, vision })
            overlay.material!.SetFloat(OverlayPass.EnabledProperty, 1f);
        speed.material!.SetFloat(OverlayPass.AlphaProperty, 0f);
        blood.material!.SetFloat(OverlayPass.AlphaProperty, 0f);
        // Low vision is hidden by scale instead of alpha. Its alpha stays unset and counts as 1,
        // so raising the scale to 0.3 is enough to show it.
        vision.material!.SetFloat(OverlayPass.ScaleProperty, 0f);
        OverlayPass.Collect(RenderWorld.current, draws);
        Assert.Empty(draws);

        speed.material.SetFloat(OverlayPass.AlphaProperty, 0.5f);
        vision.material!.SetFloat(OverlayPass.ScaleProperty, 0.3f);
        OverlayPass.Collect(RenderWorld.current, draws);
        Assert.Equal(
            [new OverlayDraw(OverlayStyle.SpeedLines, Color.white, 0.5f, 1f), new OverlayDraw(OverlayStyle.LowVision, Color.black, 1f, 0.3f)],
            draws);

        vision.enabled = false;
        OverlayPass.Collect(RenderWorld.current, draws);
        Assert.Equal([OverlayStyle.SpeedLines], draws.Select(d => d.style));
    }

    [Fact]
    public void An_overlay_without_a_material_draws_nothing()
    {
        var overlay = MakeOverlay(OverlayStyle.Frost, Color.white);
        overlay.material = null;

        Assert.Null(OverlayPass.Evaluate(overlay));
    }

    private static ScreenOverlay MakeOverlay(OverlayStyle style, Color color)
    {
        var overlay = new GameObject(style.ToString()).AddComponent<ScreenOverlay>();
        overlay.style = style;
        overlay.material = new Material(color, style.ToString());
        return overlay;
    }

    private static void SetUnlessUnset(Material material, string property, float value)
    {
        // Skipping the call leaves the property absent, which is how the rows with unset values
        // reach the pass's defaults.
        if (!float.IsNaN(value))
            material.SetFloat(property, value);
    }
}
