using System.Numerics;

namespace Platform.Input;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    MouseDown,
    MouseUp,
    MouseMove,
    GamepadDown,
    GamepadUp,
    GamepadAxis,

    /// <summary>The mouse wheel turned; <c>axis</c> is in notches, positive away from the player.</summary>
    MouseWheel,
}

/// <summary>
/// One change reported by an input source. Positions are window pixels from the top-left corner.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind kind,
    Key key = Key.None,
    MouseButton mouseButton = MouseButton.Left,
    GamepadButton gamepadButton = GamepadButton.A,
    Vector2 position = default,
    float axis = 0f);

/// <summary>Where input comes from: the window, a script in tests, the bot, a replay.</summary>
public interface IInputSource
{
    /// <summary>Reports every change since the last poll, in the order it happened.</summary>
    void Poll(List<InputEvent> events);
}
