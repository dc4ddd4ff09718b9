using GameTests.progress;
using Platform.Scenes;
using Platform.UI;
using Time = Platform.Time.Time;

namespace GameTests.ui.panels;

public class EndPanelButtonsTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public EndPanelButtonsTests()
    {
        _progress.StartHolder();
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
    }

    public void Dispose()
    {
        GameManager.Instance = null;
        _progress.Dispose();
    }

    private static Button ButtonOn(GameObject panel, string caption) =>
        panel.GetComponentsInChildren<Button>().Single(b => b.name == caption);

    // Columns: the state that opens the panel, the button pressed, the scene it loads.
    [Theory]
    [InlineData(GameState.GameOver, "Restart", GameScenes.Game)]
    [InlineData(GameState.GameOver, "Menu", GameScenes.Menu)]
    [InlineData(GameState.Victory, "Next", GameScenes.Menu)]
    [InlineData(GameState.Pause, "Restart", GameScenes.Game)]
    public void An_end_or_pause_panel_button_loads_its_scene(GameState state, string caption, string scene)
    {
        var first = GameManager.Instance!;
        var ui = first.gameUIController!;
        if (state == GameState.Pause)
            ui.ActivePausePanel();
        else
            first.UpdateGameState(state);
        var panel = state switch
        {
            GameState.Victory => ui.finishLevelPanel,
            GameState.Pause => ui.pausePanel,
            _ => ui.gameOverPanel,
        };

        _progress.world.Press(ButtonOn(panel, caption));
        _progress.world.Step();

        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.True(first.isDestroyed);
        if (scene == GameScenes.Game)
        {
            Assert.NotSame(first, GameManager.Instance);
            Assert.Equal(GameState.Play, GameManager.Instance!.state);
            Assert.Equal(1f, Time.timeScale);
        }
    }
}
