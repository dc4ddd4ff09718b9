/*
 * Feeds the insanity gauge through real hits and checks what follows: the low-visibility overlay's
 * scale, the log lines and the player's health. The constructor stops the drain of each gauge, so
 * a test that needs draining sets a decay rate itself.
 */
using Platform.Rendering;

namespace GameTests.effects.ailments;

public sealed class InsanityTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public InsanityTests() => _rig.StopDrains();

    private float darkness => _rig.player.cameraEffectController.FX_LowVisible.GetFloat(OverlayPass.ScaleProperty);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_view_darkens_with_the_gauge_and_clears_as_it_drains()
    {
        _rig.Feed(Status.Insanity, 40f);
        Assert.Equal(0.4f, darkness, 1e-6f);

        // At 80 a second the 40 points run out in about half of the second simulated next, leaving
        // a margin for the tick's step size.
        _rig.Gauge(Status.Insanity).decayRate = 80;
        _rig.level.world.Run(1.0);

        Assert.True(_rig.Amount(Status.Insanity) <= 0f);
        Assert.Equal(0f, darkness);
    }

    [Fact]
    public void The_darkening_is_logged_when_it_comes_and_when_it_clears_not_at_each_step_of_its_drain()
    {
        int before = _rig.level.world.logs.Count;
        _rig.Feed(Status.Insanity, 40f);
        _rig.Gauge(Status.Insanity).decayRate = 80;

        _rig.level.world.Run(1.0);

        Assert.Equal(0f, darkness);
        // Skipping the lines logged before the feed leaves just two, one per change, although the
        // drain passes through values between 0.40 and 0.00.
        Assert.Equal(["0.40", "0.00"], _rig.level.world.logs.Skip(before).Select(line => line.message));
    }

    [Fact]
    public void A_full_gauge_hurts_once_then_its_cooldown_holds()
    {
        var insanity = _rig.Gauge<InsanityStatusSO>();
        insanity.damage.amount = 1;
        insanity.isUseCooldown = true;

        _rig.Feed(Status.Insanity, 100f);
        _rig.Feed(Status.Insanity, 100f);

        Assert.Equal(4, _rig.player.health.Value);
        Assert.Equal(1f, darkness);
    }
}
