/*
 * Measures the drain by running the world for one second and watching the gauge. The first test
 * compares single ticks and the whole second across five gauges with their multipliers; the second
 * shows what happens when a tick takes more than is left.
 */
namespace GameTests.effects.ailments;

/// <summary>The drain tick: 40 a second, each taking the rate scaled by the shared and the gauge's own multiplier.</summary>
public sealed class DrainTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: gauge, its own multiplier key, "ailmentsDecayAmountMultiplier", own multiplier, points one tick takes, points one second takes (rate 10).
    [Theory]
    [InlineData(Status.Overheat, AttributeKeys.OverheatDecayRateMultiplier, 0f, 0f, 0.25f, 10f)]
    [InlineData(Status.Poison, AttributeKeys.PoisonRateMultiplier, 0.5f, 0.5f, 0.5f, 20f)]
    [InlineData(Status.Insanity, AttributeKeys.InsanityDecayRateMultiplier, 0.5f, 0f, 0.375f, 15f)]
    [InlineData(Status.Cooling, AttributeKeys.CoolingDecayRateMultiplier, 0f, 1f, 0.5f, 20f)]
    [InlineData(Status.Trauma, AttributeKeys.TraumaDecayRateMultiplier, 0f, -0.5f, 0.125f, 5f)]
    public void Each_tick_drains_the_scaled_rate_over_forty(Status status, string ownKey, float shared, float own, float perTick, float perSecond)
    {
        // All drains are stopped first, then only the gauge under test gets a rate.
        _rig.StopDrains();
        var gauge = _rig.Gauge(status);
        gauge.decayRate = 10;
        // The two multipliers are added together, not multiplied: a tick takes 10 · (1 + shared +
        // own) / 40. For Poison that is 10 · 2 / 40 = 0.5, where multiplying 1.5 by 1.5 would give
        // 0.5625.
        _rig.attributes.AddAttributeValue(AttributeKeys.AilmentsDecayAmountMultiplier, shared);
        _rig.attributes.AddAttributeValue(ownKey, own);
        _rig.Feed(status, 50f);
        var seen = new List<float>();
        // Subscribing after the feed keeps the jump to 50 out of the list, so the first entry is
        // the first tick.
        gauge.currentAmount.Subscribe((_, value) => seen.Add(value));

        _rig.level.world.Run(1.0);

        // Exact comparison works because the amounts per tick, such as 0.375 and 0.125, are exact
        // in binary floating point.
        Assert.Equal(50f - perTick, seen[0]);
        Assert.Equal(40, seen.Count);
        Assert.Equal(50f - perSecond, _rig.Amount(status));
    }

    [Fact]
    public void A_gauge_that_drains_past_empty_stays_just_below_zero_and_its_slider_hides()
    {
        _rig.StopDrains();
        var poison = _rig.Gauge(Status.Poison);
        poison.decayRate = 10;
        _rig.Feed(Status.Poison, 0.1f);
        Assert.True(_rig.Slider(Status.Poison).gameObject.activeSelf);

        _rig.level.world.Run(1.0);

        // The first tick takes 0.25 from 0.1 and leaves −0.15. Draining then stops; forty ticks
        // would have reached −9.9.
        Assert.Equal(-0.15f, _rig.Amount(Status.Poison), 1e-6f);
        Assert.False(_rig.Slider(Status.Poison).gameObject.activeSelf);
    }
}
