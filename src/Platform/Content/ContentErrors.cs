namespace Platform.Content;

/// <summary>
/// Collects content errors. Each instance is scoped to one file and one object in it, so a
/// <see cref="IValidated"/> record names its fields relative to itself.
/// </summary>
public sealed class ContentErrors
{
    private readonly List<ContentError> _all;
    private readonly string _file;
    private readonly string _path;

    internal ContentErrors(List<ContentError> all, string file, string path)
    {
        _all = all;
        _file = file;
        _path = path;
    }

    /// <summary>
    /// Reports a problem with <paramref name="field"/>, a path relative to the checked object
    /// ("stars", "tiles[2].weight", "" for the object itself).
    /// </summary>
    public void Add(string field, string message) => _all.Add(new ContentError(_file, Join(_path, field), message));

    /// <summary>Errors reported so far, in every file.</summary>
    internal int count => _all.Count;

    internal ContentErrors At(string field) => new(_all, _file, Join(_path, field));

    internal ContentErrors AtIndex(int index) => At($"[{index}]");

    private static string Join(string path, string field)
    {
        if (path.Length == 0)
            return field;
        if (field.Length == 0)
            return path;
        return field[0] == '[' ? path + field : path + "." + field;
    }
}
