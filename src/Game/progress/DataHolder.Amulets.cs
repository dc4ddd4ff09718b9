using Data;

/// <summary>Amulets: ids index the catalogue, slots index the save's useAmulets. Every change is saved at once.</summary>
public sealed partial class DataHolder
{
    public static Amulet GetAmulet(int amuletId) => instance.amuletsData.amulets[amuletId];

    public static Attributes[] GetAmuletAttributes(int amuletId) => GetAmulet(amuletId).attributes;

    public static string GetAmuletDescription(int amuletId) => GetAmulet(amuletId).description;

    /// <summary>The catalogue name without everything up to and including its first "_".</summary>
    public static string GetAmuletName(int amuletId)
    {
        var name = GetAmulet(amuletId).nameAmulet;
        return name[(name.IndexOf('_') + 1)..];
    }

    /// <summary>The amulet in a slot, or <see cref="Data.GameData.EmptySlot"/>.</summary>
    public static int GetAmuletIdInSlot(int slotIndex) => instance.gameData.useAmulets[slotIndex];

    public static string GetAmuletNameInSlot(int slotIndex) => GetAmuletName(GetAmuletIdInSlot(slotIndex));

    public static string GetAmuletDescriptionInSlot(int slotIndex) => GetAmuletDescription(GetAmuletIdInSlot(slotIndex));

    public static bool AmuletSlotIsEmpty(int slotIndex) => GetAmuletIdInSlot(slotIndex) == Data.GameData.EmptySlot;

    public static bool AmuletIsEquipped(int amuletID) => instance.gameData.useAmulets.Contains(amuletID);

    public static bool AmuletIsUnlocked(int amuletID) => instance.gameData.unlockAmulets.Contains(amuletID);

    /// <summary>Equipped wins over unlocked, whatever the unlocked list says.</summary>
    public static AmuletState GetAmuletState(int amuletID)
    {
        if (AmuletIsEquipped(amuletID))
            return AmuletState.Equiped;
        return AmuletIsUnlocked(amuletID) ? AmuletState.Unlock : AmuletState.Lock;
    }

    // The amulet screens offer only moves that keep ids unique, so nothing is checked here.
    public static void EquipAmuletToSlot(int amuletID, int slotIndex) => SetSlot(slotIndex, amuletID);

    public static void UnequipAmuletFromSlot(int slotIndex) => SetSlot(slotIndex, Data.GameData.EmptySlot);

    /// <summary>Appends the amulet to the unlocked ones and saves; one already unlocked is owned already and changes nothing.</summary>
    public static void UnlockAmulet(int amuletID)
    {
        if (AmuletIsUnlocked(amuletID))
            return;
        instance.gameData.unlockAmulets.Add(amuletID);
        instance.gameData.SaveAmulets();
    }

    private static void SetSlot(int slotIndex, int amuletId)
    {
        instance.gameData.useAmulets[slotIndex] = amuletId;
        instance.gameData.SaveAmulets();
    }
}
