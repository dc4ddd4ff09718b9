namespace Platform.Content;

/// <summary>
/// An asset that knows what it is called. The loader sets both names from the file before any rule
/// is checked; they are run-time data, so a file that writes them is in error.
/// </summary>
public interface INamedAsset
{
    /// <summary>The file's name without folder or ".json" ("Poison"), as an engine asset's name reads.</summary>
    string name { get; set; }

    /// <summary>The name the asset is loaded by ("Status/Poison"): unique, where <see cref="name"/> may repeat across folders.</summary>
    string contentName { get; set; }
}
