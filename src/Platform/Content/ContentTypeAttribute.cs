namespace Platform.Content;

/// <summary>
/// Marks an asset class for <see cref="ContentRegistry.RegisterTypes"/>. Its files name it in
/// "$type": by <paramref name="name"/>, or by the class name when none is given.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentTypeAttribute(string? name = null) : Attribute
{
    public string? name { get; } = name;
}
