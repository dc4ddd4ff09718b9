namespace Platform.Content;

/// <summary>
/// Content with rules of its own (three ascending thresholds, positive weights…). Assets and the
/// records nested in them are checked once every file is loaded and every reference resolved;
/// an asset whose fields failed to load is not checked, so its rules see complete data.
/// </summary>
public interface IValidated
{
    void Validate(ContentErrors errors);
}
