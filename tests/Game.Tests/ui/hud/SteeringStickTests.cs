/*
 * Checks how touches and keys are shared between the on-screen stick, the attack gestures and a
 * panel lying over the stick. Touches are sent at screen points worked out from the stick's
 * rectangle, and the tests then read the stick's value, the body's movement and a log of gesture
 * events. The constructor subscribes to static input events and Dispose must unsubscribe, or
 * handlers of finished tests would go on receiving them.
 */
using System.Numerics;
using GameTests.ui.panels;
using InputSystem;
using Platform.Input;
using Platform.UI;

namespace GameTests.ui.hud;

public class SteeringStickTests : IDisposable
{
    private readonly HudRig _hud = new();
    private readonly List<string> _gestures = new();

    public SteeringStickTests()
    {
        _hud.level.Float();
        PlayerInputController.OnPressEvent += OnPress;
        PlayerInputController.OnHoldEvent += OnHold;
        PlayerInputController.OnSwipeEvent += OnSwipe;
        // Brings the layout up to date before any test reads the stick's place on the screen.
        Canvas.ForceUpdateCanvases();
    }

    public void Dispose()
    {
        PlayerInputController.OnPressEvent -= OnPress;
        PlayerInputController.OnHoldEvent -= OnHold;
        PlayerInputController.OnSwipeEvent -= OnSwipe;
        _hud.Dispose();
    }

    private Joystick stick => _hud.level.movement.joystick;

    private Vector2 stickCentre => WidgetPress.CentreOf(stick.GetComponent<RectTransform>()!);

    [Fact]
    public void The_stick_sits_bottom_left() =>
        Assert.True(stickCentre.X < Screen.width * 0.25f && stickCentre.Y < Screen.height * 0.4f, $"the stick is at {stickCentre}");

    [Fact]
    public void Dragging_the_stick_turns_the_run_sideways_and_strikes_nothing()
    {
        _hud.world.TouchDown(stickCentre);
        _hud.world.TouchMove(stickCentre + new Vector2(40f, 0f));
        _hud.world.TouchMove(stickCentre + new Vector2(200f, 0f));
        var before = _hud.level.body.position;
        _hud.world.Run(1);
        // Measured over one second with the stick held to the right. The sideways share expected
        // below, 0.7071, is 1/√2: a course at 45°, as much sideways as ahead.
        var moved = _hud.level.body.position - before;
        _hud.world.TouchUp(stickCentre + new Vector2(200f, 0f));
        _hud.world.Run(0.3);

        Assert.Equal(0.7071f, moved.X / moved.Length(), 2);
        Assert.Equal(0f, stick.Horizontal);
        Assert.Empty(_gestures);
        Assert.False(_hud.level.attacks.isAttacking);
    }

    [Fact]
    public void A_press_away_from_the_stick_still_strikes_and_the_keys_still_steer()
    {
        _hud.level.Tap(new Vector2(Screen.width * 0.5f, Screen.height * 0.5f));
        _hud.world.Run(0.1);
        _hud.world.Press(Key.A);
        _hud.world.Step();

        // A tap gives exactly these three events in this order, and no swipe.
        Assert.Equal(["hold True", "press", "hold False"], _gestures);
        Assert.True(_hud.level.attacks.isAttacking);
        Assert.Equal(-1f, stick.Horizontal);
    }

    [Fact]
    public void A_panel_over_the_stick_takes_the_press()
    {
        _hud.ui.ActivePausePanel();
        // The panel has just opened, so the layout is refreshed before the touch is aimed. The
        // touch starts where the drag test's does, but the stick must stay at 0.
        Canvas.ForceUpdateCanvases();
        _hud.world.TouchDown(stickCentre);
        _hud.world.TouchMove(stickCentre + new Vector2(200f, 0f));

        Assert.Equal(0f, stick.Horizontal);
    }

    private void OnPress() => _gestures.Add("press");

    private void OnHold(bool isHold) => _gestures.Add("hold " + isHold);

    private void OnSwipe(SwipeSide side) => _gestures.Add("swipe " + side);
}
