/*
 * Checks speed bonuses that a trigger starts and a timer ends, once for a reflected hit and once
 * for damage taken. Apply puts the effect and its two attributes on the rig, Fire sets off the
 * matching trigger, and the tests run the world clock and read the bonus back from the attribute
 * table. Apply has to come before Fire, with the same Trigger value.
 */
namespace GameTests.effects.amulets;

public sealed class TimedSpeedBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public enum Trigger
    {
        Reflect,
        Hurt,
    }

    private float bonus => _rig.Attribute(AttributeKeys.MovementSpeedMultiplier);

    private void Apply(Trigger trigger)
    {
        // Both effects get a bonus of 0.2 for 3 s, so one test body fits either. The effect itself
        // is permanent, so only the bonus can run out.
        if (trigger == Trigger.Reflect)
            _rig.Apply(new CharmBuff { Duration = -1f }, (AttributeKeys.MovespeedMultiplierOnReflect, 0.2f), (AttributeKeys.MovespeedMultiplierOnReflectDuration, 3f));
        else
            _rig.Apply(new TurbineBuff { Duration = -1f }, (AttributeKeys.MovespeedOnBeingDamaged, 0.2f), (AttributeKeys.MovespeedOnBeingDamagedDuration, 3f));
    }

    private void Fire(Trigger trigger)
    {
        if (trigger == Trigger.Reflect)
            _rig.Reflect(WeightType.Light);
        else
            _rig.player.ApplyDamage(LevelRig.Hit(1), 0f);
    }

    [Theory]
    [InlineData(Trigger.Reflect)]
    [InlineData(Trigger.Hurt)]
    public void A_second_trigger_restarts_the_bonus_time_without_doubling_the_bonus(Trigger trigger)
    {
        Apply(trigger);
        float runSpeed = _rig.level.movement.defaultSpeed;

        Fire(trigger);
        Assert.Equal(0.2f, bonus, 5);
        Assert.Equal(runSpeed * 1.2f, _rig.level.movement.currentSpeed.Value, 4);
        _rig.level.world.Run(2);
        Fire(trigger);
        Assert.Equal(0.2f, bonus, 5);
        // This is 4.9 s after the first trigger but 2.9 s after the second, so the bonus is still
        // there only if the second restarted the time.
        _rig.level.world.Run(2.9);
        Assert.Equal(0.2f, bonus, 5);

        _rig.level.world.Run(0.2);
        Assert.Equal(0f, bonus, 5);
        Assert.Equal(runSpeed, _rig.level.movement.currentSpeed.Value, 4);
    }

    [Fact]
    public void The_bonus_time_is_read_at_each_trigger()
    {
        Apply(Trigger.Reflect);
        // Leaves 3 - 2 = 1 s after the effect was applied, so a duration stored at that moment
        // would still hold the bonus at 1.1 s.
        _rig.attributes.AddAttributeValue(AttributeKeys.MovespeedMultiplierOnReflectDuration, -2f);

        Fire(Trigger.Reflect);
        _rig.level.world.Run(1.1);

        Assert.Equal(0f, bonus, 5);
    }
}
