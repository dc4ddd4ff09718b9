using Platform.Device;
using Platform.Time;

namespace Data;

/// <summary>
/// The game's save in the data folder, as "GameData". Writes are atomic and keep the previous save as
/// "GameData.bak". A save that cannot be read, or names what the catalogue lacks, is moved aside before
/// anything is written, so neither the file nor the backup is ever replaced by it. When it cannot be
/// moved, it stays where it is and saving is off for the run.
/// </summary>
public static class FileStorageService
{
    /// <summary>Label of a save kept aside at the first start ("GameData.set-aside-&lt;UTC time&gt;").</summary>
    public const string SetAsideLabel = "set-aside";

    // The save file this run must leave alone; null while saving is on.
    private static string? _savingOffFor;

    private static string path => DataFolder.current.gameDataFile;

    private static bool savingOff => _savingOffFor == path;

    /// <summary>
    /// Writes the record. A failed write (full disk, no permission) leaves the previous file whole and
    /// is logged and shown: the record stays in memory and goes to disk with the next save.
    /// </summary>
    public static void Serialization(GameData data)
    {
        if (savingOff)
        {
            Debug.Log($"Saving is off for this run: {path} is left as it is.");
            return;
        }
        TryStore(data);
    }

    /// <summary>
    /// The stored record; the initial one when there is no file or it cannot be read. Values the
    /// catalogue lacks are dropped, each logged, and the file is rewritten without them.
    /// </summary>
    public static GameData Deserialization(SaveCatalogue catalogue)
    {
        _savingOffFor = null;
        if (!FileStorage.Exists(path))
            return new GameData();
        GameData data;
        try
        {
            data = SaveFile.Load(path);
            SaveRules.Check(data);
        }
        catch (Exception e) when (e is SaveFileException or IOException or UnauthorizedAccessException)
        {
            StartAfresh(e.Message);
            return new GameData();
        }
        var dropped = catalogue.DropUnknown(data);
        if (dropped.Count > 0)
            RewriteWithoutUnknown(data, dropped);
        return data;
    }

    /// <summary>
    /// Starts the first run on this device from a new record. A save already there is kept beside it, not
    /// deleted: on a desktop a lost preferences file, not a fresh install, is the likely reason.
    /// </summary>
    public static void SetAside()
    {
        if (!FileStorage.Exists(path))
        {
            Debug.Log("File does not exist.");
            return;
        }
        if (TryMoveAside(SetAsideLabel, out var aside))
            Debug.Log($"First start on this device: the save found here was kept as {aside}.");
        else
            Debug.LogWarning($"First start on this device: the save found here cannot be kept aside ({aside}), so it is played on.");
    }

    /// <summary>Deletes the save and its backup, as the developer panel's clear does: clear means clear.</summary>
    public static void Delete()
    {
        bool saved = FileStorage.Exists(path);
        try
        {
            FileStorage.Delete(path);
            FileStorage.Delete(FileStorage.BackupOf(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not delete the save file {path}: {e.Message}");
            PlayerNotices.Post($"Progress could not be cleared: {e.Message}");
            return;
        }
        Debug.Log(saved ? "File deleted successfully." : "File does not exist.");
    }

    private static bool TryStore(GameData data)
    {
        try
        {
            SaveFile.Store(path, data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the save file {path}: {e.Message} Progress is kept for this session and written with the next save.");
            PlayerNotices.Post($"Progress could not be saved: {e.Message}");
            return false;
        }
    }

    private static void StartAfresh(string reason)
    {
        if (TryMoveAside(FileStorage.DamagedLabel, out var aside))
        {
            Debug.LogError($"The save file {path} cannot be read ({reason}); moved it to {aside} and starting from a new record.");
            PlayerNotices.Post($"Saved progress could not be read; the game starts afresh and the old file was kept as {Path.GetFileName(aside)}.");
            return;
        }
        TurnSavingOff($"The save file {path} cannot be read ({reason}) and cannot be moved aside ({aside}); starting from a new record.");
        PlayerNotices.Post("Saved progress could not be read; the game starts afresh, the file is left untouched and saving is off for this run.");
    }

    // The original goes aside byte for byte, then the cleaned record takes its place, so the next start
    // does not meet the same values.
    private static void RewriteWithoutUnknown(GameData data, List<string> dropped)
    {
        foreach (var drop in dropped)
            Debug.LogWarning($"The save file {path}: {drop}; dropped it.");
        string values = dropped.Count == 1 ? "a value" : $"{dropped.Count} values";
        if (!TryMoveAside(FileStorage.DamagedLabel, out var aside))
        {
            TurnSavingOff($"The save file {path} names what the catalogue lacks and cannot be moved aside ({aside}); playing on without those values.");
            PlayerNotices.Post($"Saved progress held {values} the game does not know, dropped for now; saving is off for this run.");
            return;
        }
        PlayerNotices.Post($"Saved progress held {values} the game does not know; dropped, and the old file was kept as {Path.GetFileName(aside)}.");
        TryStore(data);
    }

    // On failure, "aside" holds the reason instead of a path.
    private static bool TryMoveAside(string label, out string aside)
    {
        try
        {
            aside = FileStorage.MoveAside(path, Time.realClock.GetUtcNow(), label);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            aside = e.Message;
            return false;
        }
    }

    private static void TurnSavingOff(string what)
    {
        _savingOffFor = path;
        Debug.LogError($"{what} {path} stays as it is and saving is off for this run.");
    }
}
