namespace Data;

/// <summary>
/// The save record: the open levels with their best results, the unlocked amulets and the four
/// equipment slots. Field order is the order in the save file.
/// </summary>
[Serializable]
public class GameData
{
    /// <summary>Equipment slots; nothing but this constructor sets how many there are.</summary>
    public const int SlotCount = 4;
    /// <summary>A slot's value when it holds no amulet.</summary>
    public const int EmptySlot = -1;

    /// <summary>One entry per open level, in the order opened; the last is the furthest.</summary>
    public List<LevelData> levelData = new();
    /// <summary>Ids of the amulets unlocked for good, in the order of unlocking.</summary>
    public List<int> unlockAmulets = new();
    /// <summary>Amulet id per slot, or <see cref="EmptySlot"/>.</summary>
    public List<int> useAmulets = new();

    /// <summary>The initial record: the first level open, nothing unlocked, every slot empty.</summary>
    public GameData()
    {
        levelData.Add(new LevelData());
        for (int slot = 0; slot < SlotCount; slot++)
            useAmulets.Add(EmptySlot);
    }

    /// <summary>The entry of an open level; false and null when the level is not open.</summary>
    /// <summary>A record of the given lists as they are, for readers.</summary>
    internal GameData(List<LevelData> levelData, List<int> unlockAmulets, List<int> useAmulets)
    {
        this.levelData = levelData;
        this.unlockAmulets = unlockAmulets;
        this.useAmulets = useAmulets;
    }

    public bool GetLevelById(int actId, int locationId, out LevelData? level)
    {
        int index = IndexOf(actId, locationId);
        level = index < 0 ? null : levelData[index];
        return level is not null;
    }

    /// <summary>The player's total of stars.</summary>
    public int GetAllStat()
    {
        int stars = 0;
        foreach (var level in levelData)
            stars += level.result;
        return stars;
    }

    /// <summary>Location of the furthest level opened.</summary>
    public int GetLastLocationID() => levelData[^1].id.locationId;

    /// <summary>Act of the furthest level opened.</summary>
    public int GetLastActId() => levelData[^1].id.actId;

    /// <summary>The highest open location of an act; 0 when the act has none open.</summary>
    public int GetLastOpenLocationInAct(int actID)
    {
        int last = 0;
        foreach (var level in levelData)
        {
            if (level.id.actId == actID)
                last = Math.Max(last, level.id.locationId);
        }
        return last;
    }

    /// <summary>Merges a finished run and writes the file when that changed anything.</summary>
    public void SaveProgress(LevelData newLevelData)
    {
        if (MergeRun(newLevelData))
            FileStorageService.Serialization(this);
    }

    /// <summary>Writes the record as it stands, after a change of unlocked or equipped amulets.</summary>
    public void SaveAmulets() => FileStorageService.Serialization(this);

    /// <summary>
    /// Keeps a run that beats the stored score of an open level (only the score decides; the run's
    /// time, kills and stars come along). Beating the furthest level opens the next one. Returns
    /// whether the record changed.
    /// </summary>
    public bool MergeRun(LevelData newLevelData)
    {
        int index = IndexOf(newLevelData.id.actId, newLevelData.id.locationId);
        if (index < 0 || levelData[index].score >= newLevelData.score)
            return false;
        levelData[index] = newLevelData;
        if (index == levelData.Count - 1)
            levelData.Add(new LevelData { id = NextLevel(newLevelData.id) });
        return true;
    }

    // The catalogue is not consulted: every act holds five locations.
    private static Id NextLevel(Id finished) =>
        finished.locationId >= LocationAct.LocationsPerAct - 1
            ? new Id(finished.actId + 1, 0)
            : new Id(finished.actId, finished.locationId + 1);

    private int IndexOf(int actId, int locationId)
    {
        for (int i = 0; i < levelData.Count; i++)
        {
            if (levelData[i].id.Is(actId, locationId))
                return i;
        }
        return -1;
    }
}
