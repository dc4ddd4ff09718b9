using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform.Content;

/// <summary>
/// Reads a reference field's name and leaves the field empty: references are resolved once every
/// file is read (<see cref="ContentWalker"/>), so files may refer to each other in any order.
/// </summary>
internal sealed class ReferenceConverter<T>(string description) : JsonConverter<T>
    where T : class
{
    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw NotAName(description);
        return null;
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");

    internal static JsonException NotAName(string description) => new($"expected the name of the {description}");
}

/// <summary>Reads an array of names into a list or array of empty slots, filled in when references are resolved.</summary>
internal sealed class ReferenceListConverter<TList, T>(string description) : JsonConverter<TList>
    where T : class
{
    public override TList Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"expected an array of names of the {description}");
        var slots = new List<T?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null))
                throw ReferenceConverter<T>.NotAName(description);
            slots.Add(null);
        }
        return (TList)(typeof(TList).IsArray ? slots.ToArray() : (object)slots);
    }

    public override void Write(Utf8JsonWriter writer, TList value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is only read.");
}
