using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Data;

namespace Desktop.Save;

/// <summary>
/// A save record as JSON with the record's own field names. Reading is strict: every field must be
/// there, none may be unknown or null, so a typo cannot quietly become an empty list.
/// </summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions _options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryField } },
    };

    public static string Write(GameData data) => JsonSerializer.Serialize(data, _options);

    /// <exception cref="JsonException">The text is not a save record; the message says where.</exception>
    public static GameData Read(string json) =>
        JsonSerializer.Deserialize<GameData>(json, _options) ?? throw new JsonException("the file holds null, not a save record");

    private static void RequireEveryField(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in info.Properties)
            property.IsRequired = true;
    }
}
