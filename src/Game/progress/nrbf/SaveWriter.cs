/*
 * Serialises a GameData by walking a fixed plan of object ids: each record refers to others by
 * number, often before they are written. Write checks the list sizes, then calls the helpers in
 * stream order, all passing one NrbfWriter. No helper hands ids to another; they agree only
 * through the constants and the level count, so a changed id or order must be changed in each of
 * them.
 */
namespace Data;

/// <summary>
/// Writes a <see cref="GameData"/> record for record as the game has always stored it. Object ids
/// follow first reference: the root, the library, the three lists, their arrays, then the levels in
/// list order and their ids in the same order.
/// </summary>
internal static class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int LevelListId = 3;
    private const int UnlockListId = 4;
    private const int UseListId = 5;
    private const int LevelArrayId = 6;
    private const int UnlockArrayId = 7;
    private const int UseArrayId = 8;
    /// <summary>
    /// Last fixed id; the rest depend on the level count. With 3 levels, the levels take 9 to 11
    /// and their ids 12 to 14.
    /// </summary>
    private const int FirstLevelId = 9;

    public static void Write(Stream stream, GameData data)
    {
        // All three checks run before the writer exists, so an oversized list is refused with
        // nothing written.
        CheckSize(data.levelData.Count, nameof(data.levelData));
        CheckSize(data.unlockAmulets.Count, nameof(data.unlockAmulets));
        CheckSize(data.useAmulets.Count, nameof(data.useAmulets));
        using var nrbf = new NrbfWriter(stream);
        nrbf.Header(RootId);
        nrbf.Library(LibraryId, SaveLayout.LibraryName);
        WriteRoot(nrbf);
        WriteLists(nrbf, data);
        WriteLevelArray(nrbf, data.levelData.Count);
        nrbf.Int32Array(UnlockArrayId, SaveLayout.CapacityFor(data.unlockAmulets.Count), data.unlockAmulets);
        nrbf.Int32Array(UseArrayId, SaveLayout.CapacityFor(data.useAmulets.Count), data.useAmulets);
        WriteLevels(nrbf, data.levelData);
        WriteIds(nrbf, data.levelData);
        nrbf.MessageEnd();
    }

    private static void CheckSize(int count, string list)
    {
        // The limit, 65536, is a power of two, so the capacity CapacityFor rounds an accepted
        // count up to cannot exceed it either.
        if (count > SaveLimits.MaxEntries)
            throw new ArgumentException($"{list} holds {count} entries; a save file holds at most {SaveLimits.MaxEntries}.");
    }

    private static void WriteRoot(NrbfWriter nrbf)
    {
        // The references that follow fill the members by position, so they must keep the order of
        // SaveLayout.gameData.
        nrbf.Class(RootId, SaveLayout.gameData, LibraryId);
        nrbf.Reference(LevelListId);
        nrbf.Reference(UnlockListId);
        nrbf.Reference(UseListId);
    }

    private static void WriteLists(NrbfWriter nrbf, GameData data)
    {
        nrbf.Class(LevelListId, SaveLayout.levelList, LibraryId);
        ListMembers(nrbf, LevelArrayId, data.levelData.Count);
        nrbf.Class(UnlockListId, SaveLayout.intList, LibraryId);
        ListMembers(nrbf, UnlockArrayId, data.unlockAmulets.Count);
        // Takes its layout from the unlock list's record, which must therefore come first.
        nrbf.ClassWithId(UseListId, UnlockListId);
        ListMembers(nrbf, UseArrayId, data.useAmulets.Count);
    }

    // The game never reads _version; a list built by appending has counted one change per item.
    private static void ListMembers(NrbfWriter nrbf, int arrayId, int count)
    {
        nrbf.Reference(arrayId);
        nrbf.Value(count);
        nrbf.Value(count);
    }

    private static void WriteLevelArray(NrbfWriter nrbf, int count)
    {
        int capacity = SaveLayout.CapacityFor(count);
        nrbf.ClassArray(LevelArrayId, capacity, SaveLayout.LevelDataClass, LibraryId);
        for (int i = 0; i < count; i++)
            nrbf.Reference(FirstLevelId + i);
        // Fills the unused slots: 5 levels give a capacity of 8, so 3 nulls.
        nrbf.Nulls(capacity - count);
    }

    private static void WriteLevels(NrbfWriter nrbf, List<LevelData> levels)
    {
        int firstIdId = FirstLevelId + levels.Count;
        for (int i = 0; i < levels.Count; i++)
        {
            // Only the first level spells out the class; later ones point back to it. An empty
            // list writes neither.
            if (i == 0)
                nrbf.Class(FirstLevelId, SaveLayout.levelData, LibraryId);
            else
                nrbf.ClassWithId(FirstLevelId + i, FirstLevelId);
            var level = levels[i];
            // SaveMapper reads these values by index, so their order must match
            // SaveLayout.levelData.
            nrbf.Reference(firstIdId + i);
            nrbf.Value(level.score);
            nrbf.Value(level.killScore);
            nrbf.Value(level.seconds);
            nrbf.Value(level.kills);
            nrbf.Value(level.result);
        }
    }

    private static void WriteIds(NrbfWriter nrbf, List<LevelData> levels)
    {
        // Must equal the start computed in WriteLevels, or the levels' references miss these
        // records.
        int firstIdId = FirstLevelId + levels.Count;
        for (int i = 0; i < levels.Count; i++)
        {
            if (i == 0)
                nrbf.Class(firstIdId, SaveLayout.id, LibraryId);
            else
                nrbf.ClassWithId(firstIdId + i, firstIdId);
            nrbf.Value(levels[i].id.actId);
            nrbf.Value(levels[i].id.locationId);
        }
    }
}
