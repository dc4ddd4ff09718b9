namespace Platform.Content;

/// <summary>Assets by name from the current content registry, which boot (or a test) sets.</summary>
public static class Resources
{
    private static ContentRegistry? _current;

    public static ContentRegistry current
    {
        get => _current ?? throw new InvalidOperationException("No content registry: set Resources.current at boot.");
        set => _current = value;
    }

    /// <summary>Whether boot (or a test) has set a registry yet.</summary>
    public static bool isSet => _current is not null;

    /// <inheritdoc cref="ContentRegistry.Load{T}"/>
    public static T? Load<T>(string name)
        where T : class => current.Load<T>(name);

    /// <inheritdoc cref="ContentRegistry.LoadAll{T}"/>
    public static T[] LoadAll<T>(string folder)
        where T : class => current.LoadAll<T>(folder);
}
