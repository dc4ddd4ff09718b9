/*
 * Checks the rage gauge of an AilmentRig from what fills it to what it changes: kills and broken
 * objects feed it, speed and stamina show its effect, and hurt, revive or time empty it. The tests
 * set player attributes first, then cause the event, then read the gauge. Draining is stopped in
 * the constructor so that amounts stay exact; the drain test sets its own rate.
 */
using GameTests.effects.ailments;

namespace GameTests.effects.rage;

public sealed class RageTests : IDisposable
{
    private readonly AilmentRig _rig = new();

    public RageTests()
    {
        _rig.StopDrains();
        // Twenty points a kill make four kills 80 and the fifth 100, the full gauge.
        rage.fillAmount = 20f;
    }

    private RageStatusSO rage => _rig.Gauge<RageStatusSO>();

    private float gauge => _rig.Amount(Status.Rage);

    /// <summary>
    /// Reads the whole movement speed attribute, so it equals the rage bonus only while nothing
    /// else in a test adds to it.
    /// </summary>
    private float speedBonus => _rig.attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Five_player_kills_fill_it_and_every_kill_at_full_refills_stamina_again()
    {
        _rig.attributes.AddAttributeValue(AttributeKeys.StaminaRecoverOnRageMultiplier, 0.5f);
        var stamina = _rig.level.stamina;

        for (int i = 0; i < 4; i++)
            Kills.Kill(Damage.Source.Player);
        Assert.Equal(80f, gauge);
        Assert.Equal(0, _rig.PlaysOf(rage.statusFullAudioClip));

        Kills.Kill(Damage.Source.Player);
        Assert.Equal(100f, gauge);
        Assert.Equal(1, _rig.PlaysOf(rage.statusFullAudioClip));
        // Stamina starts at its base and gains half of it, the 0.5 set above, which takes it past
        // the base to 1.5 times. The sixth kill, with the gauge already full, adds another half
        // and makes it 2 times.
        Assert.Equal(1.5f * stamina.baseStamina, stamina.currentStamina.Value);

        Kills.Kill(Damage.Source.Player);
        Assert.Equal(2f * stamina.baseStamina, stamina.currentStamina.Value);
        Assert.Equal(5, _rig.player.health.Value);
    }

    // Columns: who killed the enemy.
    [Theory]
    [InlineData(Damage.Source.NPC)]
    [InlineData(Damage.Source.Obstacle)]
    [InlineData(Damage.Source.Status)]
    public void Kills_by_anything_but_the_player_give_no_rage(Damage.Source source)
    {
        Kills.Kill(source);

        Assert.Equal(0f, gauge);
    }

    // Columns: "rageOnDestruction", the gauge after one broken object.
    [Theory]
    [InlineData(15f, 15f)]
    [InlineData(0f, 0f)]
    public void A_broken_object_feeds_what_the_amulets_give(float onDestruction, float expected)
    {
        _rig.attributes.AddAttributeValue(AttributeKeys.RageOnDestruction, onDestruction);

        _rig.player.OnDestroyObject();

        // The gauge takes the attribute's amount and not the fill amount of a kill: 15 gives 15,
        // not 20, and 0 gives nothing.
        Assert.Equal(expected, gauge);
    }

    // Columns: "rageEffectMultiplier", gauge, the speed bonus it gives.
    [Theory]
    [InlineData(0f, 60f, 0.3f)]
    [InlineData(1f, 60f, 0.6f)]
    [InlineData(0f, 100f, 0.5f)]
    public void The_run_speeds_up_with_the_gauge(float effect, float amount, float bonus)
    {
        _rig.attributes.AddAttributeValue(AttributeKeys.RageEffectMultiplier, effect);

        _rig.Feed(Status.Rage, amount);

        // The bonus is half the filled share of the gauge, scaled by one plus the multiplier: 60
        // of 100 gives 0.3, and a multiplier of 1 doubles it to 0.6.
        Assert.Equal(bonus, speedBonus, 1e-6f);
        var movement = _rig.level.movement;
        Assert.Equal(movement.defaultSpeed * (1f + bonus), movement.currentSpeed.Value, 1e-4f);
    }

    [Fact]
    public void Any_hurt_empties_it_at_once_and_the_speed_returns()
    {
        _rig.Feed(Status.Rage, 60f);

        _rig.player.ApplyDamage(LevelRig.Hit(1), 0f);

        Assert.Equal(0f, gauge);
        Assert.Equal(0f, speedBonus, 1e-6f);
        Assert.Equal(_rig.level.movement.defaultSpeed, _rig.level.movement.currentSpeed.Value, 1e-4f);
    }

    [Fact]
    public void A_lethal_hit_leaves_it_and_the_revive_empties_it()
    {
        _rig.Feed(Status.Rage, 60f);

        // Five points are the player's whole health, so this hit kills. Unlike a hurt, death
        // leaves the gauge at 60, and only the revive clears it.
        _rig.player.ApplyDamage(LevelRig.Hit(5), 0f);
        Assert.Equal(60f, gauge);

        _rig.player.Revive();
        Assert.Equal(0f, gauge);
        Assert.Equal(0f, speedBonus);
    }

    // Columns: decay rate, "rageDecayRate", "rageDecayRateMultiplier", "ailmentsDecayAmountMultiplier", points drained in one second.
    [Theory]
    [InlineData(5, 5f, 1f, 1f, 20f)]
    [InlineData(10, 0f, 0f, 0f, 10f)]
    [InlineData(4, -2f, 0.5f, 0f, 3f)]
    public void It_drains_by_its_own_rate_and_ignores_the_ailments_multiplier(int decayRate, float extra, float multiplier, float ailments, float perSecond)
    {
        rage.decayRate = decayRate;
        _rig.attributes.AddAttributeValue(AttributeKeys.RageDecayRate, extra);
        _rig.attributes.AddAttributeValue(AttributeKeys.RageDecayRateMultiplier, multiplier);
        _rig.attributes.AddAttributeValue(AttributeKeys.AilmentsDecayAmountMultiplier, ailments);
        _rig.Feed(Status.Rage, 50f);

        _rig.level.world.Run(1.0);

        // The loss per second is (rate + extra) × (1 + multiplier): (5 + 5) × 2 = 20, and (4 - 2)
        // × 1.5 = 3. In the first row the ailments multiplier is 1 too, yet the loss stays 20.
        Assert.Equal(50f - perSecond, gauge, 1e-4f);
    }
}
