/*
 * Checks how the buttons on the finish, pause and game over panels leave the level. The
 * constructor starts a data holder and loads the game scene; each test then opens a panel, presses
 * a button by its name and watches the active scene and the old GameManager's isDestroyed. Finish
 * and pause buttons switch scene at once, while game over buttons first ask for an interstitial
 * and leave when it has been shown or has failed. Advertisement requests are counted from the
 * world's log.
 */
using GameTests.progress;
using Platform.Scenes;
using Platform.UI;
using Time = Platform.Time.Time;

namespace GameTests.ui.panels;

public class EndPanelButtonsTests : IDisposable
{
    /// <summary>
    /// Compared with whole log lines, so it must match the service's message exactly.
    /// </summary>
    private const string InterstitialLoad = "Loading Ad: Interstitial_Android";

    private readonly ProgressWorld _progress = new();

    public EndPanelButtonsTests()
    {
        _progress.StartHolder();
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();
    }

    /// <summary>
    /// The instance is static and would outlast this world, so it is cleared before the next test.
    /// </summary>
    public void Dispose()
    {
        GameManager.Instance = null;
        _progress.Dispose();
    }

    /// <summary>
    /// Matches the object's name, not its label. Single throws when the panel has no such button or
    /// more than one.
    /// </summary>
    private static Button ButtonOn(GameObject panel, string caption) =>
        panel.GetComponentsInChildren<Button>().Single(b => b.name == caption);

    private IEnumerable<string> InterstitialLoads() => _progress.logLines.Where(line => line == InterstitialLoad);

    // Columns: the state that opens the panel, the button pressed, the scene it loads.
    [Theory]
    [InlineData(GameState.Victory, "Next", GameScenes.Menu)]
    [InlineData(GameState.Victory, "Restart", GameScenes.Game)]
    [InlineData(GameState.Pause, "Restart", GameScenes.Game)]
    [InlineData(GameState.Pause, "Menu", GameScenes.Menu)]
    public void A_finish_or_pause_panel_button_loads_its_scene_at_once_without_an_advertisement(GameState state, string caption, string scene)
    {
        // Held in a local because after a restart Instance refers to the new level's manager.
        var first = GameManager.Instance!;
        var ui = first.gameUIController!;
        if (state == GameState.Pause)
            ui.ActivePausePanel();
        else
            first.UpdateGameState(state);
        var panel = state == GameState.Victory ? ui.finishLevelPanel : ui.pausePanel;

        _progress.world.Press(ButtonOn(panel, caption));
        _progress.world.Step();

        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        // A restart loads a scene of the same name, so only the destroyed manager shows that the
        // old level was left.
        Assert.True(first.isDestroyed);
        if (scene == GameScenes.Game)
        {
            Assert.NotSame(first, GameManager.Instance);
            Assert.Equal(GameState.Play, GameManager.Instance!.state);
            Assert.Equal(1f, Time.timeScale);
        }
        // Runs past the load delay, so an advertisement started by the press would have had time
        // to appear.
        _progress.world.Run(AdService.current.settings.loadDelay + 0.1);
        Assert.Empty(InterstitialLoads());
        Assert.Null(AdService.current.card);
    }

    // Columns: the advertising switch in force (none, or one of AdSettings.Switches), the button pressed,
    // the scene it loads, whether the advertisement card comes up before the level is left.
    [Theory]
    [InlineData("", "Menu", GameScenes.Menu, true)]
    [InlineData("", "Restart", GameScenes.Game, true)]
    [InlineData("skip", "Menu", GameScenes.Menu, true)]
    [InlineData("fail-load", "Restart", GameScenes.Game, false)]
    [InlineData("fail-show", "Menu", GameScenes.Menu, false)]
    public void A_game_over_button_leaves_only_once_an_interstitial_has_had_its_turn(string adSwitch, string caption, string scene, bool cardShows)
    {
        var first = GameManager.Instance!;
        AdService.current.settings.Apply(adSwitch);
        // The service has to be initialized before the press, or there would be no advertisement
        // to wait for.
        _progress.world.Run(AdService.current.settings.initializationDelay + 0.05);
        first.UpdateGameState(GameState.GameOver);

        _progress.world.Press(ButtonOn(first.gameUIController!.gameOverPanel, caption));
        _progress.world.Step();
        // One step after the press the level still stands and exactly one load has been asked for.
        Assert.False(first.isDestroyed);
        Assert.Single(InterstitialLoads());

        bool cardShown = false;
        _progress.world.RunUntil(() =>
        {
            // Checked again and again while the world runs; once the card has been seen over the
            // living level, the flag stays set. With a failed load or show it stays false, yet the
            // level must still be left.
            cardShown |= AdService.current.card is { placementId: "Interstitial_Android" } && !first.isDestroyed;
            return first.isDestroyed;
        }, maxSeconds: 10, what: "the level to be left");

        Assert.Equal((scene, cardShows), (SceneManager.GetActiveScene().name, cardShown));
        Assert.Single(InterstitialLoads());
    }

    [Fact]
    public void Presses_while_the_interstitial_loads_change_nothing_the_first_choice_stands()
    {
        var first = GameManager.Instance!;
        _progress.world.Run(AdService.current.settings.initializationDelay + 0.05);
        first.UpdateGameState(GameState.GameOver);
        var panel = first.gameUIController!.gameOverPanel;

        _progress.world.Press(ButtonOn(panel, "Restart"));
        _progress.world.Step();
        // Comes while the first choice is waiting for its advertisement. Ending in the game scene,
        // with one load logged, shows that it neither replaced Restart nor asked for another.
        _progress.world.Press(ButtonOn(panel, "Menu"));
        _progress.world.Step();
        _progress.world.RunUntil(() => first.isDestroyed, maxSeconds: 10, what: "the level to be left");

        Assert.Equal(GameScenes.Game, SceneManager.GetActiveScene().name);
        Assert.Single(InterstitialLoads());
    }
}
