namespace Data;

/// <summary>
/// What a record must hold for the game to play from it, beyond what the file format checks: at least
/// the first open level, exactly the four slots, and no missing entries.
/// </summary>
public static class SaveRules
{
    /// <exception cref="SaveFileException">The record breaks a rule; the message names it.</exception>
    public static void Check(GameData data)
    {
        if (data.levelData is null || data.unlockAmulets is null || data.useAmulets is null)
            throw new SaveFileException("levelData, unlockAmulets and useAmulets must all be lists");
        if (data.levelData.Count == 0)
            throw new SaveFileException("levelData is empty; at least the first level is always open");
        if (data.useAmulets.Count != GameData.SlotCount)
            throw new SaveFileException($"useAmulets holds {data.useAmulets.Count} slots, not {GameData.SlotCount}");
        for (int i = 0; i < data.levelData.Count; i++)
        {
            if (data.levelData[i]?.id is null)
                throw new SaveFileException($"levelData[{i}] has no id");
        }
    }
}
