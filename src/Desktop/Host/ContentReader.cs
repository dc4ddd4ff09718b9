using Platform.Content;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>Reads from the game's content outside a run, in an engine made for the purpose and shut down after.</summary>
internal static class ContentReader
{
    // As the game loads it: object templates first, then the content registry over the folder.
    public static T Read<T>(string contentRoot, Func<ContentRegistry, T> read)
    {
        var engine = new Engine();
        engine.MakeCurrent();
        try
        {
            GameScenes.Register();
            var content = GameContent.Open(contentRoot);
            content.LoadAll();
            return read(content);
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
