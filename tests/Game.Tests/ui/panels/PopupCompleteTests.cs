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
    // 200 and 300 against a score of 400 − seconds), the kills, time and score texts. A first win is a new best.
    [Theory]
    [InlineData(150f, 3, 45, 2, "3 · 45 pts", "150 s", "250")]
    [InlineData(50f, 0, 0, 3, "0 · 0 pts", "50 s", "350")]
    [InlineData(300f, 7, 120, 0, "7 · 120 pts", "300 s", "100")]
    [InlineData(410f, 1, 10, 0, "1 · 10 pts", "410 s", "-10")]
    public void The_finish_panel_shows_the_runs_stars_kills_time_and_score(float seconds, int kills, int killScore,
        int stars, string killsText, string timeText, string scoreText)
    {
        Win(seconds, kills, killScore);

        Assert.True(_hud.ui.finishLevelPanel.activeSelf);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), popup.stars.Select(s => s.activeSelf));
        Assert.Equal(killsText, popup.killsText.text);
        Assert.Equal(timeText, popup.timeText.text);
        Assert.Equal(scoreText, popup.scoreText.text);
        Assert.Equal((PopupComplete.NewBest, PopupComplete.NewBest), (popup.timeBestText.text, popup.scoreBestText.text));
    }

    // Columns: the stored best (seconds, score, stars), this run's seconds; then the best texts and the
    // stars-gained line. Only a higher score beats the best: the save keeps the run of the best score.
    [Theory]
    [InlineData(120f, 280, 2, 150f, "best 120 s", "best 280", "")]
    [InlineData(120f, 280, 2, 90f, PopupComplete.NewBest, PopupComplete.NewBest, "1 new star")]
    [InlineData(380f, 20, 0, 50f, PopupComplete.NewBest, PopupComplete.NewBest, "3 new stars")]
    [InlineData(120f, 280, 2, 120f, "best 120 s", "best 280", "")]
    public void The_run_stands_beside_the_best_before_it_with_the_stars_it_added(float bestSeconds, int bestScore, int bestStars,
        float seconds, string timeBest, string scoreBest, string gained)
    {
        DataHolder.GameData().GetLevelById(0, 0, out var stored);
        (stored!.seconds, stored.score, stored.result) = (bestSeconds, bestScore, bestStars);

        Win(seconds, 0, 0);

        Assert.Equal((timeBest, scoreBest, gained), (popup.timeBestText.text, popup.scoreBestText.text, popup.starsGainedText.text));
    }

    [Fact]
    public void A_second_win_is_measured_against_the_first_not_against_itself()
    {
        Win(150f, 0, 0);
        Assert.Equal(PopupComplete.NewBest, popup.scoreBestText.text);

        _hud.manager.currentSceneData.seconds = 160f;
        _hud.manager.UpdateGameState(GameState.Victory);
        _hud.world.Step();

        Assert.Equal(("best 150 s", "best 250", ""), (popup.timeBestText.text, popup.scoreBestText.text, popup.starsGainedText.text));
    }
}
