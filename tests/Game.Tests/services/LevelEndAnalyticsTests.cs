/*
 * Plays a level with analytics running and checks that only the victory writes an event, carrying
 * the score held in the scene data.
 */
using Analytics;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.services;

public class LevelEndAnalyticsTests
{
    [Fact]
    public async Task A_victory_sends_level_end_with_the_saved_score_and_a_game_over_sends_nothing()
    {
        using var level = new LevelRig();
        await new GameObject("GameAnalytics").AddComponent<GameAnalytics>().dependencyCheck;
        level.Start();
        level.world.Run(3.01);

        level.manager.UpdateGameState(GameState.GameOver);
        // A missing file and an empty one both mean that nothing was sent.
        Assert.False(File.Exists(DataFolder.current.analyticsFile) && File.ReadAllText(DataFolder.current.analyticsFile).Length > 0);
        level.manager.UpdateGameState(GameState.Victory);

        string line = Assert.Single(File.ReadAllLines(DataFolder.current.analyticsFile));
        Assert.Equal(397, level.manager.currentSceneData.score);
        Assert.Contains("\"event\":\"level_end\"", line);
        // The closing brace pins the score as the last parameter.
        Assert.Contains("\"level\":0,\"score\":397}", line);
    }
}
