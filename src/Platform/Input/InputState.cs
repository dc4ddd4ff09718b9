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

    /// <summary>A new source starts from nothing held: what the old one held is let go on the next poll.</summary>
    public IInputSource? source
    {
        get => _source;
        set
        {
            if (value == _source)
                return;
            _source = value;
            _letGoOfHeld = true;
        }
    }

    private IInputSource? _source;
    private bool _letGoOfHeld;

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
        if (_letGoOfHeld)
            LetGoOfHeld();
        _source?.Poll(_events);
        for (int i = 0; i < _events.Count; i++)
        {
            Apply(_events[i]);
            dispatched?.Invoke(_events[i]);
        }
        polled?.Invoke();
    }

    // Reported as releases, so the pointer and widget layers end their drags and holds as for a real one.
    private void LetGoOfHeld()
    {
        _letGoOfHeld = false;
        foreach (var key in _keys.held)
            _events.Add(new InputEvent(InputEventKind.KeyUp, key: key));
        foreach (var button in _mouse.held)
            _events.Add(new InputEvent(InputEventKind.MouseUp, mouseButton: button, position: mousePosition));
        foreach (var button in _pad.held)
            _events.Add(new InputEvent(InputEventKind.GamepadUp, gamepadButton: button));
        if (leftStick != Vector2.Zero)
            _events.Add(new InputEvent(InputEventKind.GamepadAxis));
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
