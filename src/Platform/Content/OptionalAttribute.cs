namespace Platform.Content;

/// <summary>
/// A number a file may leave out where <see cref="EveryNumberRequiredAttribute"/> holds: its initial
/// value is a sound default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute
{
}
