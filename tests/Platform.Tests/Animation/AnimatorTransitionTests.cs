/*
 * Checks which transition an animator takes, at what moment, and how much of the frame the next
 * state then receives. Tests set parameters on a figure spawned by AnimatorFixture, by hand or
 * through the Apply mini-language, step the world and compare the state's name and normalized
 * time. The expected values follow from the clip lengths, thresholds, exit times and transition
 * order authored in FigureContent, so a change there shifts them. Exact float comparisons work
 * because times and speeds are mostly binary fractions.
 */
using System.Globalization;
using Platform.Animation;

namespace PlatformTests.Animation;

public sealed class AnimatorTransitionTests : AnimatorFixture
{
    // Columns: parameters set while Idle plays ("kind name value"), the state one frame later.
    [Theory]
    [InlineData("", "Idle")]
    [InlineData("trigger Attack", "Attack")]
    [InlineData("bool isMoving true", "Walk")]
    [InlineData("float Speed 0.6", "Run")]
    [InlineData("float Speed 0.5", "Idle")]
    [InlineData("int Phase 2", "Dance")]
    [InlineData("int Phase 1", "Idle")]
    [InlineData("trigger Death", "Death")]
    // Any-state transitions come first, then the state's own in order.
    [InlineData("trigger Attack; trigger Death", "Death")]
    [InlineData("bool isMoving true; trigger Attack", "Attack")]
    public void Parameters_choose_the_transition(string settings, string expected)
    {
        // The figure starts in the controller's default state, Idle, so the conditions tried here
        // are those on Idle's transitions and the any-state one. Greater is strict: a Speed of
        // exactly 0.5 does not pass the 0.5 threshold.
        var (animator, _) = Spawn();

        Apply(animator, settings);
        world.Step(1, Frame);

        // Walk is entered through a fade, but the current state is the destination from the fade's
        // first frame.
        Assert.Equal(expected, animator.currentState.name);
    }

    // Columns: the state playing, the parameter that keeps it, the parameter that takes it back to Idle.
    [Theory]
    [InlineData("Walk", "bool isMoving true", "bool isMoving false")]
    [InlineData("Run", "float Speed 1", "float Speed 0.25")]
    [InlineData("Dance", "int Phase 2", "int Phase 3")]
    public void States_leave_when_their_conditions_turn(string state, string keeps, string settings)
    {
        var (animator, _) = Spawn();
        // The keeping parameter has to be set before the state plays, or the return condition
        // would already hold on the first frame: isMoving starts false and Speed and Phase are
        // below what their states need.
        Apply(animator, keeps);
        // Play enters without a fade, so nothing delays the way back; reaching Walk from Idle
        // would begin a fade of 0.25.
        animator.Play(state);
        world.Step(4, Frame);
        Assert.Equal(state, animator.currentState.name);

        Apply(animator, settings);
        world.Step(1, Frame);

        Assert.Equal("Idle", animator.currentState.name);
    }

