using System.Text.Json;
using Platform.Device;

/// <summary>
/// Reads and writes settings.json. A missing file gives the defaults; one that cannot be read is moved
/// aside with a log line and the defaults are used, so a bad hand edit never stops the game.
/// </summary>
public static class SettingsStore
{
    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true, WriteIndented = true };

    private static string path => DataFolder.current.settingsFile;

    /// <summary>Loads the data folder's settings into <see cref="GameSettings.current"/> and applies them.</summary>
    public static void LoadCurrent()
    {
        GameSettings.current = Load();
        GameSettings.current.Apply();
    }

    public static GameSettings Load()
    {
        if (!FileStorage.Exists(path))
            return new GameSettings();
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), _json) ?? new GameSettings();
            settings.Sanitize();
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The settings file {path} cannot be read ({e.Message}); using the default settings.");
            TryMoveAside();
            return new GameSettings();
        }
    }

    /// <summary>Writes the settings; a failed write is logged and the settings stay for this run.</summary>
    public static void Save(GameSettings settings)
    {
        try
        {
            FileStorage.WriteAtomically(path, stream => JsonSerializer.Serialize(stream, settings, _json));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the settings file {path}: {e.Message}");
        }
    }

    private static void TryMoveAside()
    {
        try
        {
            var aside = FileStorage.MoveAside(path, Platform.Time.Time.realClock.GetUtcNow());
            Debug.Log($"The unreadable settings were kept as {aside}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not move the unreadable settings file aside: {e.Message}");
        }
    }
}
