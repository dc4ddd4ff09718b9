/*
 * Checks StaminaController on a started LevelRig: the cost of each action, the check before an
 * action, the charge, the timed recovery and the drain of a held attack. Tests set or spend
 * stamina, run the world for a chosen time and read the value. Checking does not charge; spending
 * does, and a successful charge starts recovery after a pause. The run times are picked to fall
 * between ticks, so changing one can move an assertion across a tick.
 */
using R3;

namespace GameTests.player.stamina;

public class StaminaControllerTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    private StaminaController stamina => _level.stamina;

    public void Dispose() => _level.Dispose();

    private float current => stamina.currentStamina.Value;

    // Columns: action, the attribute set to 0.5 (with the general multiplier at 0.25), cost.
    [Theory]
    [InlineData(PlayerActionType.Jump, AttributeKeys.JumpStaminaConsumptionMultiplier, 35f)]
    [InlineData(PlayerActionType.HeavyAttack, AttributeKeys.HeavyAttackStaminaConsumptionMultiplier, 87.5f)]
    [InlineData(PlayerActionType.LightAttack, AttributeKeys.LightAttackStaminaConsumptionMultiplier, 43.75f)]
    [InlineData(PlayerActionType.HoldAttack, AttributeKeys.LightAttackStaminaConsumptionMultiplier, 17.5f)]
    [InlineData(PlayerActionType.ComboAttack, AttributeKeys.LightAttackStaminaConsumptionMultiplier, 26.25f)]
    [InlineData(PlayerActionType.Dash, AttributeKeys.DashStaminaConsumptionMultiplier, 26.25f)]
    [InlineData((PlayerActionType)9, AttributeKeys.DashStaminaConsumptionMultiplier, 0f)]
    public void Each_action_costs_its_base_scaled_by_its_own_and_the_general_multiplier(PlayerActionType action, string key, float cost)
    {
        // The two multipliers are added, not multiplied together: the factor is 1 + 0.5 + 0.25 =
        // 1.75. Jump costs 20 * 1.75 = 35, where multiplying 1.5 by 1.25 would give 37.5. An
        // action value with no cost of its own, such as 9, costs 0.
        _level.attributes.AddAttributeValue(key, 0.5f);
        _level.attributes.AddAttributeValue(AttributeKeys.StaminaConsumptionMultiplier, 0.25f);

        Assert.Equal(cost, stamina.GetActionEnergy(action), 3);
    }

    [Fact]
    public void A_light_attack_is_charged_at_its_keyframe_and_recovery_ticks_after_the_pause()
    {
        Assert.True(stamina.CheckStamina(PlayerActionType.LightAttack));
        _level.attacks.SpendLightAttackStamina();
        // The check before it took nothing; the 25 leaves here.
        Assert.Equal(75f, current);

        // The first tick falls between 1.25 and 1.35 s after the charge, and further ticks of 2
        // follow 0.1 s apart.
        _level.world.Run(1.25);
        Assert.Equal(75f, current);
        _level.world.Run(0.1);
        Assert.Equal(77f, current);
        _level.world.Run(0.1);
        Assert.Equal(79f, current);
    }

    [Fact]
    public void Stamina_equal_to_the_cost_passes_the_check_but_the_charge_takes_nothing()
    {
        // Exactly the base cost of a light attack. The check accepts equality, while the charge
        // needs more than the cost; here it leaves the value alone and starts no recovery.
        stamina.currentStamina.Value = 25f;

        Assert.True(stamina.CheckStamina(PlayerActionType.LightAttack));
        stamina.SpendingStamina(PlayerActionType.LightAttack);

        Assert.Equal(25f, current);
        Assert.Null(stamina.staminaRecoveryDisposable);
    }

    [Fact]
    public void A_failed_check_is_announced()
    {
        int shortages = 0;
        stamina.OnNotEnoghtStamina += () => shortages++;
        stamina.currentStamina.Value = 20f;
        // Raises the jump's cost from 20 to 30, so a stamina of 20 falls short.
        _level.attributes.AddAttributeValue(AttributeKeys.StaminaConsumptionMultiplier, 0.5f);

        Assert.False(stamina.CheckStamina(PlayerActionType.Jump));
        Assert.Equal(1, shortages);
    }

    // Columns: "staminaPerSecondMultiplier", stamina gained per tick.
    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(-0.5f, 1f)]
    public void Recovery_per_tick_follows_the_rate_multiplier(float multiplier, float perTick)
    {
        _level.attributes.AddAttributeValue(AttributeKeys.StaminaPerSecondMultiplier, multiplier);
        stamina.currentStamina.Value = 50f;

        stamina.RecoveryStamina();
        // Long enough for the pause and a single tick, so the gain equals one tick: 2 * (1 - 0.5)
        // = 1 in the second row.
        _level.world.Run(1.35);

        Assert.Equal(50f + perTick, current);
    }

    [Fact]
    public void Recovery_stops_at_the_maximum()
    {
        stamina.currentStamina.Value = 99.5f;
        var seen = new List<float>();
        // Subscribing delivers the current value at once, which is why 99.5 comes first in the
        // list.
        using var watch = stamina.currentStamina.Subscribe(seen.Add);

        stamina.RecoveryStamina();
        _level.world.Run(1.5);

        // A full tick would reach 101.5, so the value is cut to 100. Recovery then ends and clears
        // its subscription.
        Assert.Equal([99.5f, 100f], seen);
        Assert.Null(stamina.staminaRecoveryDisposable);
    }

    [Fact]
    public void A_held_attack_drains_until_a_light_attack_is_left_then_empties_and_lets_go()
    {
        int finished = 0;
        _level.attacks.OnHoldEventFinish += () => finished++;
        stamina.currentStamina.Value = 40f;

        stamina.SpendingStamina(PlayerActionType.HoldAttack);
        // The first drain tick comes between 0.15 and 0.25 s and takes 1.
        _level.world.Run(0.15);
        Assert.Equal(40f, current);
        _level.world.Run(0.1);
        Assert.Equal(39f, current, 3);
        // Draining goes on down to 25, the cost of a light attack; then the rest goes at once, the
        // hold ends and recovery is started. Its pause is still running at this point, so stamina
        // reads 0.
        _level.world.Run(1.5);

        Assert.Equal(0f, current);
        Assert.Equal(1, finished);
        Assert.NotNull(stamina.staminaRecoveryDisposable);
        Assert.Null(stamina.holdDisposable);
    }

    [Fact]
    public void Emptying_stamina_restarts_recovery()
    {
        stamina.RemoveStamina();
        _level.world.Run(1.35);

        // The first recovery tick after the pause, counted from zero.
        Assert.Equal(2f, current);
    }
}
