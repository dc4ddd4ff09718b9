/*
 * Checks that the rolling pin buff turns a light attack into a heavy one once it has been held for
 * the charge time, here 0.6 seconds. The order matters: the light attack is started, then the hold
 * begins the charge, then the world runs.
 */
namespace GameTests.effects.amulets;

public sealed class RollingPinBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public RollingPinBuffTests() =>
        _rig.Apply(AmuletRig.Shipped<RollingPinBuff>("RollingPin"), (AttributeKeys.ChargeHeavyAttackTime, 0.6f));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Conversions are counted by the buff's log line, so changing that message breaks these tests.
    /// </summary>
    private int conversions => _rig.level.world.logs.Count(line => line.message == "Heavy attack buff");

    private void StartLightAttack()
    {
        // Marks the press as valid before the attack is asked for.
        _rig.level.attacks.isCorrectPress = true;
        _rig.level.attacks.Attack();
    }

    [Fact]
    public void A_light_attack_held_for_the_charge_time_turns_heavy()
    {
        StartLightAttack();
        _rig.HoldAttack();
        // Stops just short of the charge time; the next 0.1 brings the total to 0.65 and past it.
        _rig.level.world.Run(0.55);
        Assert.Equal(0, conversions);

        _rig.level.world.Run(0.1);

        Assert.Equal(1, conversions);
        Assert.Equal(WeightType.Heavy, _rig.player.weaponController.damage.weightType);
        Assert.Contains(_rig.player.hand_L.children, child => child.gameObject.name == "Heavy charge");
    }

    // Columns: what happens during the charge.
    [Theory]
    [InlineData("cancel")]
    [InlineData("press")]
    public void A_cancel_or_a_new_press_during_the_charge_stops_the_conversion(string interruption)
    {
        StartLightAttack();
        _rig.HoldAttack();
        // Half the charge has passed. The full second run after the interruption would complete it
        // if it were still counting.
        _rig.level.world.Run(0.3);
        // The finger lifts too, so the attack's own charge point cannot start a new charge.
        _rig.level.attacks.isHold = false;

        if (interruption == "cancel")
            _rig.player.CancelAttack();
        else
            _rig.level.Tap(new System.Numerics.Vector2(400f, 300f));
        _rig.level.world.Run(1);

        Assert.Equal(0, conversions);
    }

    [Fact]
    public void A_hold_without_a_light_attack_started_charges_nothing()
    {
        // The hold alone begins no charge, however long it lasts.
        _rig.HoldAttack();
        _rig.level.world.Run(1);

        Assert.Equal(0, conversions);
    }
}
