namespace Platform.Content;

/// <summary>
/// An asset the code asks for by name. The load fails, naming the file, when the content lacks it
/// or holds an asset of another type under that name, instead of the lookup failing later in play.
/// </summary>
public sealed record RequiredAsset(string name, Type type)
{
    public static RequiredAsset Of<T>(string name)
        where T : class => new(name, typeof(T));
}
