/*
 * Drives a started level through its game states and checks time scale, broadcasts, play time,
 * score, kills and revives. The constructor records every state broadcast from before the level
 * starts, and the tests then change state through UpdateGameState or through the player's death.
 * World time is advanced by the rig, so timer results do not depend on the real clock.
 */
using Platform.Rendering;
using Time = Platform.Time.Time;

namespace GameTests.core;

public class GameManagerTests : IDisposable
{
    private readonly List<GameState> _broadcast = new();
    private readonly LevelRig _level;

    public GameManagerTests()
    {
        // Subscribing comes before Start, or the first Play broadcast would be missed.
        GameManager.OnGameStateChange += _broadcast.Add;
        _level = new LevelRig().Start();
    }

    private GameManager manager => _level.manager;

    public void Dispose()
    {
        // The event is static and would keep this list alive and filling during later tests. The
        // new delegate still removes the old one, because delegates with the same target and
        // method are equal.
        GameManager.OnGameStateChange -= _broadcast.Add;
        _level.Dispose();
    }

    [Fact]
    public void The_level_starts_in_play_at_full_speed_and_says_so()
    {
        Assert.Same(manager, GameManager.Instance);
        Assert.Equal(GameState.Play, manager.state);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal([GameState.Play], _broadcast);
        Assert.Same(DataHolder.GetCurrencyID(), manager.currentSceneData.id);
        Assert.Equal(5, _level.controller.health.Value);
    }

    // Columns: state entered from play, the time scale it sets.
    [Theory]
    [InlineData(GameState.Victory, 0f)]
    [InlineData(GameState.GameOver, 0f)]
    [InlineData(GameState.Pause, 0f)]
    [InlineData(GameState.Respawn, 0f)]
    [InlineData((GameState)7, 1f)]
    public void Each_state_sets_its_time_scale_and_is_broadcast(GameState state, float timeScale)
    {
        manager.UpdateGameState(state);

        Assert.Equal(timeScale, Time.timeScale);
        Assert.Equal(state, _broadcast[^1]);
        // Going back to Play must restore full speed whatever the state before it set.
        manager.UpdateGameState(GameState.Play);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Only_seconds_in_play_are_counted_and_the_end_stops_the_timer()
    {
        // Play lasts 2.5 s and then 1 s, 3.5 s in all, yet the counter reads 3 because it moves in
        // whole seconds. The 3 s of pause add nothing.
        _level.world.Run(2.5);
        manager.UpdateGameState(GameState.Pause);
        _level.world.Run(3);
        manager.UpdateGameState(GameState.Play);
        _level.world.Run(1);
        Assert.Equal(3f, manager.currentSceneData.seconds);

        manager.UpdateGameState(GameState.GameOver);
        // Time is set running again by hand, so the unchanged count shows that the timer itself
        // has ended and is not merely held by a time scale of 0.
        Time.timeScale = 1f;
        _level.world.Run(2);
        Assert.Equal(3f, manager.currentSceneData.seconds);
    }

    // Columns: seconds played, star thresholds, score, stars.
    [Theory]
    [InlineData(123f, new[] { 150, 250, 300 }, 277, 2)]
    [InlineData(123f, new[] { 150, 250, 277 }, 277, 2)]
    [InlineData(123f, new[] { 100, 200, 276 }, 277, 3)]
    [InlineData(400f, new[] { 150, 250, 300 }, 0, 0)]
    [InlineData(401f, new[] { 150, 250, 300 }, -1, 0)]
    public void Victory_turns_the_time_into_score_and_stars(float seconds, int[] stars, int score, int result)
    {
        // The score is 400 less the seconds, with no floor: 123 gives 277 and 401 gives −1. A star
        // needs a score strictly above its threshold, so 277 against 150, 250 and 277 earns 2, and
        // a last threshold of 276 earns the third.
        manager.currentLocationSO = new LocationSO { stars = stars };
        manager.currentSceneData.seconds = seconds;

        manager.UpdateGameState(GameState.Victory);

        Assert.Equal(score, manager.currentSceneData.score);
        Assert.Equal(result, manager.currentSceneData.result);
        Assert.Equal(0f, Time.timeScale);
    }

    [Fact]
    public void Victory_saves_the_run_through_the_data_holder()
    {
        manager.currentLocationSO = new LocationSO { stars = [150, 250, 300] };
        manager.currentSceneData.seconds = 123f;
        // The argument is the kill's score; the kill count itself rises by one per call, which is
        // why 1 is expected below.
        manager.DeathCounter(10);

        manager.UpdateGameState(GameState.Victory);

        Assert.True(DataHolder.GameData().GetLevelById(0, 0, out var saved));
        Assert.Equal((123f, 1, 2), (saved!.seconds, saved.kills, saved.result));
    }

    [Fact]
    public void Kills_add_up_with_their_scores()
    {
        manager.DeathCounter(10);
        manager.DeathCounter(20);
        manager.DeathCounter(20);

        Assert.Equal(3, manager.currentSceneData.kills);
        Assert.Equal(50, manager.currentSceneData.killScore);
    }

    [Fact]
    public void The_first_death_offers_a_revive_and_the_second_ends_the_run()
    {
        // A hit of 9 exceeds the 5 health the level starts with. The state changes only once the
        // death animation is reported complete, so the test reports it by hand.
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);
        _level.controller.DeathAnimationComplete();
        Assert.Equal(GameState.Respawn, manager.state);

        manager.UpdateGameState(GameState.Play);
        _level.controller.Revive();
        _level.controller.ApplyDamage(LevelRig.Hit(9), 0f);
        _level.controller.DeathAnimationComplete();

        Assert.Equal(GameState.GameOver, manager.state);
        Assert.Equal(1, manager.reviveCount);
        // The first two broadcasts are the opening Play and the first Respawn; after them no
        // second revive may be offered.
        Assert.DoesNotContain(GameState.Respawn, _broadcast.Skip(2));
    }
}
