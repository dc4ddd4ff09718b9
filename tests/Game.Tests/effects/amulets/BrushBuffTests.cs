/*
 * Checks that the brush buff answers each light attack with a forward push and a dash event.
 */
namespace GameTests.effects.amulets;

public sealed class BrushBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Each_strike_lunges_forward_by_the_power_read_then_with_the_dash_sound()
    {
        int dashes = 0;
        _rig.level.movement.DashEvent += () => dashes++;
        _rig.Apply(new BrushBuff { Duration = -1f }, (AttributeKeys.LightAttackImpulsePower, 4f));

        _rig.level.attacks.LightAttackEvent();
        Assert.Equal(4f, _rig.body.velocity.Z, 4);
        // Raising the power after the buff is applied shows it is read at each strike: the second
        // adds 4 + 2 = 6 to the 4 already there, giving 10.
        _rig.attributes.AddAttributeValue(AttributeKeys.LightAttackImpulsePower, 2f);
        _rig.level.attacks.LightAttackEvent();

        Assert.Equal(10f, _rig.body.velocity.Z, 4);
        Assert.Equal(2, dashes);
    }
}
