/*
 * Checks when keyframe events fire as an animator crosses them within a frame, and what a handler
 * may do to the animator from inside an event. Tests spawn a figure through AnimatorFixture, play
 * a state of the FigureContent controller, step the world and read KeyframeLog, which notes calls
 * with the normalized time at which they came. BindEvent swaps in a handler where a test needs a
 * side effect or a silent answer, and a name bound that way no longer reaches the log.
 */
using Platform.Animation;

namespace PlatformTests.Animation;

public sealed class AnimatorEventTests : AnimatorFixture
{
    // Columns: animator speed, the calls of each frame from the start of the attack (0.5 s, exit at its end).
    public static readonly TheoryData<float, string[]> AttackFrames = new()
    {
        { 1f, ["", "StartAttacking@0.25", "", "", "", "EndAttacking@0.75", "", "Finished@1,left@0"] },
        // 0.375 of the clip a frame; the third frame ends the attack and starts the idle in it.
        { 3f, ["StartAttacking@0.25", "EndAttacking@0.75", "Finished@1,left@0"] },
    };

    [Theory]
    [MemberData(nameof(AttackFrames))]
    public void Each_event_fires_once_in_the_frame_that_reaches_it_with_the_pose_at_its_time(float speed, string[] frames)
    {
        var (animator, log) = Spawn();
        animator.speed = speed;
        animator.Play("Attack");

        // At speed 1 a frame is 0.125 of the clip, so 0.25 falls in frame 2 and 0.75 in frame 6.
        // The exit at 1 enters Idle within the same frame, which is why Idle's event at 0 shares
        // the last entry.
        Assert.Equal(frames, CallsPerFrame(log, frames.Length));
        Assert.Equal("Idle", animator.currentState.name);
    }

    // Columns: animator speed, frames of 1/16 s that make three passes of the 0.125 s spin.
    [Theory]
    [InlineData(0.5f, 12)]
    [InlineData(1f, 6)]
    [InlineData(3f, 2)]
    public void A_loop_fires_every_event_once_per_pass_in_order_however_many_passes_a_frame_crosses(float speed, int frames)
    {
        var (animator, log) = Spawn();
        animator.speed = speed;
        animator.Play("Spin");

        world.Step(frames, Frame);

        // The end of one pass comes before the start of the next, at the same time.
        string[] expected = ["left@0", "right@0.5", "Cycle@1", "left@1", "right@1.5", "Cycle@2", "left@2", "right@2.5", "Cycle@3", "left@3"];
        Assert.Equal(expected, log.calls);
        // Normalized time counts whole passes instead of wrapping: 12 frames of 1/16 s at speed
        // 0.5 are 0.375 s, three passes of 0.125 s.
        Assert.Equal(3f, animator.currentState.normalizedTime, 5);
    }

    [Fact]
    public void Rates_that_do_not_divide_the_frames_still_fire_each_event_once_per_pass()
    {
        var (animator, log) = Spawn();
        animator.speed = 1.1f;
        animator.Play("Spin");

        // 630 frames of 1/60 s at 1.1 × 8 passes a second: 92.4 passes.
        world.Step(630);

        Assert.Equal(92.4f, animator.currentState.normalizedTime, 3);
        // Passes start at 0 to 92, which makes 93 left steps; the last pass stops at 0.4, so only
        // 92 reach their middle and their end.
        Assert.Equal(93 + 92 + 92, log.calls.Count);
        for (int i = 0; i < log.calls.Count; i++)
            Assert.StartsWith(new[] { "left@", "right@", "Cycle@" }[i % 3], log.calls[i]);
        Assert.Empty(world.errors);
    }

    [Fact]
    public void Speed_zero_freezes_the_clip_its_events_and_its_transitions_until_raised()
    {
        var (animator, log) = Spawn();
        animator.Play("Attack");
        world.Step(1, Frame);

        animator.speed = 0f;
        animator.SetTrigger("Death");
        world.Step(30, Frame);

        Assert.Equal(("Attack", 0.125f), (animator.currentState.name, animator.currentState.normalizedTime));
        // One frame brought the attack to 0.125, short of its first event at 0.25.
        Assert.Empty(log.calls);

        animator.speed = 1f;
        // The trigger set during the freeze is still pending, so the first moving frame takes it.
        world.Step(1, Frame);

        Assert.Equal("Death", animator.currentState.name);
    }

