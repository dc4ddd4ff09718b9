/*
 * Checks the overlay with two halves that the player taps in turn. The constructor subscribes a
 * counter and then shows the overlay through QuickTimeSignals, so each test starts with it open on
 * a side drawn at random; the tests read activeSide first and work relative to it. A tap on the
 * active side flips it, sends a heavy haptic pulse and raises OnClickSideEvent.
 */
using GameTests.ui.hud;
using GameTests.ui.panels;
using InputSystem;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace GameTests.ui.revive;

public class QuickTimeEventTests : IDisposable
{
    private readonly HudRig _hud = new();
    private int _announced;

    public QuickTimeEventTests()
    {
        QuickTimeSignals.OnClickSideEvent += Count;
        QuickTimeSignals.Show();
        _hud.world.Step();
    }

    /// <summary>
    /// The event is static, so a handler left on it would go on counting and keep this object
    /// alive.
    /// </summary>
    public void Dispose()
    {
        QuickTimeSignals.OnClickSideEvent -= Count;
        _hud.Dispose();
    }

    private void Count() => _announced++;

    private QuickTimeEvent game => _hud.ui.quickTimeEvent.GetComponent<QuickTimeEvent>()!;

    /// <summary>
    /// A running total, so tests compare it with a count taken beforehand.
    /// </summary>
    private int HeavyPulses() => Haptics.current.played.Count(p => p.pulse == HapticPulse.Heavy);

    /// <summary>
    /// Relies on the order of the overlay's children: the left half first, the right second.
    /// </summary>
    private void TapHalf(SwipeSide side) =>
        _hud.world.Press(_hud.ui.quickTimeEvent.transform.GetChild(side == SwipeSide.Left ? 0 : 1).gameObject.GetComponent<Platform.UI.Button>()!);

    private static SwipeSide Other(SwipeSide side) => side == SwipeSide.Left ? SwipeSide.Right : SwipeSide.Left;

    [Fact]
    public void The_freeze_shows_the_overlay_with_only_the_side_to_tap_labelled_and_pulsing()
    {
        var side = game.activeSide;
        // The label is near the top of its pulse after 0.15 seconds and almost back to normal size
        // after 0.3. Ranges are used because frames need not land on the exact peak.
        _hud.world.Run(0.15);

        var active = side == SwipeSide.Left ? game.leftText : game.rightText;
        var other = side == SwipeSide.Left ? game.rightText : game.leftText;
        Assert.True(_hud.ui.quickTimeEvent.activeSelf);
        Assert.Contains(side, new[] { SwipeSide.Left, SwipeSide.Right });
        Assert.True(active.gameObject.activeSelf);
        Assert.False(other.gameObject.activeSelf);
        Assert.InRange(active.transform.localScale.X, 1.25f, 1.3f);
        _hud.world.Run(0.15);
        Assert.InRange(active.transform.localScale.X, 1f, 1.12f);
    }

    [Fact]
    public void A_tap_on_the_other_side_does_nothing_and_on_the_active_side_flips_it_with_a_pulse_and_an_announcement()
    {
        var side = game.activeSide;
        int pulses = HeavyPulses();

        TapHalf(Other(side));
        Assert.Equal(side, game.activeSide);
        Assert.Equal(0, _announced);
        Assert.Equal(pulses, HeavyPulses());

        // The first tap makes the other side active, the second flips back, and the third lands on
        // the side that is now inactive and does nothing. That leaves the starting side and two
        // announcements.
        TapHalf(side);
        TapHalf(Other(side));
        TapHalf(Other(side));

        Assert.Equal(side, game.activeSide);
        Assert.Equal(2, _announced);
        Assert.Equal(pulses + 2, HeavyPulses());
        Assert.True((side == SwipeSide.Left ? game.leftText : game.rightText).gameObject.activeSelf);
    }

    [Fact]
    public void The_steering_and_dash_keys_tap_their_sides()
    {
        var first = game.activeSide;

        _hud.world.Tap(first == SwipeSide.Left ? Key.A : Key.D);
        // The first tap has flipped the side, so this is the dash key of the opposite one: X taps
        // the right, Z the left.
        _hud.world.Tap(first == SwipeSide.Left ? Key.X : Key.Z);

        Assert.Equal(first, game.activeSide);
        Assert.Equal(2, _announced);
    }

    [Fact]
    public void Hiding_the_overlay_stops_both_pulses()
    {
        // The flip hands the pulse to the other label, so both labels have been active before the
        // overlay is hidden.
        TapHalf(game.activeSide);

        QuickTimeSignals.Hide();

        Assert.False(_hud.ui.quickTimeEvent.activeSelf);
        // A tweener that was never made counts as stopped.
        Assert.False(game.leftTweener?.isActive ?? false);
        Assert.False(game.rightTweener?.isActive ?? false);
    }

    [Fact]
    public void Each_showing_draws_its_starting_side_afresh()
    {
        var starts = new HashSet<SwipeSide>();
        // The draw is random, so it is repeated: with even odds, 20 showings on one side alone
        // come up about twice in a million runs.
        for (int i = 0; i < 20; i++)
        {
            starts.Add(game.activeSide);
            QuickTimeSignals.Hide();
            QuickTimeSignals.Show();
        }

        Assert.Equal([SwipeSide.Left, SwipeSide.Right], starts.Order());
    }
}
