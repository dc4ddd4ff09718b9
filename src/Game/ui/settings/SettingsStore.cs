using System.Text.Json;
using Platform.Device;

/// <summary>
/// Reads and writes settings.json. A missing file gives the defaults; one that cannot be read is moved
/// aside with a log line and the defaults are used, so a bad hand edit never stops the game.
/// </summary>
public static class SettingsStore
{
    /// <summary>The most a settings file holds; a larger one is damaged, not read into memory.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions _json = new() { IncludeFields = true, WriteIndented = true, Converters = { new QualityJsonConverter() } };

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
            var settings = JsonSerializer.Deserialize<GameSettings>(FileStorage.ReadBounded(path, MaxFileBytes), _json) ?? new GameSettings();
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
        if (FileStorage.TryMoveAside(path, Platform.Time.Time.realClock.GetUtcNow()) is { } aside)
            Debug.Log($"The unreadable settings were kept as {aside}.");
    }
}