    [Theory]
    [InlineData("Idle")]
    [InlineData("Walk")]
    [InlineData("Attack")]
    [InlineData("Spin")]
    public void A_trigger_takes_any_state_to_death(string state)
    {
        var (animator, _) = Spawn();
        animator.Play(state);
        world.Step(2, Frame);

        animator.SetTrigger("Death");
        world.Step(1, Frame);

        // The trigger is taken at the start of the frame, so Death receives all of it: 1/16 s of a
        // 1 s clip.
        Assert.Equal(("Death", 0.0625f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    [Fact]
    public void An_any_state_transition_does_not_restart_the_state_it_leads_to()
    {
        var (animator, _) = Spawn();
        Apply(animator, "bool isLife false");
        animator.Play("Death");
        world.Step(4, Frame);

        animator.SetTrigger("Death");
        world.Step(4, Frame);

        // Eight frames of 1/16 s give 0.5; a restart at the second trigger would leave 0.25.
        Assert.Equal(("Death", 0.5f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    // Columns: a trigger reset before the first attack ends; whether the attack then plays again.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_trigger_stays_set_until_a_transition_uses_it_up(bool reset, bool attacksAgain)
    {
        var (animator, log) = Spawn();
        animator.SetTrigger("Attack");
        world.Step(1, Frame);
        // Nothing out of Attack tests the trigger: it waits.
        animator.SetTrigger("Attack");
        if (reset)
            animator.ResetTrigger("Attack");

        // The first attack ends at 0.5 s and a second at 1 s. The run goes on to 1.5625 s, long
        // enough for a third to finish at 1.5 s, so a count of two also shows that the second
        // attack used the trigger up.
        world.Run(1.5, Frame);

        int attacks = log.calls.Count(call => call.StartsWith("Finished", StringComparison.Ordinal));
        Assert.Equal(attacksAgain ? 2 : 1, attacks);
        Assert.Equal("Idle", animator.currentState.name);
    }

    [Fact]
    public void An_exit_time_leaves_at_that_time_and_the_rest_of_the_frame_plays_the_next_state()
    {
        var (animator, _) = Spawn();
        animator.Play("Attack");

        // Frames of 3/32 s: the 0.5 s attack ends 1/16 s before the sixth frame does.
        world.Step(6, 1.5 * Frame);

        // Idle's clip is 1 s long, so the 1/16 s left over is 0.0625 of it.
        Assert.Equal(("Idle", 0.0625f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    // Columns: seconds into the looping patrol when it gets tired; seconds at which it leaves.
    // It leaves only as a pass crosses its exit time of 0.5.
    [Theory]
    [InlineData(0.25, 0.5)]
    [InlineData(0.5, 1.5)]
    [InlineData(0.75, 1.5)]
    [InlineData(2.0, 2.5)]
    public void A_looping_state_leaves_only_where_a_pass_crosses_the_exit_time(double tiredAt, double leavesAt)
    {
        var (animator, _) = Spawn();
        animator.Play("Patrol");
        Advance(tiredAt);
        animator.SetBool("isTired", true);

        double elapsed = tiredAt;
        // The bound of 5 s ends the loop if the state is never left, so the test fails instead of
        // hanging.
        while (animator.currentState.IsName("Patrol") && elapsed < 5)
        {
            world.Step(1, Frame);
            elapsed += Frame;
        }

        // Idle runs 1 s at speed 1, so its normalized time is the seconds since the exit.
        // Subtracting it gives the moment of leaving even when the frame ran on. For tiredAt 0.5
        // the crossing at 0.5 has already passed, hence 1.5.
        Assert.Equal(leavesAt, elapsed - animator.currentState.normalizedTime, 6);
    }

    [Fact]
    public void A_condition_that_an_event_turns_after_the_exit_time_in_the_same_frame_waits_for_the_next_pass()
    {
        var (animator, _) = Spawn();
        animator.BindEvent("Tire", () => animator.SetBool("isTired", true));
        animator.Play("Patrol");
        // 0.3125 of the clip a frame: the second frame crosses the exit time (0.5), then the event (0.625).
        animator.speed = 5f;

        // Four frames reach 1.25. The flag has been set since 0.625, but the exit time comes round
        // again only at 1.5.
        world.Step(4, Frame);
        Assert.Equal("Patrol", animator.currentState.name);
        world.Step(1, Frame);

        // Left at 1.5: 0.0625 of Idle (length 1) at speed 5 before the frame's end at 1.5625.
        Assert.Equal(("Idle", 0.0625f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    [Fact]
    public void A_clip_that_does_not_loop_leaves_whenever_its_condition_turns_after_its_exit_time()
    {
        var (animator, log) = Spawn();
        Apply(animator, "bool isLife false");
        animator.Play("Death");
        // Two seconds take the 1 s clip well past its end: the exit time has been passed with
        // isLife false, and the event at 1 must still have fired only once.
        Advance(2);
        Assert.Equal(["DeathAnimationFinished@1"], log.calls);

        Apply(animator, "bool isLife true");
        // Unlike in a loop, no further crossing of the exit time is needed: the next frame after
        // the condition turns takes the transition.
        world.Step(1, Frame);

        Assert.Equal("Idle", animator.currentState.name);
    }

    // Columns: the animator's speed, the AttackSpeed parameter, the seconds the attack lasts.
    [Theory]
    [InlineData(1f, 1f, 0.5)]
    [InlineData(1f, 2f, 0.25)]
    [InlineData(1f, 0.5f, 1.0)]
    [InlineData(2f, 2f, 0.125)]
    public void The_speed_parameter_and_the_animator_speed_multiply_the_clip_rate(float speed, float attackSpeed, double seconds)
    {
        var (animator, _) = Spawn();
        animator.speed = speed;
        animator.SetFloat("AttackSpeed", attackSpeed);
        animator.Play("Attack");

        // The attack lasts 0.5 / (speed × AttackSpeed) seconds, for example 0.5 / (2 × 2) = 0.125.
        // Stopping one frame short and then stepping once pins the exit to the frame that lands on
        // the clip's end.
        Advance(seconds - Frame);
        Assert.Equal("Attack", animator.currentState.name);
        world.Step(1, Frame);
        Assert.Equal("Idle", animator.currentState.name);
    }

    [Fact]
    public void A_speed_parameter_of_zero_holds_the_state()
    {
        var (animator, _) = Spawn();
        animator.SetFloat("AttackSpeed", 0f);
        animator.Play("Attack", 0.5f);

        Advance(3);

        // Three seconds would finish the remaining half of the clip six times... so an unchanged
        // 0.5 shows that the zero rate stops both time and the exit at 1.
        Assert.Equal(("Attack", 0.5f), (animator.currentState.name, animator.currentState.normalizedTime));
    }

    // Columns: where the attack is played from; the events that follow.
    [Theory]
    [InlineData(0f, "StartAttacking@0.25,EndAttacking@0.75,Finished@1")]
    [InlineData(0.5f, "EndAttacking@0.75,Finished@1")]
    [InlineData(0.75f, "EndAttacking@0.75,Finished@1")]
    public void Play_jumps_at_once_and_events_from_that_time_on_are_due(float from, string events)
    {
        var (animator, log) = Spawn();
        world.Step(1, Frame);
        // The frame in Idle fired its event at 0, which is cleared so that the log starts with the
        // attack.
        log.calls.Clear();

        animator.Play("Attack", from);
        // Read before any step: Play takes effect within the call, not in the next frame.
        Assert.Equal(("Attack", from), (animator.currentState.name, animator.currentState.normalizedTime));
        // This is the time left in the 0.5 s clip: from 0.75 it is 0.125 s, two frames. It ends
        // exactly on the exit, where Idle starts and fires its own event at 0, filtered out below.
        Advance(0.5 - from * 0.5);

        Assert.Equal(events, string.Join(",", log.calls.Where(call => !call.StartsWith("left", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_cross_fade_blends_from_the_old_state_which_keeps_its_events_and_admits_no_transition()
    {
        var (animator, log) = Spawn();
        // Starting at 0.375 puts Idle's event at 0.5 two frames away, inside the fade, which lasts
        // four frames.
        animator.Play("Idle", 0.375f);
        animator.SetBool("isMoving", true);

        world.Step(1, Frame);
        Assert.True(animator.isInTransition);
        Assert.Equal(("Walk", 0.0625f), (animator.currentState.name, animator.currentState.normalizedTime));
        Assert.Equal(("Idle", 0.4375f), (animator.previousState.name, animator.previousState.normalizedTime));
        // One frame is 0.0625 of a fade of 0.25, so a quarter of the blend is done.
        Assert.Equal(0.25f, animator.blendWeight);

        // Walk would go back at once, but a fade runs to its end first.
        animator.SetBool("isMoving", false);
        world.Step(2, Frame);
        // Noted at the time of Walk, 0.125 in when Idle reached its event at 0.5.
        Assert.Equal(["right@0.125"], log.calls);
        Assert.Equal(("Walk", 0.75f), (animator.currentState.name, animator.blendWeight));

        // The fourth frame completes the fade, and the return to Idle that waited for it is taken
        // in the same frame. That transition has no duration, so no previous state remains.
        world.Step(1, Frame);
        Assert.Equal(("Idle", AnimatorStateInfo.none), (animator.currentState.name, animator.previousState));
        Assert.False(animator.isInTransition);
    }

    [Fact]
    public void Play_ends_a_cross_fade()
    {
        var (animator, _) = Spawn();
        animator.SetBool("isMoving", true);
        world.Step(1, Frame);

        animator.Play("Attack");

        Assert.False(animator.isInTransition);
        Assert.Equal((1f, ""), (animator.blendWeight, animator.previousState.name));
    }

    [Fact]
    public void A_disabled_animator_holds_its_state_and_time()
    {
        var (animator, log) = Spawn();
        animator.Play("Attack");
        world.Step(1, Frame);

        animator.enabled = false;
        animator.SetTrigger("Death");
        // One second would finish the 0.5 s attack if the animator were running.
        Advance(1);
        Assert.Equal(("Attack", 0.125f), (animator.currentState.name, animator.currentState.normalizedTime));

        animator.enabled = true;
        world.Step(1, Frame);
        Assert.Equal("Death", animator.currentState.name);
        Assert.Empty(log.calls);
    }

    [Fact]
    public void Misnamed_states_and_parameters_are_logged_once_each_and_change_nothing()
    {
        var (animator, _) = Spawn();
        for (int i = 0; i < 3; i++)
        {
            animator.Play("Jumpp");
            animator.SetBool("isMovin", true);
            animator.SetBool("Attack", true);
        }
        world.Step(1, Frame);

        string[] expected =
        [
            "Animator on 'Figure': no state 'Jumpp' to play.",
            "Animator on 'Figure': no parameter 'isMovin'.",
            "Animator on 'Figure': 'Attack' is a Trigger parameter, not a Bool.",
        ];
        Assert.Equal(expected, world.errors);
        // Had SetBool on the trigger 'Attack' set it all the same, this frame would have left
        // Idle.
        Assert.Equal("Idle", animator.currentState.name);
    }

    /// <summary>Applies "kind name value" settings separated by ';' (kinds: trigger, bool, float, int).</summary>
    private static void Apply(Animator animator, string settings)
    {
        // Empty entries are removed, so a blank string sets nothing.
        foreach (var setting in settings.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = setting.Split(' ');
            switch (parts[0])
            {
                case "trigger":
                    animator.SetTrigger(parts[1]);
                    break;
                case "bool":
                    animator.SetBool(parts[1], bool.Parse(parts[2]));
                    break;
                case "float":
                    // The invariant culture makes "0.6" parse alike on machines whose decimal
                    // separator is a comma.
                    animator.SetFloat(parts[1], float.Parse(parts[2], CultureInfo.InvariantCulture));
                    break;
                case "int":
                    animator.SetInteger(parts[1], int.Parse(parts[2], CultureInfo.InvariantCulture));
                    break;
                default:
                    // A mistyped kind fails the test here instead of leaving a parameter unset
                    // unnoticed.
                    throw new ArgumentException($"Unknown setting '{setting}'.");
            }
        }
    }
}
