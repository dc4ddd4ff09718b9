namespace Platform.Content;

/// <summary>
/// Loads every file of a source in three steps, each over all files: read, resolve references,
/// check rules. All errors are gathered and thrown together, sorted by file.
/// </summary>
internal sealed class ContentLoader
{
    private readonly IContentSource _source;
    private readonly IReadOnlyList<RequiredAsset> _required;
    private readonly List<ContentError> _errors = new();
    private readonly LoadedAssets _assets = new();
    private readonly List<Validation> _validations = new();
    private readonly AssetReader _reader;
    private readonly ContentWalker _walker;

    public ContentLoader(ContentTypes types, IContentSource source, IReadOnlyList<RequiredAsset> required)
    {
        _source = source;
        _required = required;
        var options = ContentJson.CreateOptions(types);
        _walker = new ContentWalker(options, types, _assets, _validations);
        _reader = new AssetReader(types, options, _walker);
    }

    /// <summary>Every asset by name.</summary>
    /// <exception cref="ContentException">Any file has any error.</exception>
    public IReadOnlyDictionary<string, object> Load()
    {
        foreach (var asset in ReadAll())
            Resolve(asset);
        foreach (var required in _required)
            CheckPresent(required);
        foreach (var validation in _validations)
            validation.target.Validate(validation.at);
        if (_errors.Count > 0)
            throw new ContentException(_source.description, _errors.OrderBy(e => e.file, StringComparer.Ordinal).ToList());
        return _assets.byName;
    }

    private List<ReadAsset> ReadAll()
    {
        var read = new List<ReadAsset>();
        foreach (var file in _source.ReadFiles())
        {
            var asset = _reader.Read(file, new ContentErrors(_errors, file.displayPath, ""));
            if (asset is null)
            {
                _assets.Fail(file.name);
                continue;
            }
            AssetNames.Give(asset.instance, file.name);
            _assets.Add(file.name, asset.instance);
            read.Add(asset);
        }
        return read;
    }

    // A file that failed to read has said why already.
    private void CheckPresent(RequiredAsset required)
    {
        if (_assets.Failed(required.name))
            return;
        var at = new ContentErrors(_errors, new ContentFile(required.name, "").displayPath, "");
        var asset = _assets.Find(required.name);
        if (asset is null)
            at.Add("", $"missing; the code asks for it as {required.type.Name}");
        else if (!required.type.IsInstanceOfType(asset))
            at.Add(ContentJson.TypeProperty, $"is {asset.GetType().Name}; the code asks for {required.type.Name}");
    }

    // An asset with a broken reference, or one to a broken file, is not validated: its rules would see a hole.
    private void Resolve(ReadAsset asset)
    {
        var errorsBefore = _errors.Count;
        var brokenBefore = _assets.brokenReferences;
        var validationsBefore = _validations.Count;
        _walker.Walk(asset.json, asset.type, asset.instance, asset.at);
        if (_errors.Count > errorsBefore || _assets.brokenReferences > brokenBefore)
            _validations.RemoveRange(validationsBefore, _validations.Count - validationsBefore);
    }
}
