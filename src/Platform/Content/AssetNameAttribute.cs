namespace Platform.Content;

/// <summary>
/// A text field that holds the name of an asset of <paramref name="type"/> for the code to load by
/// name later ("" for none). The name is checked at load as a reference is, so a typo is an error
/// naming the field instead of a silence in play.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AssetNameAttribute(Type type) : Attribute
{
    public Type type { get; } = type;
}
