using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Device;

/// <summary>The stored shape of the preferences: one section per value type, so a float never reads back as an int.</summary>
internal sealed class PreferencesFile
{
    private static readonly JsonSerializerOptions _options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        // A preference may hold NaN or infinity; without this the save would throw.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public Dictionary<string, int> ints { get; set; } = new();

    public Dictionary<string, float> floats { get; set; } = new();

    public Dictionary<string, string> strings { get; set; } = new();

    /// <summary>The most a preferences file holds; a larger one is damaged.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Whether a file was there that could not be read (so these are not the player's preferences).</summary>
    [JsonIgnore]
    public bool unreadable { get; private init; }

    /// <summary>
    /// Reads the file; a missing file is empty. One that cannot be read (damaged, too large, a folder or a
    /// pipe in its place) is moved aside if it can be, with a warning, and read as empty.
    /// </summary>
    public static PreferencesFile Load(string path, DateTimeOffset now)
    {
        try
        {
            if (FileKinds.Of(path) == FileKind.Missing)
                return new();
            return Parse(FileStorage.ReadBounded(path, MaxFileBytes));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            var kept = FileStorage.TryMoveAside(path, now) is { } aside ? $"moved it to {aside}" : "left it where it is";
            Debug.LogWarning($"Preferences file {path} is damaged ({exception.Message}); {kept} and starting with empty preferences.");
            return new() { unreadable = true };
        }
    }

    public void Save(string path) => FileStorage.WriteAtomically(path, stream => JsonSerializer.Serialize(stream, this, _options));

    private static PreferencesFile Parse(byte[] json)
    {
        var file = JsonSerializer.Deserialize<PreferencesFile>(json, _options) ?? throw new JsonException("the file holds null");
        // Nullable annotations are not checked inside collections.
        foreach (var (key, value) in file.strings)
        {
            if (value is null)
                throw new JsonException($"string preference '{key}' is null");
        }
        return file;
    }
}
