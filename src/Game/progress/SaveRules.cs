namespace Data;

/// <summary>
/// What a record must hold for the game to play from it, beyond what the file format checks: at least
/// the first open level, exactly the four slots, no missing entries, and lists a save file can hold.
/// </summary>
public static class SaveRules
{
    /// <summary>The first rule the record breaks, or null when it keeps them all.</summary>
    public static string? Problem(GameData data)
    {
        if (data.levelData is null || data.unlockAmulets is null || data.useAmulets is null)
            return "levelData, unlockAmulets and useAmulets must all be lists";
        if (Math.Max(data.levelData.Count, data.unlockAmulets.Count) > SaveLimits.MaxEntries)
            return $"a list holds more than the {SaveLimits.MaxEntries} entries a save can";
        if (data.levelData.Count == 0)
            return "levelData is empty; at least the first level is always open";
        if (data.useAmulets.Count != GameData.SlotCount)
            return $"useAmulets holds {data.useAmulets.Count} slots, not {GameData.SlotCount}";
        for (int i = 0; i < data.levelData.Count; i++)
        {
            if (data.levelData[i]?.id is null)
                return $"levelData[{i}] is null or has no id";
        }
        return null;
    }

    /// <exception cref="SaveFileException">The record breaks a rule; the message names it.</exception>
    public static void Check(GameData data)
    {
        if (Problem(data) is { } problem)
            throw new SaveFileException(problem);
    }
}
