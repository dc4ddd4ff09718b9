/*
 * Checks that jumps stack extra jump distance up to a limit, and that the stacks all go together
 * once no jump has followed for three seconds. The constructor applies the buff on top of a
 * foreign 0.1, and the test drives jumps and the clock through the rig.
 */
namespace GameTests.effects.amulets;

public sealed class WoodenHorseBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();
    private readonly WoodenHorseBuff _horse;

    public WoodenHorseBuffTests()
    {
        // Another source's contribution, which the stacks must leave as they found it.
        _rig.attributes.AddAttributeValue(AttributeKeys.JumpDistanceMultiplier, 0.1f);
        _horse = _rig.Apply(new WoodenHorseBuff { Duration = -1f }, (AttributeKeys.JumpDistanceMultiplierOnJump, 0.05f));
    }

    public void Dispose() => _rig.Dispose();

    private float distance => _rig.Attribute(AttributeKeys.JumpDistanceMultiplier);

    [Fact]
    public void Eight_quick_jumps_build_six_stacks_and_three_seconds_after_the_last_the_distance_is_back()
    {
        // The count stops at six, which gives a distance of 0.1 + 6 * 0.05 = 0.4.
        int[] stacks = [1, 2, 3, 4, 5, 6, 6, 6];
        foreach (int expected in stacks)
        {
            _rig.level.jump.JumpApply();
            Assert.Equal(expected, _horse.curentStack);
            Assert.Equal(0.1f + 0.05f * expected, distance, 5);
            // Just short of the 3 s limit, so the next jump still finds the stacks.
            _rig.level.world.Run(2.9);
        }

        _rig.level.world.Run(0.2);

        Assert.Equal(0, _horse.curentStack);
        Assert.Equal(0.1f, distance, 5);
        // The last log line carries the restored distance, so it must be written after the stacks
        // are taken off.
        Assert.Equal("Stop Buff" + distance.ToString(System.Globalization.CultureInfo.InvariantCulture), _rig.level.world.logs[^1].message);
    }
}
