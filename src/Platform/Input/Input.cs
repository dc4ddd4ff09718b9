/*
 * Forwards each question from game code to InputState.current, looked up anew on every call, so
 * replacing the current state redirects all readers at once. Pressed and released answers stay the
 * same until that state is polled again.
 */
using System.Numerics;

namespace Platform.Input;

/// <summary>Keyboard, mouse and gamepad state of the current frame, for game code.</summary>
public static class Input
{
    private static InputState State => InputState.current;

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>A developer shortcut: pressed this frame, and only in developer mode.</summary>
    public static bool GetDeveloperKeyDown(Key key) => State.developerMode && State.GetKeyDown(key);

    public static bool developerMode => State.developerMode;

    /// <summary>
    /// Counts mouse and gamepad presses as well as keys.
    /// </summary>
    public static bool anyKeyDown => State.anyKeyDown;

    public static bool GetMouseButton(MouseButton button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(MouseButton button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(MouseButton button) => State.GetMouseButtonUp(button);

    /// <summary>
    /// In window pixels from the top-left corner, so y grows downwards, unlike the y-up points of
    /// IControlSink.
    /// </summary>
    public static Vector2 mousePosition => State.mousePosition;

    public static bool GetButton(GamepadButton button) => State.GetButton(button);

    public static bool GetButtonDown(GamepadButton button) => State.GetButtonDown(button);

    public static bool GetButtonUp(GamepadButton button) => State.GetButtonUp(button);

    /// <summary>
    /// Keeps the last reported value until another axis event arrives; a frame without one does not
    /// reset it to zero.
    /// </summary>
    public static Vector2 leftStick => State.leftStick;
}
