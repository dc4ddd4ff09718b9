/*
 * Lets System.Text.Json handle enum types: the factory builds a converter for the requested enum,
 * which writes a value as its number and reads either a number or a member name. Input it cannot
 * accept ends in a JsonException.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Content;

/// <summary>Enums are stored as numbers; names are accepted too. Either must be a defined value.</summary>
internal sealed class EnumConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(typeToConvert))!;
}

internal sealed class EnumConverter<T> : JsonConverter<T>
    where T : struct, Enum
{
    // Any combination of flags is a value of a flags enum.
    private static readonly bool _isFlags = typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false);

    /// <summary>
    /// A fraction such as 1.5, or a number beyond the long range, fails TryGetInt64 and falls
    /// through to the last arm, as null does.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt64(out var number) => FromNumber(number),
            JsonTokenType.String => FromName(reader.GetString()!),
            _ => throw new JsonException($"expected a {typeof(T).Name} as a whole number or a name"),
        };

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));

    private static T FromNumber(long number)
    {
        var value = (T)Enum.ToObject(typeof(T), number);
        // With flags 1 and 2, the number 3 has no member of its own, so IsDefined alone would
        // reject it.
        return _isFlags || Enum.IsDefined(value) ? value : throw new JsonException($"unknown {typeof(T).Name} {number}");
    }

    /// <summary>
    /// IsDefined matches one exact, case-sensitive member name. Checking it first keeps out "3" and
    /// "A, B", which Parse alone would take.
    /// </summary>
    private static T FromName(string name) =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : throw new JsonException($"unknown {typeof(T).Name} '{name}'");
}
