/*
 * Checks that a change in a gauge reaches its own slider and no other, and that the developer keys
 * feed gauges only in developer mode. The rig supplies one hidden slider per gauge, and drains are
 * stopped so that values stay as fed.
 */
using Platform.Input;

namespace GameTests.effects.ailments;

/// <summary>Each gauge mirrored into the display's slider whose name holds it; the developer keys that feed them.</summary>
public sealed class DisplayTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public DisplayTests() => _rig.StopDrains();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_rising_gauge_shows_only_its_own_slider_at_its_value()
    {
        _rig.Feed(Status.Trauma, 30f);

        Assert.Equal(30f, _rig.Slider(Status.Trauma).value);
        // All six sliders are checked, so one shown by mistake for another gauge would fail.
        foreach (var status in AilmentRig.Gauges)
            Assert.Equal(status == Status.Trauma, _rig.Slider(status).gameObject.activeSelf);
    }

    [Fact]
    public void A_gauge_whose_slider_is_missing_changes_no_other_slider()
    {
        // Only the Overheat slider is left in the array. The Poison gauge finds no match and must
        // neither throw nor fall back on the slider that is there.
        _rig.controller.sliders = [_rig.Slider(Status.Overheat)];

        _rig.Feed(Status.Poison, 30f);

        Assert.False(_rig.Slider(Status.Overheat).gameObject.activeSelf);
        Assert.Equal(0f, _rig.Slider(Status.Overheat).value);
    }

    // Columns: developer key, the gauge it feeds.
    [Theory]
    [InlineData(Key.Q, Status.Overheat)]
    [InlineData(Key.T, Status.Trauma)]
    [InlineData(Key.C, Status.Cooling)]
    [InlineData(Key.I, Status.Insanity)]
    [InlineData(Key.P, Status.Poison)]
    [InlineData(Key.R, Status.Rage)]
    public void In_developer_mode_each_key_feeds_its_gauge_one_fill(Key key, Status status)
    {
        _rig.level.world.engine.input.developerMode = true;

        _rig.level.world.Tap(key);

        // The gauge starts empty and does not drain, so one tap leaves exactly its own fillAmount,
        // whatever the asset sets.
        Assert.Equal(_rig.Gauge(status).fillAmount, _rig.Amount(status));
    }

    [Fact]
    public void Outside_developer_mode_the_keys_feed_nothing()
    {
        // The same six keys as above, with developer mode left as the rig starts it.
        foreach (var key in new[] { Key.Q, Key.T, Key.C, Key.I, Key.P, Key.R })
            _rig.level.world.Tap(key);

        foreach (var gauge in _rig.controller.statuses)
            Assert.Equal(0f, gauge.currentAmount.Value);
    }
}