    [Fact]
    public void An_event_that_freezes_the_animator_holds_the_pose_at_its_own_time()
    {
        var (animator, log) = Spawn();
        animator.BindEvent("StartAttacking", () => animator.speed = 0f);
        animator.speed = 3f;
        animator.Play("Attack");

        world.Step(2, Frame);

        // The first frame would have reached 0.375, but the handler's speed of 0 drops the rest of
        // it, and the second frame adds nothing.
        Assert.Equal(0.25f, animator.currentState.normalizedTime);
        Assert.Empty(log.calls);

        animator.speed = 1f;
        // Four frames of 0.125 lead from 0.25 to 0.75. The event at 0.25 must not fire again on
        // resuming, or its handler would set the speed back to 0.
        world.Step(4, Frame);

        Assert.Equal(["EndAttacking@0.75"], log.calls);
    }

    [Fact]
    public void An_event_that_plays_another_state_hands_it_the_rest_of_the_frame()
    {
        var (animator, log) = Spawn();
        animator.BindEvent("StartAttacking", () => animator.Play("Idle"));
        animator.speed = 3f;
        animator.Play("Attack");

        // The strike at 0.25 comes 1/24 s into the frame; Idle plays the other 1/48 s at speed 3.
        world.Step(1, Frame);

        Assert.Equal(["left@0"], log.calls);
        Assert.Equal(("Idle", 0.0625f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    [Fact]
    public void An_event_that_keeps_restarting_its_state_is_cut_off_and_logged_once()
    {
        var (animator, _) = Spawn();
        // Spin has a Step event at time 0, so each replay makes it due again without using up
        // frame time, and only the cut-off ends the frame.
        animator.BindEvent("Step", () => animator.Play("Spin"));
        animator.Play("Spin");

        world.Step(3, Frame);

        var error = Assert.Single(world.errors);
        Assert.StartsWith("Animator on 'Figure': over 10000 events and transitions in one frame in state 'Spin'", error);
        Assert.Equal(("Spin", 0f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    [Fact]
    public void Events_reach_every_behaviour_with_the_method_and_its_argument_and_unanswered_ones_are_logged_once()
    {
        var (animator, log) = Spawn(controller: FigureContent.Signals);
        var second = animator.gameObject.AddComponent<KeyframeLog>();

        world.Run(2.5, Frame);

        string[] expected = ["Hit(2.5)@0.25", "Count(3)@0.5", "Hit(2.5)@1.25", "Count(3)@1.5", "Hit(2.5)@2.25", "Count(3)@2.5"];
        Assert.Equal(expected, log.calls);
        Assert.Equal(expected, second.calls);
        // 'Nobody' comes due at 0.75 and at 1.75, yet leaves a single error.
        var error = Assert.Single(world.errors);
        Assert.Contains("'Nobody'", error);
    }

    [Fact]
    public void An_operation_bound_by_hand_replaces_the_methods_of_that_name()
    {
        var (animator, log) = Spawn();
        int cycles = 0;
        animator.BindEvent("Cycle", () => cycles++);
        animator.Play("Spin");

        world.Step(6, Frame);

        Assert.Equal(3, cycles);
        Assert.DoesNotContain(log.calls, call => call.StartsWith("Cycle", StringComparison.Ordinal));
    }

    [Fact]
    public void Stepping_animators_through_events_and_transitions_allocates_nothing()
    {
        var (spinner, _) = Spawn("Spinner");
        var (fighter, _) = Spawn("Fighter");
        // The log writes strings; these answer instead.
        foreach (var name in new[] { "Step", "Cycle", "StartAttacking", "EndAttacking", "Finished" })
        {
            spinner.BindEvent(name, static () => { });
            fighter.BindEvent(name, static () => { });
        }
        spinner.Play("Spin");
        var runner = AnimatorRunner.For(world.engine);
        // This step runs before the first reading, so what a first step may allocate is not
        // counted.
        runner.Step(1f / 16, 1f / 16);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 64; i++)
        {
            fighter.SetTrigger("Attack");
            fighter.SetBool("isMoving", i % 16 == 8);
            runner.Step(1f / 16, 1f / 16);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
