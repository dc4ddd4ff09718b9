/*
 * Follows the Cooling gauge from slowing the run to freezing the player and thawing again. Feeding
 * the gauge lowers the movement speed, and a full one adds a freeze debuff that blocks movement
 * until taps wear the gauge down, the debuff runs out or the player revives. Drains are stopped in
 * the constructor, and a test that needs one sets decayRate itself.
 */
namespace GameTests.effects.ailments;

public sealed class CoolingTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public CoolingTests() => _rig.StopDrains();

    private CoolingStatusSO cooling => _rig.Gauge<CoolingStatusSO>();

    private float gauge => _rig.Amount(Status.Cooling);

    private MovementController movement => _rig.level.movement;

    private float cannotMove => _rig.attributes.GetAttributeValue(AttributeKeys.CannotMove);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_run_slows_with_the_gauge()
    {
        // At 50 of 100 the multiplier's contribution is −0.5, which leaves half of the default
        // speed.
        _rig.Feed(Status.Cooling, 50f);

        Assert.Equal(-0.5f, _rig.attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier), 1e-6f);
        Assert.Equal(movement.defaultSpeed * 0.5f, movement.currentSpeed.Value, 1e-4f);
    }

    [Fact]
    public void A_full_gauge_freezes_until_the_taps_wear_it_down_then_the_run_goes_on()
    {
        // The drain is turned on so that the gauge holding at 100 while frozen means something: at
        // rate 12 one second would otherwise take it to 88.
        cooling.decayRate = 12;
        float perTap = cooling.freezeDebuff.amount;

        _rig.Feed(Status.Cooling, 100f);
        _rig.level.world.Step();

        Assert.True(cooling.isFreezed);
        Assert.Equal(1, _rig.PlaysOf(cooling.statusFullAudioClip));
        Assert.Equal(0f, movement.currentSpeed.Value);
        Assert.Equal(1f, cannotMove);
        Assert.Contains(cooling.freezeDebuff, _rig.player.buffDebuffComponent.debuffs);

        // Frozen: hits are ignored and the gauge holds.
        _rig.Feed(Status.Cooling, 50f);
        _rig.level.world.Run(1.0);
        Assert.Equal(100f, gauge);

        QuickTimeSignals.ClickSide();
        Assert.Equal(100f - perTap, gauge);

        // Each tap takes perTap off the gauge, so the number of taps follows the asset's value.
        // The loop ends only because taps end the freeze.
        while (cooling.isFreezed)
            QuickTimeSignals.ClickSide();
        // A step lets the world update once, so that the speed is read after the thaw has reached
        // the movement.
        _rig.level.world.Step();

        Assert.Equal(0f, gauge);
        Assert.Equal(0f, cannotMove);
        Assert.DoesNotContain(cooling.freezeDebuff, _rig.player.buffDebuffComponent.debuffs);
        Assert.Equal(movement.defaultSpeed, movement.currentSpeed.Value, 1e-4f);
    }

    [Fact]
    public void Ice_that_melts_by_its_own_time_thaws_the_gauge_and_the_run()
    {
        _rig.Feed(Status.Cooling, 100f);

        // Half a second past the debuff's duration, with no taps and the drain stopped, so the
        // gauge can only have been emptied by the ice ending.
        _rig.level.world.Run(cooling.freezeDebuff.Duration + 0.5);

        Assert.False(cooling.isFreezed);
        Assert.Equal(0f, gauge);
        Assert.Equal(0f, cannotMove);
        Assert.Equal(movement.defaultSpeed, movement.currentSpeed.Value, 1e-4f);

        // Taps after the thaw reach no gauge.
        _rig.Feed(Status.Cooling, 30f);
        QuickTimeSignals.ClickSide();
        Assert.Equal(30f, gauge);
    }

    [Fact]
    public void Its_drain_stops_at_exactly_zero()
    {
        cooling.decayRate = 12;
        // One tick takes 12/40 = 0.3, more than the 0.1 in the gauge, so without a stop at zero it
        // would end at −0.2.
        _rig.Feed(Status.Cooling, 0.1f);

        _rig.level.world.Run(0.5);

        Assert.Equal(0f, gauge);
        Assert.False(_rig.Slider(Status.Cooling).gameObject.activeSelf);
    }

    [Fact]
    public void A_revive_in_the_ice_thaws_it_and_the_next_chill_starts_a_new_gauge()
    {
        _rig.Feed(Status.Cooling, 100f);
        // A hit of 5 takes all the starting health, so the character dies while frozen.
        _rig.player.ApplyDamage(LevelRig.Hit(5), 0f);
        _rig.player.Revive();
        // The revive ends the ice the character died in, and the gauge with it.
        Assert.False(cooling.isFreezed);
        Assert.Equal(0f, gauge);

        // A frozen gauge ignores hits, so reading exactly 25 shows both that the ice is gone and
        // that nothing of the old 100 is left.
        _rig.Feed(Status.Cooling, 25f);

        Assert.False(cooling.isFreezed);
        Assert.Equal(25f, gauge);
    }
}
