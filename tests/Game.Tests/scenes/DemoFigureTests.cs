/*
 * Checks the fighter's sword swing: its animation, keyframe events, blade path, sounds and stamina
 * cost. Swings start from a key or a direct Attack call, and the tests then step the world until a
 * log line or state shows up. The logged keyframe events StartAttacking and EndAttacking serve as
 * the clock, marking when the blade goes live and when it stops. Each test has a fresh world, so
 * the log holds only its own swings.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Input;
using Platform.Scenes;
using Platform.Time;

namespace GameTests.scenes;

public sealed class DemoFigureTests : IDisposable
{
    private readonly DemoWorld _demo = new();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void A_tap_swings_the_sword_its_keyframe_events_are_logged_in_order_and_the_blade_throws_sparks()
    {
        var fighter = _demo.fighter;
        var animator = fighter.GetComponent<Animator>()!;

        _demo.world.Tap(Key.Space);
        _demo.world.RunUntil(() => fighter.sparks.particleCount > 0, 1, "sparks");

        Assert.True(animator.currentState.IsName(DemoFighter.AttackState));
        Assert.Equal(fighter.sparks.burstCount, fighter.sparks.particleCount);
        Assert.Contains("StartAttacking (light)", _demo.Find<DemoEventFeed>().text);

        // Idle alone is not enough: the blend back must be over too, so that the events of the
        // whole swing are in the log before they are counted.
        _demo.world.RunUntil(() => animator.currentState.IsName("Idle") && !animator.isInTransition, 2, "the swing to end");
        var keyframes = _demo.logLines.Where(line => line.StartsWith("Keyframe event")).ToArray();
        Assert.Equal(2, keyframes.Length);
        // The prefix leaves the later digits open, so an event noticed at 0.31 or 0.38 passes as
        // well.
        Assert.StartsWith("Keyframe event StartAttacking at 0.3", keyframes[0]);
        Assert.StartsWith("Keyframe event EndAttacking at 0.7", keyframes[1]);
        Assert.Empty(_demo.world.errors);
    }

    [Fact]
    public void The_sword_comes_down_from_high_on_the_right_to_low_on_the_left()
    {
        var fighter = _demo.fighter;
        Vector3? raised = null;
        Vector3? struck = null;

        fighter.Attack(heavy: false);
        _demo.world.RunUntil(() =>
        {
            // The pose is set after the animator steps, so a frame's tip is read once the frame is over.
            var tip = TipFromRunner();
            // The null checks keep the first reading only. Logged stays true once the line exists,
            // so without them the raised tip would be overwritten on later frames.
            if (raised is null && Logged("StartAttacking"))
                raised = tip;
            if (struck is null && Logged("EndAttacking"))
                struck = tip;
            return struck is not null;
        }, 2, "the blade to strike");

        // Positions are relative to the runner, so Y is height above his origin and a negative X
        // lies to his left.
        Assert.True(raised!.Value.Y > 1.8f, $"raised tip at {raised}");
        Assert.True(struck!.Value.Y < 0.5f, $"struck tip at {struck}");
        Assert.True(raised.Value.X > 0.5f && struck.Value.X < -0.3f, $"the blade went from {raised} to {struck}");
    }

    // key, the swing sound, seconds the blade is live (0.3 to 0.7 of a 0.6 s clip at speed 1 or 0.6)
    [Theory]
    [InlineData(Key.Space, DemoSounds.Swing, 0.24)]
    [InlineData(Key.S, DemoSounds.HeavySwing, 0.4)]
    public void A_tap_swings_light_and_a_swipe_down_swings_heavy_and_slower(Key key, string sound, double liveSeconds)
    {
        _demo.world.Tap(key);
        double started = TimeOf("StartAttacking");
        double ended = TimeOf("EndAttacking");

        // The live part is 0.4 of a 0.6 s clip: 0.24 s at speed 1, and 0.24 / 0.6 = 0.4 s at speed
        // 0.6. The 0.02 allows for events being noticed only on whole frames.
        Assert.Equal(liveSeconds, ended - started, 0.02);
        Assert.Single(_demo.played, clip => clip == DemoSounds.Load(sound));
        Assert.DoesNotContain(DemoSounds.Load(sound == DemoSounds.Swing ? DemoSounds.HeavySwing : DemoSounds.Swing), _demo.played);
    }

    [Fact]
    public void A_swing_costs_stamina_and_a_swing_without_enough_is_refused_with_a_shaking_bar()
    {
        var fighter = _demo.fighter;
        var stamina = fighter.stamina;
        // Dear enough that one swing leaves too little for a second.
        stamina.cost = 0.6f;

        Assert.True(fighter.Attack(heavy: false));
        _demo.world.RunUntil(() => !fighter.isAttacking, 2, "the swing to end");
        _demo.world.Step();
        // The lower bound is a full bar of 1 less the cost of 0.6. The upper one allows for some
        // recovery but stops at the cost, so that the next swing is still refused.
        Assert.InRange(stamina.value, 0.4f, 0.6f);
        Assert.False(fighter.Attack(heavy: false));
        _demo.world.Run(0.1);

        Assert.Contains("Too tired to swing", _demo.Find<DemoEventFeed>().text);
        Assert.NotEqual(Vector3.Zero, stamina.frame!.transform.localPosition);
        Assert.Equal(stamina.tiredColor, stamina.fill!.color);
        _demo.world.Run(1);
        // The shake must end exactly where the bar began, or repeated refusals would shift it.
        Assert.Equal(Vector3.Zero, stamina.frame.transform.localPosition);
        Assert.Equal(stamina.value, stamina.fill.fillAmount);
    }

    /// <summary>
    /// Returns the time of the frame on which the line is first seen. Logged searches the whole
    /// log, so this measures an event only if it has not happened yet: ask for StartAttacking
    /// before EndAttacking, and for one swing per world.
    /// </summary>
    private double TimeOf(string keyframe)
    {
        _demo.world.RunUntil(() => Logged(keyframe), 2, keyframe);
        return Time.time;
    }

    /// <summary>
    /// The sparks sit at the blade's tip; taking off the runner's position removes his forward run
    /// from the path.
    /// </summary>
    private Vector3 TipFromRunner() => _demo.fighter.sparks.transform.position - _demo.runner.transform.position;

    private bool Logged(string keyframe) => _demo.logLines.Any(line => line.StartsWith($"Keyframe event {keyframe}"));
}
