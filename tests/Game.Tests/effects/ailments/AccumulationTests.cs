/*
 * Feeds hits to the Overheat gauge of a started level and checks the gauge, the player's health
 * and the sound played. The constructor stops all drains and sets known fill, damage and cooldown
 * values, so each change comes from a hit unless a test turns a drain back on. A full gauge deals
 * its damage to a player who starts with 5 health, so the health left tells how many fills took
 * effect.
 */
namespace GameTests.effects.ailments;

/// <summary>How hits fill a gauge and what a full one does, on Overheat, whose full action is the shared one.</summary>
public sealed class AccumulationTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public AccumulationTests()
    {
        _rig.StopDrains();
        overheat.fillAmount = 30f;
        overheat.damage.amount = 1;
        overheat.isUseCooldown = false;
    }

    private OverheatStatusSO overheat => _rig.Gauge<OverheatStatusSO>();

    private int health => _rig.player.health.Value;

    public void Dispose() => _rig.Dispose();

    // Columns: the hit's amount (0 names none), the gauge after it from empty.
    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(12.5f, 12.5f)]
    [InlineData(99.5f, 99.5f)]
    public void A_hit_adds_its_own_amount_or_the_gauge_fill_amount(float amount, float gauge)
    {
        // An amount of 0 makes the gauge use its own fillAmount, set to 30 above. The highest row
        // stops at 99.5, just short of full, so there must be no sound and no damage.
        _rig.Feed(Status.Overheat, amount);

        Assert.Equal(gauge, _rig.Amount(Status.Overheat));
        Assert.Equal(5, health);
        Assert.Equal(0, _rig.PlaysOf(overheat.statusFullAudioClip));
    }

    [Fact]
    public void A_hit_that_reaches_the_top_fills_to_exactly_100_plays_once_and_hurts_once()
    {
        _rig.Feed(Status.Overheat, 95f);
        // 95 + 10 would be 105; the gauge is held at 100.
        _rig.Feed(Status.Overheat, 10f);

        Assert.Equal(100f, _rig.Amount(Status.Overheat));
        Assert.Equal(1, _rig.PlaysOf(overheat.statusFullAudioClip));
        Assert.Equal(4, health);
    }

    // Columns: whether a fill locks the gauge, seconds between the fill and a second filling hit, health after (from 5).
    [Theory]
    [InlineData(false, 0.0, 3)]
    [InlineData(true, 0.0, 4)]
    [InlineData(true, 1.4, 4)]
    [InlineData(true, 1.6, 3)]
    public void A_cooldown_ignores_hits_for_its_length_after_a_fill(bool useCooldown, double wait, int healthAfter)
    {
        overheat.isUseCooldown = useCooldown;
        _rig.Feed(Status.Overheat, 100f);

        // The waits of 1.4 s and 1.6 s lie on either side of the cooldown's end. Without a
        // cooldown the second hit fills again at once, taking health from 5 to 3.
        _rig.level.world.Run(wait);
        _rig.Feed(Status.Overheat, 100f);

        Assert.Equal(healthAfter, health);
    }

    [Fact]
    public void The_gauge_keeps_draining_while_the_cooldown_holds_it()
    {
        overheat.isUseCooldown = true;
        overheat.decayRate = 10;
        _rig.Feed(Status.Overheat, 100f);

        _rig.level.world.Run(1.0);
        // One second at rate 10 takes the gauge from 100 to 90. The cooldown is still running, so
        // this hit of 5 is ignored; had it counted, the gauge would read 95.
        _rig.Feed(Status.Overheat, 5f);

        Assert.Equal(90f, _rig.Amount(Status.Overheat));
        Assert.False(overheat.isReadyToApplyDamage);
    }

    [Fact]
    public void The_ailment_damage_multiplier_scales_the_asset_amount_afresh_at_every_fill()
    {
        // A multiplier of 1 adds to a base of 1, so each fill deals 1 · (1 + 1) = 2 and two fills
        // leave 5 − 4 = 1. Writing the scaled amount back to the asset would make the second fill
        // deal 4.
        _rig.attributes.AddAttributeValue(AttributeKeys.AilmentsDamageMultiplier, 1f);

        _rig.Feed(Status.Overheat, 100f);
        _rig.Feed(Status.Overheat, 100f);

        Assert.Equal(1, health);
        Assert.Equal(1, overheat.damage.amount);
    }
}
