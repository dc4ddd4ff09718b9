namespace Platform.Device;

/// <summary>
/// Key/value preferences kept in a JSON file. Each key holds one value of one type; reading it as another
/// type gives the default. Changes reach the file only on <see cref="Save"/>.
/// </summary>
public sealed class Preferences
{
    private static Preferences? _current;

    private readonly PreferencesFile _values;

    private Preferences(string path, PreferencesFile values)
    {
        this.path = path;
        _values = values;
    }

    /// <summary>The run's preferences, opened at boot.</summary>
    public static Preferences current
    {
        get => _current ?? throw new InvalidOperationException("Preferences.current is not set: boot opens the preferences file first.");
        set => _current = value;
    }

    public string path { get; }

    /// <summary>Whether a preferences file was found that could not be read: an empty store then is no first start.</summary>
    public bool foundUnreadable => _values.unreadable;

    /// <summary>
    /// Opens the preferences stored at <paramref name="path"/>. A damaged file is moved aside under a name
    /// stamped with <paramref name="now"/> (the real clock's time) and the preferences start empty.
    /// </summary>
    public static Preferences Open(string path, DateTimeOffset now) => new(path, PreferencesFile.Load(path, now));

    public bool HasKey(string key) =>
        _values.ints.ContainsKey(key) || _values.floats.ContainsKey(key) || _values.strings.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.strings.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        DeleteKey(key);
        _values.ints[key] = value;
    }

    public void SetFloat(string key, float value)
    {
        DeleteKey(key);
        _values.floats[key] = value;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        DeleteKey(key);
        _values.strings[key] = value;
    }

    public void DeleteKey(string key)
    {
        _values.ints.Remove(key);
        _values.floats.Remove(key);
        _values.strings.Remove(key);
    }

    /// <summary>
    /// Writes every preference to the file at once. A failed write (full disk, read-only folder, a folder in
    /// the file's place) leaves the previous file intact, is logged, and returns false.
    /// </summary>
    public bool Save()
    {
        try
        {
            _values.Save(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the preferences file {path}: {e.Message}");
            return false;
        }
    }
}
