namespace Platform.Content;

/// <summary>
/// The largest number a file may give this field (each element, for a list of numbers): a count or
/// a size past it would only run the game out of time or memory. What is too small is the record's
/// own rule to say.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AtMostAttribute(double most) : Attribute
{
    public double most { get; } = most;
}
