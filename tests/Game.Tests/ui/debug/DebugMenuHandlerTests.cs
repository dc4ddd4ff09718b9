/*
 * Opens and closes a bare debug panel over a running level and checks that the handler switches
 * the panel, the game state and the time scale together.
 */
using Platform.Scenes;

namespace GameTests.ui;

public sealed class DebugMenuHandlerTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_level_stands_still_while_the_debug_panel_is_open()
    {
        var panel = new GameObject("Debug panel");
        var handler = panel.AddComponent<DebugMenuHandler>();
        panel.SetActive(false);

        // Open is called on an inactive object and has to activate it itself.
        handler.Open();
        Assert.True(panel.activeSelf);
        Assert.Equal((GameState.Pause, 0f), (_level.manager.state, Platform.Time.Time.timeScale));

        handler.Close();
        Assert.False(panel.activeSelf);
        Assert.Equal((GameState.Play, 1f), (_level.manager.state, Platform.Time.Time.timeScale));
    }
}
