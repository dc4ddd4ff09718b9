/*
 * Checks the three full-screen overlays for speed, blood and low vision. Tests change the speed,
 * the health or the Insanity gauge, then read the material's properties directly or ask
 * OverlayPass what it would draw for the overlay that uses the material. No test steps the world,
 * so each change has to reach the material within the call that makes it.
 */
using Platform.Rendering;

namespace GameTests.effects.feedback;

public sealed class CameraEffectControllerTests : IDisposable
{
    /// <summary>
    /// Not started here, because the blood test must set the health before Start.
    /// </summary>
    private readonly LevelRig _level = new();

    private CameraEffectController effects => _level.controller.cameraEffectController;

    public void Dispose() => _level.Dispose();

    // Columns: running speed as a share of the default speed, the speed overlay's "_Alpha".
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1.25f, 0.5f)]
    [InlineData(1.5f, 1f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0f)]
    public void The_speed_overlay_rises_from_the_default_speed_to_one_and_a_half_times_it(float share, float alpha)
    {
        _level.Start();

        // Setting the value is enough to update the overlay. The alpha is (share - 1) / 0.5 held
        // between 0 and 1: 1.25 gives 0.5, while 2 stays at 1 and 0.5 stays at 0.
        _level.movement.currentSpeed.Value = _level.movement.defaultSpeed * share;

        Assert.Equal(alpha, effects.FX_Rage.GetFloat(OverlayPass.AlphaProperty), 4);
    }

    [Fact]
    public void A_faster_run_from_the_attribute_table_shows_speed_lines()
    {
        _level.Start();
        _level.attributes.AddAttributeValue(AttributeKeys.MovementSpeedMultiplier, 0.25f);

        // Carries the table's value into the current speed. The factor 1 + 0.25 = 1.25 lies
        // halfway up the overlay's range, so the alpha is 0.5.
        _level.movement.UpdatePlayerSpeed();

        var draw = OverlayPass.Evaluate(Overlay(effects.FX_Rage));
        Assert.Equal(OverlayStyle.SpeedLines, draw!.Value.style);
        Assert.Equal(0.5f, draw.Value.alpha, 4);
    }

    [Fact]
    public void Blood_grows_as_hits_take_health_and_is_measured_against_the_starting_health()
    {
        // Has to come before Start, since the health at that point is what later losses are
        // measured against. Losing 2 of 4 gives an alpha of 0.5.
        _level.character.health = 4;
        _level.Start();
        Assert.Null(OverlayPass.Evaluate(Overlay(effects.FX_Blood)));

        _level.controller.ApplyDamage(LevelRig.Hit(2), 0f);

        var draw = OverlayPass.Evaluate(Overlay(effects.FX_Blood));
        Assert.Equal(OverlayStyle.BloodVignette, draw!.Value.style);
        Assert.Equal(0.5f, draw.Value.alpha, 4);
    }

    // Columns: Insanity gauge, the low-vision overlay's "_Scale".
    [Theory]
    [InlineData(50f, 0.5f)]
    [InlineData(100f, 1f)]
    [InlineData(130f, 1f)]
    [InlineData(-0.4f, 0f)]
    public void The_insanity_gauge_closes_in_the_view(float gauge, float scale)
    {
        _level.Start();

        // The scale is the gauge divided by 100 and held between 0 and 1, so 130 gives 1 and -0.4
        // gives 0.
        effects.UpdateVisionEffect(Status.Insanity, gauge);

        Assert.Equal(scale, effects.FX_LowVisible.GetFloat(OverlayPass.ScaleProperty), 4);
        // The logged text holds the limited value with two decimals, such as "0.50", whatever the
        // machine's culture.
        Assert.Contains(_level.world.logs, line => line.message == scale.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Nothing_shows_before_play_changes_anything_and_all_is_cleared_when_disabled()
    {
        _level.Start();
        AssertNoOverlayDrawn();
        // These three changes turn on one overlay each, so that disabling has something to clear
        // on every material.
        effects.UpdateVisionEffect(Status.Insanity, 80f);
        _level.controller.ApplyDamage(LevelRig.Hit(2), 0f);
        _level.movement.currentSpeed.Value = _level.movement.defaultSpeed * 2f;

        effects.enabled = false;

        foreach (var material in Materials())
        {
            // Checked apart from the drawing, because an overlay can be invisible while old values
            // are still in its material.
            Assert.Equal(0f, material.GetFloat(OverlayPass.EnabledProperty));
            Assert.Equal(0f, material.GetFloat(OverlayPass.AlphaProperty));
        }
        Assert.Equal(0f, effects.FX_LowVisible.GetFloat(OverlayPass.ScaleProperty));
        AssertNoOverlayDrawn();
    }

    private void AssertNoOverlayDrawn()
    {
        foreach (var material in Materials())
            Assert.Null(OverlayPass.Evaluate(Overlay(material)));
    }

    private Material[] Materials() => [effects.FX_Rage, effects.FX_Blood, effects.FX_LowVisible];

    /// <summary>
    /// Finds the overlay by the identity of its material, not by name. A missing overlay throws; a
    /// null result could be mistaken for one that draws nothing.
    /// </summary>
    private ScreenOverlay Overlay(Material material)
    {
        foreach (var overlay in _level.player.GetComponentsInChildren<ScreenOverlay>())
        {
            if (ReferenceEquals(overlay.material, material))
                return overlay;
        }
        throw new InvalidOperationException($"no overlay draws {material.name}");
    }
}
