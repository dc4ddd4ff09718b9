/*
 * Feeds scripted events to the engine through TestWorld and checks what the static Input queries
 * answer after each Step. Events queued between two steps are seen together in the next frame,
 * where a down or up edge lasts one frame and a hold lasts until its release. The queries are
 * written with their full name because, inside the namespace PlatformTests.Input, plain "Input"
 * means that namespace.
 */
using System.Numerics;
using Platform.Input;
using TestKit;

namespace PlatformTests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_press_and_release_inside_one_frame_both_count()
    {
        _world.input.KeyDown(Key.Space);
        _world.input.KeyUp(Key.Space);
        _world.input.MouseDown(new Vector2(10, 20));
        _world.input.MouseUp(new Vector2(12, 20));
        _world.Step();

        Assert.True(Platform.Input.Input.GetKeyDown(Key.Space));
        Assert.True(Platform.Input.Input.GetKeyUp(Key.Space));
        // Both edges are reported although the key is already up at the end of the frame, so a
        // quick tap is not lost between frames.
        Assert.False(Platform.Input.Input.GetKey(Key.Space));
        Assert.True(Platform.Input.Input.GetMouseButtonDown(MouseButton.Left));
        Assert.True(Platform.Input.Input.GetMouseButtonUp(MouseButton.Left));
        // The position is that of the last event, the release at (12, 20), not the press.
        Assert.Equal(new Vector2(12, 20), Platform.Input.Input.mousePosition);

        _world.Step();
        Assert.False(Platform.Input.Input.GetKeyDown(Key.Space) || Platform.Input.Input.GetKeyUp(Key.Space));
        Assert.False(Platform.Input.Input.anyKeyDown);
    }

    [Fact]
    public void Held_keys_stay_held_and_edges_last_one_frame()
    {
        _world.input.ButtonDown(GamepadButton.X);
        _world.Step();
        Assert.True(Platform.Input.Input.GetButtonDown(GamepadButton.X));
        _world.Step(3);
        Assert.True(Platform.Input.Input.GetButton(GamepadButton.X));
        Assert.False(Platform.Input.Input.GetButtonDown(GamepadButton.X));

        _world.input.ButtonUp(GamepadButton.X);
        // A second release of a button that is already up must do no harm: the frame still reports
        // one release and no hold.
        _world.input.ButtonUp(GamepadButton.X);
        _world.Step();
        Assert.True(Platform.Input.Input.GetButtonUp(GamepadButton.X));
        Assert.False(Platform.Input.Input.GetButton(GamepadButton.X));
    }

    [Fact]
    public void Developer_keys_answer_only_in_developer_mode()
    {
        _world.Tap(Key.Q);
        _world.input.KeyDown(Key.Q);
        _world.Step();
        Assert.True(Platform.Input.Input.GetKeyDown(Key.Q));
        Assert.False(Platform.Input.Input.GetDeveloperKeyDown(Key.Q));

        _world.engine.input.developerMode = true;
        // Q is still held from the step above, so it is let go first to make the next KeyDown a
        // fresh press.
        _world.input.KeyUp(Key.Q);
        _world.input.KeyDown(Key.Q);
        _world.Step();
        Assert.True(Platform.Input.Input.GetDeveloperKeyDown(Key.Q));
    }

    [Fact]
    public void A_new_source_starts_from_nothing_held_and_the_old_ones_holds_are_let_go()
    {
        _world.input.KeyDown(Key.D);
        _world.input.MouseDown(new Vector2(40, 50));
        _world.input.ButtonDown(GamepadButton.X);
        _world.input.Stick(new Vector2(1f, 0f));
        _world.Step();
        var released = new List<InputEventKind>();
        // Subscribing after the first Step keeps the original presses out of the list.
        _world.engine.input.dispatched += e => released.Add(e.kind);

        // The new source has no events of its own, so the releases seen next come from the switch
        // itself.
        _world.engine.input.source = new ScriptedInput();
        _world.Step();

        Assert.False(Platform.Input.Input.GetKey(Key.D));
        Assert.True(Platform.Input.Input.GetKeyUp(Key.D));
        Assert.False(Platform.Input.Input.GetMouseButton(MouseButton.Left));
        Assert.False(Platform.Input.Input.GetButton(GamepadButton.X));
        Assert.Equal(Vector2.Zero, _world.engine.input.leftStick);
        // Each held input gets one release event, in the order key, mouse, gamepad button, stick.
        // Listeners to dispatched thus see the holds end, as do callers of the queries.
        Assert.Equal([InputEventKind.KeyUp, InputEventKind.MouseUp, InputEventKind.GamepadUp, InputEventKind.GamepadAxis], released);
    }
}
