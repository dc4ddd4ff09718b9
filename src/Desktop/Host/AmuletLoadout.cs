using Data;
using Platform.Content;
using Platform.Device;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>
/// --amulets: unlocks and equips the chosen amulets in the data holder, as the menu's amulet screens
/// would, so the save records them and the first level starts with them on. Slots not given are freed.
/// </summary>
internal static class AmuletLoadout
{
    private static IReadOnlyList<int> _pending = [];

    /// <summary>
    /// Refuses ids the catalogue lacks; otherwise equips now when the data holder is live (--level made
    /// it), or as soon as the first scene has woken one (the loading scene's). <paramref name="source"/>
    /// names where the ids came from in the error.
    /// </summary>
    public static bool TryEquip(IReadOnlyList<int> slots, string source)
    {
        int count = Resources.Load<AmuletsSO>(GameAssets.amulets)?.amulets.Length ?? 0;
        foreach (int id in slots)
        {
            if (id != GameData.EmptySlot && id >= count)
            {
                Debug.LogError($"{source}: there is no amulet {id}; the catalogue's ids run from 0 to {count - 1}.");
                return false;
            }
        }
        if (DataHolder.Instance != null)
            Equip(slots);
        else
            Defer(slots);
        return true;
    }

    private static void Defer(IReadOnlyList<int> slots)
    {
        _pending = slots;
        SceneManager.sceneLoaded += EquipOnce;
    }

    private static void EquipOnce(Scene scene)
    {
        if (DataHolder.Instance == null)
            return;
        SceneManager.sceneLoaded -= EquipOnce;
        Equip(_pending);
        _pending = [];
    }

    private static void Equip(IReadOnlyList<int> slots)
    {
        // Freed first, so an amulet moving to another slot is never in two at once.
        for (int slot = 0; slot < GameData.SlotCount; slot++)
            DataHolder.UnequipAmuletFromSlot(slot);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            int id = slots[slot];
            if (id == GameData.EmptySlot)
                continue;
            if (!DataHolder.AmuletIsUnlocked(id))
                DataHolder.UnlockAmulet(id);
            DataHolder.EquipAmuletToSlot(id, slot);
        }
        Debug.Log($"Amulets equipped: {string.Join(", ", DataHolder.GameData().useAmulets)}");
    }
}
