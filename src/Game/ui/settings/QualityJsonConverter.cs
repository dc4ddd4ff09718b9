using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Writes the quality by name and reads a name or a number; anything else reads as an undefined value,
/// which <see cref="GameSettings"/> replaces with a warning, so one bad hand edit costs no other setting.
/// </summary>
internal sealed class QualityJsonConverter : JsonConverter<GraphicsQuality>
{
    private const GraphicsQuality Unknown = (GraphicsQuality)(-1);

    public override GraphicsQuality Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
            return reader.TryGetInt32(out int number) ? (GraphicsQuality)number : Unknown;
        if (reader.TokenType == JsonTokenType.String && Enum.TryParse<GraphicsQuality>(reader.GetString(), ignoreCase: true, out var named) && !int.TryParse(reader.GetString(), out _))
            return named;
        reader.Skip();
        return Unknown;
    }

    public override void Write(Utf8JsonWriter writer, GraphicsQuality value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
