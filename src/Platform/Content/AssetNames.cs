using System.Text.Json.Serialization.Metadata;

namespace Platform.Content;

/// <summary>Gives <see cref="INamedAsset"/>s their names, and keeps those names out of what files may set.</summary>
internal static class AssetNames
{
    public const string SetByLoader = "comes from the file's name; a file cannot set it";

    public static void Give(object asset, string contentName)
    {
        if (asset is not INamedAsset named)
            return;
        named.contentName = contentName;
        named.name = contentName[(contentName.LastIndexOf('/') + 1)..];
    }

    /// <summary>Drops the names from a named type's contract, so the serializer never reads them.</summary>
    public static void Exclude(JsonTypeInfo info)
    {
        if (!IsNamed(info.Type))
            return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (IsName(info.Properties[i].Name))
                info.Properties.RemoveAt(i);
        }
    }

    public static bool IsSetByLoader(Type type, string field) => IsNamed(type) && IsName(field);

    private static bool IsNamed(Type type) => typeof(INamedAsset).IsAssignableFrom(type);

    private static bool IsName(string field) => field is nameof(INamedAsset.name) or nameof(INamedAsset.contentName);
}
