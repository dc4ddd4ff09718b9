using System.Numerics;

namespace Platform.Input;

/// <summary>
/// What is held, pressed and released this frame, built from the source's events. A press and a release
/// inside one frame both count, so a quick tap is never lost.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly bool[] _mouseHeld = new bool[3];
    private readonly bool[] _mousePressed = new bool[3];
    private readonly bool[] _mouseReleased = new bool[3];
    private readonly HashSet<GamepadButton> _padHeld = new();
    private readonly HashSet<GamepadButton> _padPressed = new();
    private readonly HashSet<GamepadButton> _padReleased = new();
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

    public bool GetKey(Key key) => _held.Contains(key);

    public bool GetKeyDown(Key key) => _pressed.Contains(key);

    public bool GetKeyUp(Key key) => _released.Contains(key);

    public bool anyKeyDown => _pressed.Count > 0 || _padPressed.Count > 0 || Array.IndexOf(_mousePressed, true) >= 0;

    public bool GetMouseButton(MouseButton button) => _mouseHeld[(int)button];

    public bool GetMouseButtonDown(MouseButton button) => _mousePressed[(int)button];

    public bool GetMouseButtonUp(MouseButton button) => _mouseReleased[(int)button];

    public bool GetButton(GamepadButton button) => _padHeld.Contains(button);

    public bool GetButtonDown(GamepadButton button) => _padPressed.Contains(button);

    public bool GetButtonUp(GamepadButton button) => _padReleased.Contains(button);

    /// <summary>Starts a frame: forgets last frame's edges, then applies and dispatches the source's events.</summary>
    public void Poll()
    {
        _pressed.Clear();
        _released.Clear();
        _padPressed.Clear();
        _padReleased.Clear();
        Array.Clear(_mousePressed);
        Array.Clear(_mouseReleased);
        _events.Clear();
        source?.Poll(_events);
        for (int i = 0; i < _events.Count; i++)
        {
            Apply(_events[i]);
            dispatched?.Invoke(_events[i]);
        }
    }

    private void Apply(in InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.KeyDown:
                if (_held.Add(e.key))
                    _pressed.Add(e.key);
                break;
            case InputEventKind.KeyUp:
                if (_held.Remove(e.key))
                    _released.Add(e.key);
                break;
            case InputEventKind.MouseDown:
                mousePosition = e.position;
                _mousePressed[(int)e.mouseButton] |= !_mouseHeld[(int)e.mouseButton];
                _mouseHeld[(int)e.mouseButton] = true;
                break;
            case InputEventKind.MouseUp:
                mousePosition = e.position;
                _mouseReleased[(int)e.mouseButton] |= _mouseHeld[(int)e.mouseButton];
                _mouseHeld[(int)e.mouseButton] = false;
                break;
            case InputEventKind.MouseMove:
                mousePosition = e.position;
                break;
            case InputEventKind.GamepadDown:
                if (_padHeld.Add(e.gamepadButton))
                    _padPressed.Add(e.gamepadButton);
                break;
            case InputEventKind.GamepadUp:
                if (_padHeld.Remove(e.gamepadButton))
                    _padReleased.Add(e.gamepadButton);
                break;
            case InputEventKind.GamepadAxis:
                leftStick = e.position;
                break;
        }
    }
}
