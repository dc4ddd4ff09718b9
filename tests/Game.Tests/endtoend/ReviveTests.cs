/*
 * Runs the whole game from the loading screen and kills the player by direct calls, while the
 * pilot answers the panels that follow. The tests move forward by waiting for a game state, an
 * advertisement card or the menu, each with a time limit, so a missing step fails at its own wait.
 * Disposing the world also fails a test if an error was logged.
 */
using Platform.Scenes;

namespace GameTests.endtoend;

/// <summary>Deaths with the pilot at the controls: the first takes the revive offer, the second leaves for the menu.</summary>
public sealed class ReviveTests : IDisposable
{
    private readonly GameRunWorld _game = new(seed: 2);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The hundred points must exceed the player's health, since the waits that follow depend on a
    /// death. The hit goes through ApplyDamage, as an enemy's blow would.
    /// </summary>
    private static void Kill() =>
        GameManager.GetPlayerController().ApplyDamage(new Damage(WeightType.Light, Damage.Source.NPC, TypeDamage.Weapon, 100, false) { statusInfo = new StatusInfo(Status.None, 0f) }, 0f);

    [Fact]
    public void The_first_death_is_revived_through_the_advertisement_and_the_second_ends_at_the_menu()
    {
        _game.StartAtLoadingScreen();
        _game.world.RunUntil(() => GameManager.Instance is { state: GameState.Play }, maxSeconds: 5, what: "the level");
        _game.world.Run(2);

        Kill();
        _game.world.RunUntil(() => AdService.current.card is not null, maxSeconds: 8, what: "the advertisement the pilot chose");
        // The game stays in Respawn while the card is up; the next wait for Play therefore ends
        // only once the revive is done.
        Assert.Equal(GameState.Respawn, GameManager.Instance!.state);
        _game.world.RunUntil(() => GameManager.Instance!.state == GameState.Play, maxSeconds: 8, what: "the revive");
        Assert.False(GameManager.GetPlayerController().isEntityDead());
        Assert.Equal(1, GameManager.Instance!.reviveCount);

        _game.world.Run(1);
        Kill();
        // This wait relies on the menu's instance being gone during the level, otherwise it would
        // end at once.
        _game.world.RunUntil(() => MenuManager.instance != null, maxSeconds: 10, what: "the menu after the game-over panel");
        // The single GameScene entry shows that the revive went on in the same level without
        // loading it again.
        Assert.Equal(["Scene loaded: LoadingScene", "Scene loaded: MenuScene", "Scene loaded: GameScene", "Scene loaded: MenuScene"], _game.sceneLoads);
    }

    // A pit kills through the death itself, with no lethal hit before it: the offer must come all the same.
    [Fact]
    public void A_fall_into_a_pit_is_offered_the_revive_too()
    {
        _game.StartAtLoadingScreen();
        _game.world.RunUntil(() => GameManager.Instance is { state: GameState.Play }, maxSeconds: 5, what: "the level");
        _game.world.Run(2);

        GameManager.GetPlayerController().OnDeath(new Damage(WeightType.None, Damage.Source.Obstacle, TypeDamage.Trap, 1, false) { statusInfo = new StatusInfo() });
        _game.world.RunUntil(() => AdService.current.card is not null, maxSeconds: 8, what: "the advertisement the pilot chose");
        _game.world.RunUntil(() => GameManager.Instance!.state == GameState.Play, maxSeconds: 8, what: "the revive");

        Assert.False(GameManager.GetPlayerController().isEntityDead());
        // The count shows that the return to Play came from a revive.
        Assert.Equal(1, GameManager.Instance!.reviveCount);
    }
}
