using Platform.Device;
using Platform.Time;

namespace Data;

/// <summary>
/// The game's save in the data folder, as "GameData". Writes are atomic and keep the previous save as
/// "GameData.bak". A save that cannot be read is moved aside before anything is written, so neither
/// the file nor the backup is ever replaced by it; the game then starts from the initial record.
/// </summary>
public static class FileStorageService
{
    /// <summary>Label of a save kept aside at the first start ("GameData.set-aside-&lt;UTC time&gt;").</summary>
    public const string SetAsideLabel = "set-aside";

    private static string path => DataFolder.current.gameDataFile;

    /// <summary>
    /// Writes the record. A failed write (full disk, no permission) leaves the previous file whole and
    /// is logged: the record stays in memory and goes to disk with the next save.
    /// </summary>
    public static void Serialization(GameData data)
    {
        try
        {
            SaveFile.Store(path, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the save file {path}: {e.Message} Progress is kept for this session and written with the next save.");
        }
    }

    /// <summary>The stored record; the initial one when there is no file or it cannot be read.</summary>
    public static GameData Deserialization()
    {
        if (!FileStorage.Exists(path))
            return new GameData();
        try
        {
            var data = SaveFile.Load(path);
            SaveRules.Check(data);
            return data;
        }
        catch (Exception e) when (e is SaveFileException or IOException or UnauthorizedAccessException)
        {
            var aside = FileStorage.MoveAside(path, Time.realClock.GetUtcNow());
            Debug.LogError($"The save file {path} cannot be read ({e.Message}); moved it to {aside} and starting from a new record.");
            return new GameData();
        }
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
        var aside = FileStorage.MoveAside(path, Time.realClock.GetUtcNow(), SetAsideLabel);
        Debug.Log($"First start on this device: the save found here was kept as {aside}.");
    }

    /// <summary>Deletes the save, as the debug menu's clear does.</summary>
    public static void Delete()
    {
        if (!FileStorage.Exists(path))
        {
            Debug.Log("File does not exist.");
            return;
        }
        FileStorage.Delete(path);
        Debug.Log("File deleted successfully.");
    }
}
