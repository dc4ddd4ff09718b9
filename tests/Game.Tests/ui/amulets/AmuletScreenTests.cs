/*
 * Drives the amulet screen through clicks and checks that the bar of worn slots, the grid of
 * remaining amulets and the info panel agree with the saved data. The constructor opens the menu
 * on a save with one amulet worn, two more found and the rest locked. A test then usually picks a
 * bar slot, picks a grid entry and equips or unequips through the panel. The helpers look the
 * components up again at each use, so assertions after a change read the current screen.
 */
using Data;
using Platform.Device;

namespace GameTests.ui;

public sealed class AmuletScreenTests : IDisposable
{
    private readonly MenuWorld _menu;

    // Amulets 0, 1 and 3 found, 2 not; 3 worn in slot 0. Past the first level, so no tutorial covers the menu.
    public AmuletScreenTests()
    {
        var save = MenuWorld.Save((0, 0, 1), (0, 1, 0));
        save.unlockAmulets.AddRange([0, 1, 3]);
        save.useAmulets[0] = 3;
        _menu = new MenuWorld(save);
        _menu.OpenMenu();
    }

    public void Dispose() => _menu.Dispose();

    private MenuUIController menu => _menu.Find<MenuUIController>();

    private AmuletPanelInfo info => menu.amuletPanelInfo;

    /// <summary>
    /// Relies on the bar's child order being the slot order, so child 2 is the slot stored at
    /// useAmulets[2].
    /// </summary>
    private AmuletSlot BarSlot(int index) => menu.amuletBar.transform.GetChild(index).gameObject.GetComponent<AmuletSlot>()!;

    private List<AmuletSlot> Grid() => menu.amuletGridLayoutGroup.GetComponentsInChildren<AmuletSlot>();

    /// <summary>
    /// Single throws when the amulet is worn, because a worn amulet has no grid entry.
    /// </summary>
    private AmuletSlot GridEntry(int amuletId) => Grid().Single(e => e.amuletID == amuletId);

    // Every catalogue id but those listed, in catalogue order.
    private static int[] AllBut(params int[] worn) =>
        Enumerable.Range(0, DataHolder.Instance!.amuletsData.amulets.Length).Except(worn).ToArray();

    [Fact]
    public void The_bar_shows_a_slot_per_amulet_found_and_the_grid_lists_the_rest_in_catalogue_order()
    {
        // Three amulets are found, so three slots are active and the fourth stays hidden.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(i => BarSlot(i).gameObject.activeSelf));
        Assert.Equal(AllBut(3), Grid().Select(e => e.amuletID));
        // Amulet 3 is found too but is worn and so absent here, which leaves 0 and 1 as the only
        // unlocked ids in the grid.
        Assert.Equal(AllBut(3).Select(id => id < 2 ? AmuletState.Unlock : AmuletState.Lock), Grid().Select(e => e.amuletState));
        Assert.True(GridEntry(2).backgroundImage.gameObject.activeSelf);
        Assert.False(GridEntry(2).imageAmulet.gameObject.activeSelf);
        Assert.True(BarSlot(0).imageAmulet.gameObject.activeSelf);
        Assert.True(BarSlot(1).plusImage.activeSelf);
    }

    [Fact]
    public void An_empty_slot_asks_to_choose_an_amulet_and_offers_no_button()
    {
        // Slot 1 is active but empty, since the save wears an amulet only in slot 0.
        _menu.Click(BarSlot(1));

        Assert.True(info.gameObject.activeSelf);
        Assert.Equal(AmuletPanelInfo.ChooseAmuletText, info.desriptionText.text);
        Assert.Equal("", info.nameText.text);
        Assert.False(info.buttonText.transform.parent!.gameObject.activeSelf);
        Assert.False(info.image.gameObject.activeSelf);
        Assert.Equal(1, info.selectedSlotIndex);
    }

    [Fact]
    public void A_locked_amulet_only_plays_the_disabled_click()
    {
        // Counted before the click, so that Skip leaves only the sounds this click caused.
        int plays = _menu.audio.plays.Count;

        _menu.Click(GridEntry(2));

        Assert.False(info.gameObject.activeSelf);
        Assert.Equal([MenuSounds.clickDisabled], _menu.audio.plays.Skip(plays).Select(p => p.clip));
        Assert.Equal(HapticPulse.Light, Haptics.current.played[^1].pulse);
    }

    [Fact]
    public void Equipping_from_the_grid_fills_the_slot_chosen_last_and_is_on_disk_at_once()
    {
        // The slot has to be chosen before the amulet: slot 2 is picked here, and so slot 1,
        // though empty and earlier, must stay empty.
        _menu.Click(BarSlot(2));
        _menu.Click(GridEntry(1));
        Assert.Equal("Equip", info.buttonText.text);
        Assert.Equal(DataHolder.GetAmuletName(1), info.nameText.text);

        info.Equip();
        _menu.world.Step();

        // The index is the slot and -1 marks an empty one. The same array is then read back from
        // the file, with no explicit save in between.
        Assert.Equal([3, -1, 1, -1], DataHolder.GameData().useAmulets);
        Assert.Equal([3, -1, 1, -1], SaveFile.Load(DataFolder.current.gameDataFile).useAmulets);
        Assert.Equal(AllBut(1, 3), Grid().Select(e => e.amuletID));
        Assert.Equal(1, BarSlot(2).amuletID);
        Assert.Equal("Unequip", info.buttonText.text);
        Assert.True(info.isEquipped.activeSelf);
    }

    [Fact]
    public void Equipping_into_a_full_slot_sends_the_worn_amulet_back_to_the_grid()
    {
        _menu.Click(BarSlot(0));
        _menu.Click(GridEntry(0));
        info.Equip();
        _menu.world.Step();

        Assert.Equal(0, DataHolder.GetAmuletIdInSlot(0));
        // Amulet 3 is back in the grid and 0 has left it, so the two have traded places.
        Assert.Equal(AllBut(0), Grid().Select(e => e.amuletID));
    }

    [Fact]
    public void Unequipping_empties_the_slot_and_the_amulet_returns_at_its_catalogue_place()
    {
        _menu.Click(BarSlot(0));
        Assert.Equal("Unequip", info.buttonText.text);
        Assert.True(info.isEquipped.activeSelf);

        // The button component sits on the parent of its caption. Clicking it, rather than calling
        // the panel's method, also covers the wiring between them.
        _menu.Click(info.buttonText.transform.parent!.gameObject.GetComponent<Platform.UI.Button>()!);

        Assert.True(DataHolder.AmuletSlotIsEmpty(0));
        Assert.Equal(AllBut(), Grid().Select(e => e.amuletID));
        Assert.True(BarSlot(0).plusImage.activeSelf);
        // The panel stays on the amulet just taken off and now offers to put it on again.
        Assert.Equal("Equip", info.buttonText.text);
    }

    [Fact]
    public void One_grid_entry_is_picked_at_a_time_and_the_other_bar_slots_unselect()
    {
        _menu.Click(BarSlot(1));
        _menu.Click(GridEntry(0));
        _menu.Click(GridEntry(1));

        // Picking amulet 1 takes the border off amulet 0, while slot 1 stays selected as the place
        // to equip into.
        Assert.Equal(AllBut(3).Select(id => id == 1), Grid().Select(e => e.pickedBorder.activeSelf));
        Assert.True(GridEntry(0).lockedBorder.activeSelf);
        Assert.True(BarSlot(1).pickedBorder.activeSelf);
        Assert.False(BarSlot(0).pickedBorder.activeSelf);
        Assert.Equal(1, info.selectedSlotIndex);
    }
}
