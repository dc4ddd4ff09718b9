/*
 * Collects events from code until the next Poll hands them over together, in the order queued, as
 * one frame's input. The named methods each build one kind of event and pass it to Enqueue.
 */
using System.Numerics;

namespace Platform.Input;

/// <summary>An input source fed by code: tests, the bot and replays queue events for the next poll.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<InputEvent> _queued = new();

    public void Poll(List<InputEvent> events)
    {
        // Copies before clearing, so each event is delivered once and a poll with nothing queued
        // adds nothing.
        events.AddRange(_queued);
        _queued.Clear();
    }

    public void Enqueue(InputEvent e) => _queued.Add(e);

    /// <summary>
    /// InputState holds the key until a KeyUp is polled; queue both before one poll for a tap
    /// within a single frame.
    /// </summary>
    public void KeyDown(Key key) => Enqueue(new InputEvent(InputEventKind.KeyDown, key: key));

    public void KeyUp(Key key) => Enqueue(new InputEvent(InputEventKind.KeyUp, key: key));

    public void MouseDown(Vector2 position, MouseButton button = MouseButton.Left) =>
        Enqueue(new InputEvent(InputEventKind.MouseDown, mouseButton: button, position: position));

    public void MouseUp(Vector2 position, MouseButton button = MouseButton.Left) =>
        Enqueue(new InputEvent(InputEventKind.MouseUp, mouseButton: button, position: position));

    public void MouseMove(Vector2 position) => Enqueue(new InputEvent(InputEventKind.MouseMove, position: position));

    public void MouseWheel(float notches) => Enqueue(new InputEvent(InputEventKind.MouseWheel, axis: notches));

    public void ButtonDown(GamepadButton button) => Enqueue(new InputEvent(InputEventKind.GamepadDown, gamepadButton: button));

    public void ButtonUp(GamepadButton button) => Enqueue(new InputEvent(InputEventKind.GamepadUp, gamepadButton: button));

    /// <summary>
    /// The value travels in position, not axis, because InputState reads the left stick from there.
    /// </summary>
    public void Stick(Vector2 value) => Enqueue(new InputEvent(InputEventKind.GamepadAxis, position: value));
}
