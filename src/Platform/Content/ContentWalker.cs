using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Content;

/// <summary>An object with rules of its own, found in the content, and where it sits.</summary>
internal readonly record struct Validation(IValidated target, ContentErrors at);

/// <summary>
/// Walks a file's JSON alongside the serializer's contract of its type, and alongside the
/// deserialized object when there is one. Without an object it reports unknown, duplicate and missing
/// required fields and numbers that are not finite or past their bound (all of them, where the
/// serializer stops at the first); with one it fills in references, checks asset names held as text
/// and gathers the validated objects, so every error carries its field path.
/// </summary>
internal sealed class ContentWalker(JsonSerializerOptions options, ContentTypes types, LoadedAssets assets, List<Validation> validations)
{
    public void Walk(JsonElement json, Type type, object? target, ContentErrors at) => Walk(json, type, target, bound: null, at);

    // A bound given to a list holds for each of its numbers.
    private void Walk(JsonElement json, Type type, object? target, AtMostAttribute? bound, ContentErrors at)
    {
        var info = options.GetTypeInfo(type);
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object:
                WalkObject(json, info, target, at);
                break;
            case JsonTypeInfoKind.Enumerable:
                WalkElements(json, info.ElementType!, target as IList, bound, at);
                break;
            case JsonTypeInfoKind.Dictionary:
                WalkEntries(json, info, target as IDictionary, at);
                break;
            case JsonTypeInfoKind.None:
                NumberRules.Check(json, type, bound, at);
                break;
        }
    }

    // Values of the wrong JSON kind are the serializer's to report; they are skipped here.
    private void WalkObject(JsonElement json, JsonTypeInfo info, object? target, ContentErrors at)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        if (target is IValidated validated)
            validations.Add(new Validation(validated, at));
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in json.EnumerateObject())
        {
            if (!seen.Add(property.Name))
                at.Add(property.Name, "duplicate field");
            else if (MemberOf(info, property.Name) is { } member)
                WalkMember(property.Value, member, target, at.At(property.Name));
            else
                at.Add(property.Name, UnknownField(info, property.Name));
        }
        ReportMissing(info, seen, at);
    }

    private static void ReportMissing(JsonTypeInfo info, HashSet<string> seen, ContentErrors at)
    {
        foreach (var member in info.Properties)
        {
            if (member.IsRequired && !seen.Contains(member.Name))
                at.Add(member.Name, "missing");
        }
    }

    private void WalkMember(JsonElement json, JsonPropertyInfo member, object? owner, ContentErrors at)
    {
        if (types.FieldOf(member.PropertyType) is { } reference)
        {
            if (owner is not null)
                Resolve(json, reference, member, owner, at);
            return;
        }
        if (owner is not null && Find<AssetNameAttribute>(member) is { } asset)
            CheckAssetName(json, asset.type, at);
        Walk(json, member.PropertyType, owner is null ? null : member.Get?.Invoke(owner), Find<AtMostAttribute>(member), at);
    }

    private void CheckAssetName(JsonElement json, Type type, ContentErrors at)
    {
        if (json.ValueKind == JsonValueKind.String && json.GetString() is { Length: > 0 } name)
            new AssetReference(type).Resolve(name, assets, at);
    }

    private static T? Find<T>(JsonPropertyInfo member)
        where T : Attribute => member.AttributeProvider?.GetCustomAttributes(typeof(T), inherit: true) is [T given, ..] ? given : null;

    private void Resolve(JsonElement json, ReferenceField reference, JsonPropertyInfo member, object owner, ContentErrors at)
    {
        if (!reference.isList)
        {
            if (json.ValueKind == JsonValueKind.String)
                member.Set!(owner, reference.kind.Resolve(json.GetString()!, assets, at));
            return;
        }
        if (member.Get?.Invoke(owner) is not IList slots)
            return;
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            if (element.ValueKind == JsonValueKind.String)
                slots[index] = reference.kind.Resolve(element.GetString()!, assets, at.AtIndex(index));
            index++;
        }
    }

    private void WalkElements(JsonElement json, Type elementType, IList? target, AtMostAttribute? bound, ContentErrors at)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return;
        var index = 0;
        foreach (var element in json.EnumerateArray())
        {
            Walk(element, elementType, target?[index], bound, at.AtIndex(index));
            index++;
        }
    }

    private void WalkEntries(JsonElement json, JsonTypeInfo info, IDictionary? target, ContentErrors at)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return;
        var byName = info.KeyType == typeof(string) ? target : null;
        foreach (var entry in json.EnumerateObject())
            Walk(entry.Value, info.ElementType!, byName?[entry.Name], at.At(entry.Name));
    }

    private static JsonPropertyInfo? MemberOf(JsonTypeInfo info, string name)
    {
        foreach (var member in info.Properties)
        {
            if (member.Set is not null && member.Name == name)
                return member;
        }
        return null;
    }

    private static string UnknownField(JsonTypeInfo info, string name)
    {
        if (AssetNames.IsSetByLoader(info.Type, name))
            return AssetNames.SetByLoader;
        foreach (var member in info.Properties)
        {
            if (member.Set is not null && string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase))
                return $"unknown field; did you mean '{member.Name}'?";
        }
        return "unknown field";
    }
}
