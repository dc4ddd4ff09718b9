/*
 * Checks the figures on the finish panel after a win. The constructor sets the level's star
 * thresholds, Win writes a run into the current scene data and switches to Victory, and the tests
 * read the panel's stars and texts.
 */
using GameTests.ui.hud;

namespace GameTests.ui.panels;

public class PopupCompleteTests : IDisposable
{
    private readonly HudRig _hud = new();

    public PopupCompleteTests() => _hud.manager.currentLocationSO.stars = [100, 200, 300];

    public void Dispose() => _hud.Dispose();

    private PopupComplete popup => _hud.ui.finishLevelPanel.GetComponent<PopupComplete>()!;

    /// <summary>
    /// The figures go in before the state changes, because the panel is filled on Victory.
    /// </summary>
    private void Win(float seconds, int kills, int killScore)
    {
        var result = _hud.manager.currentSceneData;
        result.seconds = seconds;
        result.kills = kills;
        result.killScore = killScore;
        _hud.manager.UpdateGameState(GameState.Victory);
        _hud.world.Step();
    }

    // Columns: seconds played, kills, their score; then the stars lit (the level's thresholds are 100,
    // 200 and 300 against a score of 400 − seconds), the kills, time and score texts.
    [Theory]
    [InlineData(150f, 3, 45, 2, "3 -> 45", "150s->250", "250")]
    [InlineData(50f, 0, 0, 3, "0 -> 0", "50s->350", "350")]
    [InlineData(300f, 7, 120, 0, "7 -> 120", "300s->100", "100")]
    [InlineData(410f, 1, 10, 0, "1 -> 10", "410s->-10", "-10")]
    public void The_finish_panel_shows_the_runs_stars_kills_time_and_score(float seconds, int kills, int killScore,
        int stars, string killsText, string timeText, string scoreText)
    {
        // A run of 150 seconds scores 400 − 150 = 250, which passes 100 and 200 and lights two
        // stars; the kill score of 45 is not added. At 300 seconds the score equals the first
        // threshold and lights none, so a threshold must be exceeded. A score below zero is shown
        // as it is.
        Win(seconds, kills, killScore);

        Assert.True(_hud.ui.finishLevelPanel.activeSelf);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), popup.stars.Select(s => s.activeSelf));
        Assert.Equal(killsText, popup.killsText.text);
        Assert.Equal(timeText, popup.timeText.text);
        Assert.Equal(scoreText, popup.scoreText.text);
    }

    [Fact]
    public void The_best_time_is_the_stored_one_when_the_run_was_slower_and_the_run_when_faster()
    {
        DataHolder.GameData().GetLevelById(0, 0, out var stored);
        stored!.seconds = 120f;
        stored.score = 280;

        Win(150f, 0, 0);
        Assert.Equal("Best time 120s", popup.bestTimeText!.text);

        // Setting Victory a second time fills the panel again at once, without a step.
        _hud.manager.currentSceneData.seconds = 90f;
        _hud.manager.UpdateGameState(GameState.Victory);
        Assert.Equal("Best time 90s", popup.bestTimeText.text);
    }
}
