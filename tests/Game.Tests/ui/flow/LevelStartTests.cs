/*
 * Follows the way from the menu into a level: choosing a stage, starting it, fading to black,
 * loading the game scene and fading back. Progress is read from the active scene, the fader's
 * alpha and the log of scene loads. The tests advance time in steps, because the load waits for
 * the fade.
 */
using Platform.Scenes;
using Time = Platform.Time.Time;

namespace GameTests.ui;

public sealed class LevelStartTests : IDisposable
{
    // Past the first level, so no tutorial covers the menu.
    private readonly MenuWorld _game = new(MenuWorld.Save((0, 0, 1), (0, 1, 0)));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Counts loads from the log, since the active scene's name alone would not reveal a second
    /// load.
    /// </summary>
    private int GameSceneLoads() => _game.logLines.Count(l => l == "Scene loaded: GameScene");

    [Fact]
    public void Start_fades_to_black_loads_the_level_behind_it_and_fades_back_over_it()
    {
        _game.OpenMenu();
        var act = _game.Acts()[0];
        // The shipped content lays every first level of an act; the chosen one is what gets played.
        _game.Click(act.levelStages[0]);

        _game.world.Touch(MenuWorld.CentreOf(act.startGameButton));
        // Partway through the fade: the screen is more than half black, yet the menu is still the
        // active scene.
        _game.world.Run(0.4);
        Assert.Equal(GameScenes.Menu, SceneManager.GetActiveScene().name);
        Assert.True(Fader.instance.blackout.color.a > 0.5f);

        _game.world.RunUntil(() => SceneManager.GetActiveScene().name == GameScenes.Game, maxSeconds: 2, what: "the game scene");
        // Black when the level appears, clear a second later.
        Assert.True(Fader.instance.blackout.color.a > 0.9f);
        _game.world.Run(1.1);
        Assert.Equal(0f, Fader.instance.blackout.color.a, 0.001f);
        Assert.True(GameManager.Instance!.currentSceneData.id.Is(0, 0), "the chosen level is played");
        Assert.Equal(1, GameSceneLoads());
    }

    [Fact]
    public async Task A_second_start_during_the_fade_loads_the_level_once_but_reports_both_starts()
    {
        // Analytics is set up and its dependency check awaited before any level starts, because
        // the test ends by reading the events from its file.
        await new GameObject("GameAnalytics").AddComponent<Analytics.GameAnalytics>().dependencyCheck;
        _game.OpenMenu();
        _game.Acts()[0].levelStages[0].SelectLevelStage();

        MenuManager.instance!.LoadScene();
        // Short enough to land the second call inside the fade. The fader drops a fade asked for
        // while one runs, so the level loads once, but the start is still reported for each call.
        _game.world.Run(0.2);
        MenuManager.instance!.LoadScene();
        _game.world.Run(3);

        Assert.Equal(GameScenes.Game, SceneManager.GetActiveScene().name);
        Assert.Equal(1, GameSceneLoads());
        var starts = File.ReadAllLines(Platform.Device.DataFolder.current.analyticsFile).Where(l => l.Contains("level_start", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, starts.Count);
        Assert.Contains("\"level_name\":\"Act 1\",\"level\":0", starts[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_menu_sets_game_time_running_again_after_a_paused_level()
    {
        // The time scale is static and outlives a scene, so a level left while paused would
        // otherwise freeze the menu's game time.
        Time.timeScale = 0f;

        _game.OpenMenu();

        Assert.Equal(1f, Time.timeScale);
        Assert.Same(_game.Find<MenuManager>(), MenuManager.instance);
    }
}
