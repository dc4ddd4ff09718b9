using Platform.Content;
using Platform.Scenes;

// A game asset's numbers have no sound zero: each is written, unless its field says it may be left out.
[assembly: EveryNumberRequired]

/// <summary>The game's authored assets: every [ContentType] class of the game and the engine, with object templates by name.</summary>
public static class GameContent
{
    /// <summary>The content folder beside the executable (the build copies it there).</summary>
    public static string defaultRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A registry over <paramref name="root"/>; templates must be registered before it loads.</summary>
    public static ContentRegistry Open(string root)
    {
        var registry = new ContentRegistry(new ContentFolder(root));
        registry.RegisterTypes(typeof(GameContent).Assembly);
        // The engine's own assets too: animator controllers and clips, sound recipes.
        registry.RegisterTypes(typeof(Engine).Assembly);
        registry.Require(GameAssets.all);
        registry.RegisterExternal<ObjectTemplate>("object template", static name => Engine.current.templates.TryGet(name, out var template) ? template : null);
        return registry;
    }
}
