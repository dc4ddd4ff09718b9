namespace Platform.Content;

/// <summary>
/// Every number field of the marked record, or of every record declared in the marked assembly,
/// must be written in its file, except those marked <see cref="OptionalAttribute"/>: a number left
/// out would otherwise load as 0 without a word (an enemy with no health).
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Assembly)]
public sealed class EveryNumberRequiredAttribute : Attribute
{
}
