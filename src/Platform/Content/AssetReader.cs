/*
 * Turns one content file into an instance of the class its "$type" names, in stages that each run
 * only if the one before succeeded: parse, find the type, walk the JSON against it, deserialize. A
 * failure at any stage is added to the file's error scope and gives null, so the loader can go on
 * to the next file. References stay empty until ContentLoader walks the kept JSON again, with the
 * instance as target.
 */
using System.Text.Json;

namespace Platform.Content;

/// <summary>A file read into its asset; its references are still empty.</summary>
internal sealed record ReadAsset(Type type, object instance, JsonElement json, ContentErrors at);

/// <summary>Reads one file: syntax, "$type", unknown fields, then the serializer fills the asset.</summary>
internal sealed class AssetReader(ContentTypes types, JsonSerializerOptions options, ContentWalker walker)
{
    /// <summary>The asset, or null after reporting why the file cannot be read.</summary>
    public ReadAsset? Read(ContentFile file, ContentErrors at)
    {
        if (Parse(file, at) is not { } json || TypeOf(json, at) is not { } type)
            return null;
        // The count covers every file so far, so only a rise during this walk marks this file as
        // bad.
        var before = at.count;
        walker.Walk(json, type, target: null, at);
        if (at.count > before || Deserialize(file, type, at) is not { } instance)
            return null;
        return new ReadAsset(type, instance, json, at);
    }

    private static JsonElement? Parse(ContentFile file, ContentErrors at)
    {
        if (file.unreadable is not null)
        {
            at.Add("", file.unreadable);
            return null;
        }
        try
        {
            return JsonElement.Parse(file.text, ContentJson.documentOptions);
        }
        catch (JsonException e)
        {
            at.Add(JsonErrorText.LineOf(e), JsonErrorText.MessageOf(e));
            return null;
        }
    }

    private Type? TypeOf(JsonElement json, ContentErrors at)
    {
        // TryGetProperty throws on anything but an object, so a root such as [1, 2] has to be
        // turned away first.
        if (json.ValueKind != JsonValueKind.Object)
        {
            at.Add("", "an asset must be a JSON object");
            return null;
        }
        if (!json.TryGetProperty(ContentJson.TypeProperty, out var name) || name.ValueKind != JsonValueKind.String)
        {
            at.Add(ContentJson.TypeProperty, "missing: the name of the asset's content type");
            return null;
        }
        if (types.TryGet(name.GetString()!, out var type))
            return type;
        at.Add(ContentJson.TypeProperty, $"unknown content type '{name.GetString()}'");
        return null;
    }

    private object? Deserialize(ContentFile file, Type type, ContentErrors at)
    {
        // These three exception types become an error of this file, letting the load continue;
        // others pass through.
        try
        {
            return JsonSerializer.Deserialize(file.text, type, options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            at.Add(JsonErrorText.FieldOf(e), JsonErrorText.MessageOf(e));
            return null;
        }
    }
}
