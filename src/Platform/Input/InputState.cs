using System.Numerics;

namespace Platform.Input;

/// <summary>
/// What is held, pressed and released this frame, built from the source's events. A press and a release
/// inside one frame both count, so a quick tap is never lost.
/// </summary>
public sealed class InputState
{
    private readonly ButtonStates<Key> _keys = new();
    private readonly ButtonStates<MouseButton> _mouse = new();
    private readonly ButtonStates<GamepadButton> _pad = new();
    private readonly List<InputEvent> _events = new();

    public static InputState current { get; set; } = new();

    public IInputSource? source { get; set; }

    /// <summary>Developer keys are live only in developer mode.</summary>
    public bool developerMode { get; set; }

    public Vector2 mousePosition { get; private set; }

    /// <summary>Left stick, −1..1 on each axis.</summary>
    public Vector2 leftStick { get; private set; }

    /// <summary>This frame's events, in order, for the pointer and widget layers.</summary>
    public IReadOnlyList<InputEvent> events => _events;

    /// <summary>Raised for each event while the frame's input is dispatched.</summary>
    public event Action<InputEvent>? dispatched;

    /// <summary>Raised once per frame after all its events were applied: the pointer layer steps here, before any Update.</summary>
    public event Action? polled;

    public bool GetKey(Key key) => _keys.IsHeld(key);

    public bool GetKeyDown(Key key) => _keys.WasPressed(key);

    public bool GetKeyUp(Key key) => _keys.WasReleased(key);

    public bool anyKeyDown => _keys.anyPressed || _pad.anyPressed || _mouse.anyPressed;

    public bool GetMouseButton(MouseButton button) => _mouse.IsHeld(button);

    public bool GetMouseButtonDown(MouseButton button) => _mouse.WasPressed(button);

    public bool GetMouseButtonUp(MouseButton button) => _mouse.WasReleased(button);

    public bool GetButton(GamepadButton button) => _pad.IsHeld(button);

    public bool GetButtonDown(GamepadButton button) => _pad.WasPressed(button);

    public bool GetButtonUp(GamepadButton button) => _pad.WasReleased(button);

    /// <summary>Starts a frame: forgets last frame's edges, then applies and dispatches the source's events.</summary>
    public void Poll()
    {
        _keys.ClearEdges();
        _mouse.ClearEdges();
        _pad.ClearEdges();
        _events.Clear();
        source?.Poll(_events);
        for (int i = 0; i < _events.Count; i++)
        {
            Apply(_events[i]);
            dispatched?.Invoke(_events[i]);
        }
        polled?.Invoke();
    }

    private void Apply(in InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.KeyDown:
                _keys.Down(e.key);
                break;
            case InputEventKind.KeyUp:
                _keys.Up(e.key);
                break;
            case InputEventKind.MouseDown:
                mousePosition = e.position;
                _mouse.Down(e.mouseButton);
                break;
            case InputEventKind.MouseUp:
                mousePosition = e.position;
                _mouse.Up(e.mouseButton);
                break;
            case InputEventKind.MouseMove:
                mousePosition = e.position;
                break;
            case InputEventKind.GamepadDown:
                _pad.Down(e.gamepadButton);
                break;
            case InputEventKind.GamepadUp:
                _pad.Up(e.gamepadButton);
                break;
            case InputEventKind.GamepadAxis:
                leftStick = e.position;
                break;
        }
    }
}
