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

    /// <summary>Reads the file; a missing file is empty, a damaged one is moved aside with a warning and read as empty.</summary>
    public static PreferencesFile Load(string path, DateTimeOffset now)
    {
        if (!File.Exists(path))
            return new();
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (JsonException exception)
        {
            var aside = FileStorage.MoveAside(path, now);
            Debug.LogWarning($"Preferences file {path} is damaged ({exception.Message}); moved it to {aside} and starting with empty preferences.");
            return new();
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
