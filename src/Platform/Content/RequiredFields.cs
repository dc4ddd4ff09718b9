using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Content;

/// <summary>Marks the serializer's members required where <see cref="EveryFieldRequiredAttribute"/> says so.</summary>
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

    private static bool IsRequired(JsonPropertyInfo property) =>
        property.AttributeProvider is MemberInfo member
        && member.DeclaringType is { } owner
        && RequiresEveryField(owner)
        && !member.IsDefined(typeof(OptionalAttribute), inherit: true);

    private static bool RequiresEveryField(Type owner) =>
        owner.IsDefined(typeof(EveryFieldRequiredAttribute), inherit: false)
        || owner.Assembly.IsDefined(typeof(EveryFieldRequiredAttribute));
}
