using GameTests.progress;
using Platform.Scenes;

namespace GameTests.endtoend;

/// <summary>From the loading screen to the menu again: the pilot and the bot play the first level as a new player would.</summary>
public sealed class FirstLevelTests : IDisposable
{
    private readonly GameRunWorld _game = new(seed: 3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_player_wins_the_first_level_and_the_save_holds_the_win_with_the_next_level_open()
    {
        _game.StartAtLoadingScreen();
        _game.world.RunUntil(() => GameManager.Instance is { state: GameState.Victory }, maxSeconds: 90, what: "the win");
        var won = GameManager.Instance!.currentSceneData;
        var result = (won.score, won.result, won.kills, won.seconds);
        _game.world.RunUntil(() => MenuManager.instance != null, maxSeconds: 10, what: "the menu after the finish panel");
        // Its act list starts on the next frame, choosing a level before the pilot looks.
        _game.world.Step(2);

        var saved = NrbfOracle.Read(File.ReadAllBytes(_game.saveFile));
        Assert.Equal([(0, 0), (0, 1)], saved.levelData.Select(l => (l.id.actId, l.id.locationId)));
        var first = saved.levelData[0];
        Assert.Equal(result, (first.score, first.result, first.kills, first.seconds));
        Assert.InRange(first.result, 1, 3);
        Assert.Equal(0, saved.levelData[1].result);
        // The menu chose the newly opened level.
        Assert.True(DataHolder.GetCurrencyID().Is(0, 1));
        Assert.Equal(["Scene loaded: LoadingScene", "Scene loaded: MenuScene", "Scene loaded: GameScene", "Scene loaded: MenuScene"], _game.sceneLoads);
    }
}
