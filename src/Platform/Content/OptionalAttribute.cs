namespace Platform.Content;

/// <summary>
/// A field a file may leave out where <see cref="EveryFieldRequiredAttribute"/> holds: its initial
/// value is a sound default (an empty list, "none", a flag that is off).
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute
{
}
