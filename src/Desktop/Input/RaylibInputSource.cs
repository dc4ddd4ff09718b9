/*
 * Turns raylib's polled device state into the game's input events. Poll compares what raylib
 * reports with the state remembered from the previous poll and appends an event for each
 * difference, keys first, then mouse, then gamepad. The remembered state changes only together
 * with an event, so the two stay in step. WindowRun wraps this source in WheelInput when no bot is
 * playing.
 */
using System.Numerics;
using Platform.Input;
using Raylib_cs;
using MouseButton = Platform.Input.MouseButton;
using RlMouseButton = Raylib_cs.MouseButton;

namespace Desktop.Input;

/// <summary>
/// The window's keyboard, mouse and first gamepad as input events. Each poll reports the changes since
/// the last one; raylib gathers them when the window ends a frame.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private const int Gamepad = 0;

    private static readonly (MouseButton button, RlMouseButton raylib)[] _mouseButtons =
    [
        (MouseButton.Left, RlMouseButton.Left),
        (MouseButton.Right, RlMouseButton.Right),
        (MouseButton.Middle, RlMouseButton.Middle),
    ];

    /// <summary>
    /// Indexed by the value of Key, while the two arrays below are indexed by position in their
    /// button tables.
    /// </summary>
    private readonly bool[] _keyHeld = new bool[Enum.GetValues<Key>().Length];
    private readonly bool[] _mouseHeld = new bool[_mouseButtons.Length];
    private readonly bool[] _padHeld = new bool[GamepadMap.Pairs.Length];
    /// <summary>
    /// NaN equals nothing, itself included, so the first poll reports the mouse position wherever
    /// the pointer is.
    /// </summary>
    private Vector2 _mousePosition = new(float.NaN);
    private Vector2 _stick;

    public void Poll(List<InputEvent> events)
    {
        PollKeys(events);
        PollMouse(events);
        PollGamepad(events);
    }

    // raylib queues every key pressed during the frame, so a tap shorter than a frame still reads as a
    // press here and a release just after.
    private void PollKeys(List<InputEvent> events)
    {
        // GetKeyPressed removes one code from raylib's queue and returns 0 once it is empty. A key
        // already held is skipped, so it gets no second press.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            var key = KeyMap.FromRaylib((KeyboardKey)code);
            if (key != Key.None && !_keyHeld[(int)key])
                SetKey(events, key, true);
        }
        // Has to follow the queue: a key tapped within the frame was just marked held, and
        // IsKeyDown now says it is up, so its release is added in this same poll. This pass also
        // catches held keys that the queue did not bring.
        var pairs = KeyMap.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            var (key, raylib) = pairs[i];
            bool down = Raylib.IsKeyDown(raylib);
            if (down != _keyHeld[(int)key])
                SetKey(events, key, down);
        }
    }

    private void PollMouse(List<InputEvent> events)
    {
        var position = Raylib.GetMousePosition();
        if (position != _mousePosition)
        {
            _mousePosition = position;
            events.Add(new InputEvent(InputEventKind.MouseMove, position: position));
        }
        // The held flag gates both tests, so presses and releases of a button alternate. Both
        // carry this poll's position, and a move to it has already been reported.
        for (int i = 0; i < _mouseButtons.Length; i++)
        {
            var button = _mouseButtons[i].raylib;
            bool down = Raylib.IsMouseButtonDown(button);
            if (!_mouseHeld[i] && (Raylib.IsMouseButtonPressed(button) || down))
                SetMouse(events, i, true, position);
            if (_mouseHeld[i] && (Raylib.IsMouseButtonReleased(button) || !down))
                SetMouse(events, i, false, position);
        }
    }

    // A pad that goes away releases its buttons and centres its stick, so nothing stays held.
    private void PollGamepad(List<InputEvent> events)
    {
        bool available = Raylib.IsGamepadAvailable(Gamepad);
        var pairs = GamepadMap.Pairs;
        for (int i = 0; i < pairs.Length; i++)
        {
            bool down = available && Raylib.IsGamepadButtonDown(Gamepad, pairs[i].raylib);
            if (down == _padHeld[i])
                continue;
            _padHeld[i] = down;
            var kind = down ? InputEventKind.GamepadDown : InputEventKind.GamepadUp;
            events.Add(new InputEvent(kind, gamepadButton: pairs[i].button));
        }
        // StickFilter gives exactly zero inside the dead zone, so jitter of a resting stick raises
        // no events: a reading of (0.1, 0) stays centred, while (0.575, 0) becomes (0.5, 0), from
        // 0.425 / 0.85.
        var stick = available
            ? StickFilter.FromRaylib(Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Gamepad, GamepadAxis.LeftY))
            : Vector2.Zero;
        if (stick == _stick)
            return;
        _stick = stick;
        events.Add(new InputEvent(InputEventKind.GamepadAxis, position: stick));
    }

    private void SetKey(List<InputEvent> events, Key key, bool down)
    {
        _keyHeld[(int)key] = down;
        events.Add(new InputEvent(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key: key));
    }

    private void SetMouse(List<InputEvent> events, int index, bool down, Vector2 position)
    {
        _mouseHeld[index] = down;
        var kind = down ? InputEventKind.MouseDown : InputEventKind.MouseUp;
        events.Add(new InputEvent(kind, mouseButton: _mouseButtons[index].button, position: position));
    }
}
