/*
 * Pins down the timing rules of the game clock, the real clock and FrameClock, and of the R3
 * streams driven by them. Most tests subscribe to a stream, step the TestWorld and count what
 * arrived. The timer-order test drives a FrameClock directly instead.
 */
using Platform.Time;
using R3;
using TestKit;

namespace PlatformTests.Timing;

public sealed class ClockTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CompositeDisposable _subscriptions = new();

    public void Dispose()
    {
        // Subscriptions go first, while the world they listen to still exists.
        _subscriptions.Dispose();
        _world.Dispose();
    }

    [Fact]
    public void Interval_on_the_game_clock_ticks_once_per_second_without_drift()
    {
        var ticks = new List<double>();
        // No time provider is passed, so the interval runs on the default one, which the test
        // shows to follow the game clock.
        Observable.Interval(TimeSpan.FromSeconds(1))
            .Subscribe(_ => ticks.Add(Time.gameClock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0))
            .AddTo(_subscriptions);

        _world.Step(600);

        // Exact equality rules out accumulated error: 600 steps give ticks at 1, 2, up to 10 s.
        Assert.Equal(Enumerable.Range(1, 10).Select(s => (double)s), ticks);
    }

    [Fact]
    public void Game_clock_stops_with_time_scale_zero_while_the_real_clock_runs()
    {
        int game = 0;
        int real = 0;
        Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => game++).AddTo(_subscriptions);
        Observable.Timer(TimeSpan.FromSeconds(0.5), Time.realClock).Subscribe(_ => real++).AddTo(_subscriptions);

        Time.timeScale = 0f;
        _world.Run(1);
        Assert.Equal((0, 1), (game, real));

        // The game timer gained nothing while frozen, so it needs its full 0.5 s now. The real
        // timer is one-shot and stays at 1.
        Time.timeScale = 1f;
        _world.Run(0.6);
        Assert.Equal((1, 1), (game, real));
    }

    [Fact]
    public void Timers_falling_due_in_one_frame_fire_in_due_order_at_their_own_time()
    {
        var clock = new FrameClock(DateTimeOffset.UnixEpoch);
        var fired = new List<(string name, long at)>();
        void At(string name, double seconds) => clock.CreateTimer(_ =>
        {
            fired.Add((name, clock.GetTimestamp()));
            // This timer is created during the advance and falls due at 0.2 + 0.1 = 0.3 s, inside
            // the same advance. It ties with c, which was created earlier and therefore fires
            // first.
            if (name == "b")
                clock.CreateTimer(_ => fired.Add(("b+0.1", clock.GetTimestamp())), null, TimeSpan.FromSeconds(0.1), Timeout.InfiniteTimeSpan);
        }, null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
        At("c", 0.3);
        At("a", 0.1);
        At("b", 0.2);
        var cancelled = clock.CreateTimer(_ => fired.Add(("x", 0)), null, TimeSpan.FromSeconds(0.25), Timeout.InfiniteTimeSpan);
        cancelled.Dispose();

        clock.Advance(1.0);

        // Timestamps count 10,000,000 per second. Each callback reads its own due time, and the
        // clock reaches the full second only after the last one.
        Assert.Equal(
            [("a", 1_000_000L), ("b", 2_000_000L), ("c", 3_000_000L), ("b+0.1", 3_000_000L)],
            fired);
        Assert.Equal(10_000_000L, clock.GetTimestamp());
    }

    [Fact]
    public void Fixed_steps_run_fifty_times_a_second_of_game_time()
    {
        int steps = 0;
        Observable.EveryUpdate(_world.engine.fixedFrames).Subscribe(_ => steps++).AddTo(_subscriptions);

        _world.Run(1);
        Assert.Equal(50, steps);

        Time.timeScale = 0.5f;
        _world.Run(1);
        // One real second at half scale is 0.5 s of game time, which adds 25 steps to the first
        // 50.
        Assert.Equal(75, steps);
    }

    [Fact]
    public void Every_update_stream_ends_with_its_subscription()
    {
        int frames = 0;
        var subscription = Observable.EveryUpdate().Subscribe(_ => frames++);
        _world.Step(3);
        subscription.Dispose();
        _world.Step(3);

        Assert.Equal(3, frames);
        // Disposing must also remove the entry from the frame source, not merely silence the
        // callback.
        Assert.Equal(0, _world.engine.updateFrames.count);
    }

    [Fact]
    public void Observable_value_gives_its_current_value_on_subscribe_and_each_change()
    {
        var health = new ReactiveProperty<int>(3);
        var seen = new List<int>();
        health.Subscribe(seen.Add).AddTo(_subscriptions);
        health.Value = 2;
        // Setting an equal value emits nothing, so 2 is seen once.
        health.Value = 2;
        health.Value = 0;

        Assert.Equal([3, 2, 0], seen);
    }
}
