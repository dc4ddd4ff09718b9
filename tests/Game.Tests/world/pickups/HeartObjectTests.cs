/*
 * Brings a heart into contact with the player and checks the healing, the use of the heart and the
 * feedback, then does the same with an enemy dummy to show that it takes nothing.
 */
using System.Numerics;
using GameTests.world.hazards;
using Platform.Device;

namespace GameTests.world.pickups;

public sealed class HeartObjectTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: health before (of 5), heart amount, health after. The heal is not capped at the maximum.
    [Theory]
    [InlineData(3, 1, 4)]
    [InlineData(4, 2, 6)]
    [InlineData(5, 1, 5)]
    public void Touching_a_heart_heals_below_the_maximum_and_uses_the_heart_up_either_way(int before, int amount, int after)
    {
        _rig.player.health.Value = before;
        // Close enough to overlap the player, so stepping the world is all the touch needs.
        var heart = _rig.Place<HeartObject>(PickupTemplates.Heart, _rig.ground + new Vector3(0f, 0f, 0.4f));
        heart.amount = amount;
        int pulses = Haptics.current.played.Count;

        _rig.level.world.Step(2);

        Assert.Equal(after, _rig.health);
        Assert.False(heart);
        // Pulses from before the touch are skipped and Vibration ones filtered out; exactly one
        // must remain, and it must be Medium.
        Assert.Equal(HapticPulse.Medium, Assert.Single(Haptics.current.played.Skip(pulses), p => p.pulse != HapticPulse.Vibration).pulse);
        Assert.Contains(_rig.audio.plays, play => play.clip == heart.healthPickUp && play.source == "");
    }

    [Fact]
    public void A_heart_touched_by_anyone_else_stays()
    {
        var heart = _rig.Place<HeartObject>(PickupTemplates.Heart, _rig.ground + new Vector3(0f, 0f, 20f));
        _rig.Enemy(heart.transform.position + new Vector3(0f, 1f, 0.3f));

        _rig.level.world.Step(3);

        Assert.True(heart);
    }
}
