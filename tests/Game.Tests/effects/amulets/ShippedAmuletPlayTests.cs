/*
 * Plays shipped amulets in groups of four through a hold, a strike, a jump, a death and a revive,
 * looking for logged errors. It checks that they work together, not what each one does.
 */
namespace GameTests.effects.amulets;

public sealed class ShippedAmuletPlayTests : IDisposable
{
    private readonly LevelRig _level = new();

    public void Dispose() => _level.Dispose();

    // Columns: the shipped amulets in slots 0 to 3.
    [Theory]
    [InlineData(0, 1, 2, 3)]
    [InlineData(4, 5, 6, 7)]
    [InlineData(8, 9, 10, 11)]
    [InlineData(12, 13, 17, 24)]
    public void Four_shipped_amulets_play_through_their_events_a_death_and_a_revive_without_errors(int a, int b, int c, int d)
    {
        int[] ids = [a, b, c, d];
        for (int slot = 0; slot < ids.Length; slot++)
        {
            DataHolder.UnlockAmulet(ids[slot]);
            DataHolder.EquipAmuletToSlot(ids[slot], slot);
        }
        // Not every amulet carries a buff, so the expected number is taken from the data before
        // the level starts.
        int buffs = ids.Count(id => DataHolder.GetAmulet(id).buff is not null);
        _level.Start();
        _level.Float();

        Play();
        _level.controller.ApplyDamage(LevelRig.Hit(99), 0f);
        _level.controller.Revive();
        Play();

        Assert.Empty(_level.world.errors);
        // Equal counts mean the revive neither lost a buff nor added one twice.
        Assert.Equal(buffs, _level.controller.buffDebuffComponent.buffs.Count(buff => buff is AmuletBuff));
    }

    /// <summary>
    /// Runs before the death and again after the revive, so handlers attached anew are exercised
    /// too. The hold is opened and closed before the strike, and the final 2.5 seconds give timed
    /// effects room to act.
    /// </summary>
    private void Play()
    {
        _level.attacks.isHold = true;
        _level.attacks.StopAnimation();
        _level.world.Run(0.5);
        _level.attacks.ContinueAnimation();
        _level.attacks.LightAttackEvent();
        _level.attacks.SpendLightAttackStamina();
        _level.jump.JumpApply();
        _level.world.Run(2.5);
    }
}
