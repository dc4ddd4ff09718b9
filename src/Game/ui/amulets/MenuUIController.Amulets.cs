using Platform.Scenes;
using Platform.UI;

/// <summary>The menu's side of the amulet screens: the bar of equipment slots and the grid of the rest.</summary>
public sealed partial class MenuUIController
{
    public GameObject amuletInfoPanel = null!;
    /// <summary>Parent of the four bar slots, in slot order.</summary>
    public RectTransform amuletBar = null!;
    public GridLayoutGroup amuletGridLayoutGroup = null!;
    public ObjectTemplate amuletSlotPref = null!;

    public AmuletPanelInfo amuletPanelInfo => amuletInfoPanel.GetComponent<AmuletPanelInfo>()!;

    /// <summary>Each bar slot shows the amulet its equipment slot holds, or a plus.</summary>
    public void InitAmuletInBarSlot()
    {
        var slots = amuletBar.transform.children;
        for (int i = 0; i < slots.Count; i++)
        {
            var slot = slots[i].gameObject.GetComponent<AmuletSlot>()!;
            slot.menu = this;
            slot.InitAmuletSlot(-1, i);
        }
    }

    /// <summary>Every catalogue amulet not equipped, in catalogue order: unlocked ones to choose, locked ones greyed.</summary>
    public void InitAmuletInGridLayoutGroup()
    {
        ClearGrid();
        int count = DataHolder.Instance!.amuletsData.amulets.Length;
        for (int id = 0; id < count; id++)
        {
            if (DataHolder.AmuletIsEquipped(id))
                continue;
            var entry = Instantiate(amuletSlotPref, amuletGridLayoutGroup.transform).GetComponent<AmuletSlot>()!;
            entry.menu = this;
            entry.amuletState = DataHolder.GetAmuletState(id);
            entry.amuletID = id;
            entry.slotIndex = -1;
            entry.InitGridAmuletSlot();
        }
    }

    public void UpdateAmuletUI()
    {
        InitAmuletInBarSlot();
        InitAmuletInGridLayoutGroup();
    }

    /// <summary>Every bar slot but the chosen one unselects.</summary>
    public void ClearBar(int indexSelected)
    {
        var slots = amuletBar.transform.children;
        for (int i = 0; i < slots.Count; i++)
        {
            if (i != indexSelected)
                slots[i].gameObject.GetComponent<AmuletSlot>()!.Unselected();
        }
    }

    // Hidden at once, so the layout and focus skip entries that go at the end of the frame.
    private void ClearGrid()
    {
        var entries = amuletGridLayoutGroup.transform.children;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i].gameObject;
            entry.SetActive(false);
            Destroy(entry);
        }
    }
}
