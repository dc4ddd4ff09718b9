/*
 * Forwards to the registry of whichever engine is current at the moment of the call, so callers
 * need no engine reference.
 */
namespace Platform.Scenes;

/// <summary>The current engine's object templates.</summary>
public static class Templates
{
    public static ObjectTemplate Register(string name, Func<GameObject> build) => Engine.current.templates.Register(name, build);

    public static ObjectTemplate Get(string name) => Engine.current.templates.Get(name);

    public static bool Contains(string name) => Engine.current.templates.Contains(name);
}
