/*
 * Loads all shipped content inside a test world and fails if anything throws.
 */
using Platform.Content;
using TestKit;

namespace GameTests.scenes;

public sealed class GameContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Shipped_content_loads_without_errors_once_templates_exist()
    {
        // Registration comes before opening, so the templates exist when content loads.
        GameScenes.Register();
        var registry = GameContent.Open(GameContent.defaultRoot);

        var error = Record.Exception(registry.LoadAll);

        // Shows the content error's message alone, or another exception in full.
        Assert.True(error is null, (error as ContentException)?.Message ?? error?.ToString());
    }
}
