/*
 * Runs the static amulet calls of DataHolder against a save in a temporary folder. xUnit builds a
 * new instance of the class for each test, so the constructor's holder starts from a record with
 * nothing unlocked and four slots of -1. The tests compare what the calls report with the live
 * record, the file on disk, or the record a second holder loads after a restart.
 */
using Data;

namespace GameTests.progress;

public sealed class DataHolderAmuletTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public DataHolderAmuletTests()
    {
        _world.StartHolder();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_amulet_equipped_in_slot_2_is_there_after_a_restart()
    {
        DataHolder.UnlockAmulet(3);
        // The amulet id comes first and the slot second, counted from zero: amulet 3 lands at
        // index 2.
        DataHolder.EquipAmuletToSlot(3, 2);

        // Restart swaps the engine but keeps the data folder, so a second holder must be started
        // to load the record. Nothing here saves explicitly: the changes have to be in the file by
        // then.
        _world.Restart();
        _world.StartHolder();

        Assert.Equal([-1, -1, 3, -1], DataHolder.GameData().useAmulets);
        Assert.Equal([3], DataHolder.GameData().unlockAmulets);
        Assert.False(DataHolder.AmuletSlotIsEmpty(2));
        Assert.True(DataHolder.AmuletSlotIsEmpty(1));
    }

    [Fact]
    public void An_amulet_unlocked_again_is_listed_once_on_disk()
    {
        DataHolder.UnlockAmulet(0);
        DataHolder.UnlockAmulet(2);
        DataHolder.UnlockAmulet(0);

        Assert.Equal([0, 2], DataHolder.GameData().unlockAmulets);
        Assert.Equal([0, 2], SaveFile.Load(_world.saveFile).unlockAmulets);
    }

    [Fact]
    public void Unequipping_empties_the_slot_on_disk()
    {
        // Amulet 1 was not unlocked first, as equipping does not ask for it.
        DataHolder.EquipAmuletToSlot(1, 0);

        DataHolder.UnequipAmuletFromSlot(0);

        Assert.Equal(-1, DataHolder.GetAmuletIdInSlot(0));
        Assert.Equal([-1, -1, -1, -1], SaveFile.Load(_world.saveFile).useAmulets);
    }

    // unlocked, equipped, the state shown
    [Theory]
    [InlineData(true, true, AmuletState.Equiped)]
    [InlineData(false, true, AmuletState.Equiped)]
    [InlineData(true, false, AmuletState.Unlock)]
    [InlineData(false, false, AmuletState.Lock)]
    public void Equipped_comes_before_unlocked_in_an_amulets_state(bool unlocked, bool equipped, AmuletState state)
    {
        if (unlocked)
            DataHolder.UnlockAmulet(2);
        // In the case false, true only this call runs: the state is Equiped while AmuletIsUnlocked
        // stays false, so equipping does not unlock.
        if (equipped)
            DataHolder.EquipAmuletToSlot(2, 3);

        Assert.Equal(state, DataHolder.GetAmuletState(2));
        Assert.Equal(unlocked, DataHolder.AmuletIsUnlocked(2));
        Assert.Equal(equipped, DataHolder.AmuletIsEquipped(2));
    }

    // catalogue name, name shown
    [Theory]
    [InlineData("amulet_Turbine", "Turbine")]
    [InlineData("amulet_Wooden_Horse", "Wooden_Horse")]
    [InlineData("Plain", "Plain")]
    [InlineData("_Lead", "Lead")]
    [InlineData("Trail_", "")]
    public void The_name_shown_drops_everything_up_to_the_first_underscore(string catalogueName, string shown)
    {
        DataHolder.GetAmulet(1).nameAmulet = catalogueName;

        Assert.Equal(shown, DataHolder.GetAmuletName(1));
    }

    [Fact]
    public void A_slot_shows_the_name_description_and_bonuses_of_its_amulet()
    {
        // The slot calls take the slot, 1, while GetAmuletAttributes takes the amulet id, 2.
        DataHolder.EquipAmuletToSlot(2, 1);
        var amulet = DataHolder.Instance!.amuletsData.amulets[2];

        Assert.Equal("Turbine", DataHolder.GetAmuletNameInSlot(1));
        Assert.Equal(amulet.description, DataHolder.GetAmuletDescriptionInSlot(1));
        Assert.Same(amulet.attributes, DataHolder.GetAmuletAttributes(2));
    }
}
