using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Content;

/// <summary>
/// How content JSON maps to asset classes: public fields by their exact C# names, unknown and
/// duplicate properties refused, comments and trailing commas allowed for authors.
/// </summary>
internal static class ContentJson
{
    /// <summary>The property of every file that names its asset class.</summary>
    public const string TypeProperty = "$type";

    public static readonly JsonDocumentOptions documentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static JsonSerializerOptions CreateOptions(ContentTypes types)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(info => Modify(info, types));
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            AllowDuplicateProperties = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            // "NaN" and "Infinity" as strings stay refused; numbers too large for their type are the walker's.
            NumberHandling = JsonNumberHandling.Strict,
            TypeInfoResolver = resolver,
        };
        options.Converters.Add(new EnumConverterFactory());
        return options;
    }

    private static void Modify(JsonTypeInfo info, ContentTypes types)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        AssetNames.Exclude(info);
        RequiredFields.Mark(info);
        foreach (var property in info.Properties)
        {
            if (types.FieldOf(property.PropertyType) is { } field)
                property.CustomConverter = CreateConverter(property.PropertyType, field);
        }
        // The discriminator is read before deserializing; here it only has to be accepted.
        if (types.IsAsset(info.Type))
            info.Properties.Add(TypeOnlyProperty(info));
    }

    private static JsonConverter CreateConverter(Type fieldType, ReferenceField field)
    {
        var converter = field.isList
            ? typeof(ReferenceListConverter<,>).MakeGenericType(fieldType, field.kind.type)
            : typeof(ReferenceConverter<>).MakeGenericType(fieldType);
        return (JsonConverter)Activator.CreateInstance(converter, field.kind.description)!;
    }

    private static JsonPropertyInfo TypeOnlyProperty(JsonTypeInfo info)
    {
        var property = info.CreateJsonPropertyInfo(typeof(string), TypeProperty);
        property.Set = static (_, _) => { };
        return property;
    }
}
