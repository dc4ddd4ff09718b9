using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Content;

/// <summary>Marks the serializer's number members required where <see cref="EveryNumberRequiredAttribute"/> says so.</summary>
internal static class RequiredFields
{
    public static void Mark(JsonTypeInfo info)
    {
        foreach (var property in info.Properties)
        {
            if (IsRequired(property))
                property.IsRequired = true;
        }
    }

    // A member the serializer cannot set is output only, never read from a file.
    private static bool IsRequired(JsonPropertyInfo property) =>
        property.Set is not null
        && IsNumber(property.PropertyType)
        && property.AttributeProvider is MemberInfo member
        && member.DeclaringType is { } owner
        && RequiresEveryNumber(owner)
        && !member.IsDefined(typeof(OptionalAttribute), inherit: true);

    private static bool IsNumber(Type type) =>
        type.IsPrimitive && type != typeof(bool) && type != typeof(char) && type != typeof(nint) && type != typeof(nuint)
        || type == typeof(decimal);

    private static bool RequiresEveryNumber(Type owner) =>
        owner.IsDefined(typeof(EveryNumberRequiredAttribute), inherit: false)
        || owner.Assembly.IsDefined(typeof(EveryNumberRequiredAttribute));
}
