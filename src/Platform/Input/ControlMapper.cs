using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Plays the keyboard and the gamepad as a finger and a stick, so game code reading pointer gestures and
/// the on-screen joystick cannot tell them from the mouse. While a menu stands in front of the play area,
/// the same keys move menu focus instead. Developer keys are left alone in developer mode.
/// </summary>
public sealed class ControlMapper
{
    private readonly IControlSink _sink;
    private readonly SyntheticFinger _finger = new();
    private readonly StickNavigator _stickNavigator = new();

    public ControlMapper(IControlSink sink)
    {
        _sink = sink;
    }

    /// <summary>−1..1 on each axis: steering keys and the left stick, as a joystick dragged that far would read.</summary>
    public Vector2 stick { get; private set; }

    /// <summary>Takes one of the frame's events; presses decide between play and menu as they happen.</summary>
    public void Handle(in InputEvent e, bool developerMode)
    {
        if (e.kind == InputEventKind.KeyDown && !ControlScheme.IsReserved(e.key, developerMode))
            OnKeyDown(e.key);
        else if (e.kind == InputEventKind.GamepadDown)
            OnButtonDown(e.gamepadButton);
    }

    /// <summary>Once per frame, after the frame's events: moves the finger on and reads the sticks.</summary>
    public void Step(InputState state, float unscaledDeltaTime)
    {
        stick = SteeringOf(state);
        _finger.Step(_sink, ControlScheme.IsHeld(state, Control.Attack));
        if (_stickNavigator.TryStep(state.leftStick, unscaledDeltaTime, out var direction) && !_sink.acceptsGestures)
            _sink.Navigate(direction);
    }

    private void OnKeyDown(Key key)
    {
        if (_sink.acceptsGestures)
        {
            if (ControlScheme.TryGet(key, out var control))
                Play(control);
        }
        else if (ControlScheme.TryGetMenu(key, out var menu))
        {
            Apply(menu);
        }
    }

    private void OnButtonDown(GamepadButton button)
    {
        if (_sink.acceptsGestures)
        {
            if (ControlScheme.TryGet(button, out var control))
                Play(control);
        }
        else if (ControlScheme.TryGetMenu(button, out var menu))
        {
            Apply(menu);
        }
    }

    private void Play(Control control)
    {
        switch (control)
        {
            case Control.Jump:
                _finger.RequestSwipe(MoveDirection.Up);
                break;
            case Control.HeavyAttack:
                _finger.RequestSwipe(MoveDirection.Down);
                break;
            case Control.DashLeft:
                _finger.RequestSwipe(MoveDirection.Left);
                break;
            case Control.DashRight:
                _finger.RequestSwipe(MoveDirection.Right);
                break;
            case Control.Attack:
                _finger.RequestPress();
                break;
        }
    }

    private void Apply(MenuControl menu)
    {
        switch (menu)
        {
            case MenuControl.Submit:
                _sink.Submit();
                break;
            case MenuControl.Cancel:
                _sink.Cancel();
                break;
            case MenuControl.Left:
                _sink.Navigate(MoveDirection.Left);
                break;
            case MenuControl.Right:
                _sink.Navigate(MoveDirection.Right);
                break;
            case MenuControl.Up:
                _sink.Navigate(MoveDirection.Up);
                break;
            case MenuControl.Down:
                _sink.Navigate(MoveDirection.Down);
                break;
        }
    }

    private static Vector2 SteeringOf(InputState state)
    {
        float keys = (ControlScheme.IsHeld(state, Control.SteerRight) ? 1f : 0f) - (ControlScheme.IsHeld(state, Control.SteerLeft) ? 1f : 0f);
        var pad = state.leftStick;
        return new Vector2(Math.Clamp(keys + pad.X, -1f, 1f), Math.Clamp(pad.Y, -1f, 1f));
    }
}
