/*
 * Plays keys, gamepad buttons and the stick into a test world and checks the pointer events or
 * joystick values that come out, with mouse gestures as the yardstick. Input takes effect when the
 * world steps, so a test presses, steps and then reads the play area's log. A swipe spreads over
 * several frames, which is why tests step on after the key is released. The log's kinds and
 * positions run in parallel, and SwipeSeen reduces them to a direction and a length.
 */
using System.Numerics;
using Platform.Input;
using Platform.UI;
using PlatformTests.UI;

namespace PlatformTests.Input;

/// <summary>Keys and gamepad buttons, played on a full-screen play area, against the mouse doing the same.</summary>
public sealed class ControlMapperTests : UIFixture
{
    /// <summary>
    /// Key gestures start at this point, and expected positions are given as offsets from it.
    /// </summary>
    private static readonly Vector2 _centre = new(640f, 360f);
    /// <summary>
    /// The events of one whole swipe, in order; no click follows, because the pointer was dragged.
    /// </summary>
    private static readonly string[] _swipe = "down begin drag drag up end".Split(' ');

    private readonly PointerLog _playArea;

    public ControlMapperTests()
    {
        // Created with no size, then stretched by Fill. The clear image keeps it invisible while
        // it still receives the events.
        _playArea = Target("play area", Vector2.Zero, Vector2.Zero);
        var area = _playArea.GetComponent<RectTransform>()!;
        area.Fill();
        area.GetComponent<Image>()!.color = Platform.Rendering.Color.clear;
    }

    public static TheoryData<string, MoveDirection> SwipeKeys => new()
    {
        // key, the way its swipe goes
        { "W", MoveDirection.Up },
        { "UpArrow", MoveDirection.Up },
        { "S", MoveDirection.Down },
        { "DownArrow", MoveDirection.Down },
        { "Z", MoveDirection.Left },
        { "X", MoveDirection.Right },
    };

    public static TheoryData<GamepadButton, MoveDirection> SwipeButtons => new()
    {
        // button, the way its swipe goes
        { GamepadButton.A, MoveDirection.Up },
        { GamepadButton.B, MoveDirection.Down },
        { GamepadButton.LeftBumper, MoveDirection.Left },
        { GamepadButton.RightBumper, MoveDirection.Right },
    };

    [Theory]
    [MemberData(nameof(SwipeKeys))]
    public void A_swipe_key_plays_the_pointer_sequence_of_a_mouse_swipe_the_same_way(string keyName, MoveDirection way)
    {
        var key = Enum.Parse<Key>(keyName);
        world.Tap(key);
        // The key is already up, but the rest of the swipe needs these frames to play out.
        world.Step(3);
        var fromKey = Recorded();

        // Clears the log first, so the second recording holds the mouse's events alone.
        MouseSwipe(way);
        var fromMouse = Recorded();

        Assert.Equal(_swipe, fromKey.kinds);
        Assert.Equal(fromMouse.kinds, fromKey.kinds);
        Assert.Equal(way, fromKey.way);
        Assert.Equal(fromMouse.way, fromKey.way);
        Assert.True(fromKey.reach > 40f, $"a swipe of {fromKey.reach} px would sit in the dead zone");
    }

    [Theory]
    [MemberData(nameof(SwipeButtons))]
    public void A_gamepad_button_swipes_like_its_key(GamepadButton button, MoveDirection way)
    {
        // The button goes down and up in separate frames; the swipe then finishes without it.
        world.input.ButtonDown(button);
        world.Step();
        world.input.ButtonUp(button);
        world.Step(3);

        var swipe = Recorded();
        Assert.Equal(_swipe, swipe.kinds);
        Assert.Equal(way, swipe.way);
    }

    [Fact]
    public void A_swipe_begins_dragging_in_the_frame_it_presses_so_no_hold_is_counted_as_a_press()
    {
        // The key is never released: one frame is enough for press, drag start and first drag.
        world.Press(Key.W);
        world.Step();

        Assert.Equal(["down", "begin", "drag"], _playArea.kinds);
        Assert.True(_playArea.lastEvent!.dragging);
    }

    [Theory]
    [InlineData("Space", null)]
    [InlineData(null, GamepadButton.X)]
    public void The_attack_control_holds_the_press_until_it_is_let_go(string? keyName, GamepadButton? button)
    {
        // Each row gives either a key or a button and leaves the other null.
        Hold(keyName, button, down: true);
        // Half a second of holding adds no event; release brings "up" and "click" together in the
        // next frame.
        world.Run(0.5);
        Assert.Equal(["down"], _playArea.kinds);

        Hold(keyName, button, down: false);
        world.Step();

        Assert.Equal(["down", "up", "click"], _playArea.kinds);
        Assert.Equal(_centre, _playArea.positions[0]);
    }

    [Fact]
    public void A_tap_inside_one_frame_is_still_a_press_and_a_release()
    {
        // Both changes come before a single step, so the control must notice a key that is already
        // up again when the frame runs.
        world.Press(Key.Space);
        world.Release(Key.Space);
        world.Step();

        Assert.Equal(["down", "up", "click"], _playArea.kinds);
    }

    [Fact]
    public void Swipes_asked_for_together_or_during_a_hold_play_in_turn()
    {
        // Space stays down throughout. The swipes end its hold first, with "up" and "click", and
        // then play one after the other in the order pressed.
        world.Press(Key.Space);
        world.Step();
        world.Press(Key.UpArrow);
        world.Press(Key.Z);
        world.Step(8);

        Assert.Equal("down up click down begin drag drag up end down begin drag drag up end".Split(' '), _playArea.kinds);
        // Entries 0 to 2 are the attack and 3 to 8 the first swipe, so 8 is its "end", 140 px
        // above the centre; the last entry ends the swipe to the left.
        Assert.Equal(_centre + new Vector2(0f, 140f), _playArea.positions[8]);
        Assert.Equal(_centre + new Vector2(-140f, 0f), _playArea.positions[^1]);
    }

    // keys held, gamepad stick x, expected joystick Horizontal
    [Theory]
    [InlineData("", 0f, 0f)]
    [InlineData("A", 0f, -1f)]
    [InlineData("RightArrow", 0f, 1f)]
    [InlineData("A D", 0f, 0f)]
    [InlineData("", 0.4f, 0.4f)]
    [InlineData("D", -0.5f, 0.5f)]
    [InlineData("D", 0.7f, 1f)]
    public void Steering_keys_and_the_stick_read_on_the_joystick_as_a_drag_that_far(string keys, float stickX, float expected)
    {
        // Keys count as -1 or 1 and are added to the stick: A and D cancel to 0, D with -0.5 gives
        // 0.5, and D with 0.7 would give 1.7 but is limited to 1.
        var joystick = NewJoystick();
        // Dropping empty entries lets "" mean no key; Enum.Parse would throw on an empty name.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            world.Press(Enum.Parse<Key>(key));
        world.input.Stick(new Vector2(stickX, 0f));
        world.Step();

        Assert.Equal(expected, joystick.Horizontal, 4);
    }

    [Fact]
    public void A_full_steering_key_reads_the_same_as_the_stick_dragged_to_its_edge()
    {
        var joystick = NewJoystick();
        Down(new Vector2(200f, 150f));
        // The drag covers 200 px from the middle of a joystick 200 px wide, so it goes well past
        // the edge and reads as full deflection.
        MoveTo(new Vector2(400f, 150f));
        float dragged = joystick.Horizontal;
        Up(new Vector2(400f, 150f));
        // Letting go returns the stick to zero, so the reading below comes from the key alone.
        Assert.Equal(0f, joystick.Horizontal);

        world.Press(Key.D);
        world.Step();

        Assert.Equal(dragged, joystick.Horizontal);
        world.Release(Key.D);
        world.Step();
        Assert.Equal(0f, joystick.Horizontal);
    }

    [Theory]
    [InlineData("W")]
    [InlineData("S")]
    public void In_developer_mode_the_developer_keys_win_and_swipe_nothing(string keyName)
    {
        var key = Enum.Parse<Key>(keyName);
        // Switched on before the press, since it decides whether W and S act as developer keys or
        // as swipes.
        world.engine.input.developerMode = true;

        world.Press(key);
        world.Step();
        Assert.True(Platform.Input.Input.GetDeveloperKeyDown(key));
        world.Release(key);
        world.Step(3);

        Assert.Empty(_playArea.journal);
        // UpArrow swipes the same way as W and still works, so developer mode withholds W's swipe
        // without turning off swiping up.
        world.Tap(Key.UpArrow);
        world.Step(3);
        Assert.Equal(_swipe, _playArea.kinds);
    }

    [Fact]
    public void Outside_developer_mode_developer_keys_are_ordinary_keys()
    {
        world.Press(Key.W);
        world.Step();

        Assert.False(Platform.Input.Input.GetDeveloperKeyDown(Key.W));
        Assert.Equal(["down", "begin", "drag"], _playArea.kinds);
    }

    [Theory]
    [InlineData(Key.Escape, null)]
    [InlineData(Key.None, GamepadButton.Start)]
    public void Pause_is_pressed_by_Esc_or_Start_and_plays_no_gesture(Key key, GamepadButton? button)
    {
        // In the gamepad row the key is Key.None and goes unused; the button decides.
        if (button is { } pad)
            world.input.ButtonDown(pad);
        else
            world.Press(key);
        world.Step();

        Assert.True(ControlScheme.GetDown(Control.Pause));
        world.Step(3);
        // The input is still held three frames later, so GetDown reports the moment of pressing
        // and not the hold.
        Assert.False(ControlScheme.GetDown(Control.Pause));
        Assert.Empty(_playArea.journal);
    }

    private void MouseSwipe(MoveDirection way)
    {
        _playArea.journal.Clear();
        _playArea.positions.Clear();
        var step = way.ToScreenVector();
        Down(_centre);
        // The first move is enough to begin the drag and the second carries it on, which gives the
        // two "drag" entries. The swipe ends 140 px out, as the key's does.
        MoveTo(_centre + step * 20f);
        MoveTo(_centre + step * 140f);
        Up(_centre + step * 140f);
    }

    /// <summary>
    /// Exactly one of key and button must be given: a key takes precedence, and with neither the
    /// button's Value throws.
    /// </summary>
    private void Hold(string? keyName, GamepadButton? button, bool down)
    {
        if (keyName is not null)
        {
            var key = Enum.Parse<Key>(keyName);
            if (down)
                world.Press(key);
            else
                world.Release(key);
            return;
        }
        if (down)
            world.input.ButtonDown(button!.Value);
        else
            world.input.ButtonUp(button!.Value);
    }

    private Joystick NewJoystick()
    {
        // Centred on the point where the drag test presses, so that press starts from zero
        // deflection.
        var stick = Widget("joystick", new Vector2(200f, 150f), new Vector2(200f, 200f));
        stick.gameObject.AddComponent<Image>();
        return stick.gameObject.AddComponent<Joystick>();
    }

    // What a swipe reader sees: the drag's direction from where it began, and how far it got.
    private SwipeSeen Recorded() => SwipeSeen.Of(_playArea);

    /// <summary>
    /// The way is null and the reach 0 when no drag began.
    /// </summary>
    private sealed record SwipeSeen(List<string> kinds, MoveDirection? way, float reach)
    {
        public static SwipeSeen Of(PointerLog log)
        {
            var kinds = log.kinds;
            int begin = kinds.IndexOf("begin");
            if (begin < 0)
                return new SwipeSeen(kinds, null, 0f);
            // Measured from the drag's beginning, not from the press, to the last "drag" entry; a
            // "begin" is expected to have at least one "drag" after it.
            var offset = log.positions[kinds.LastIndexOf("drag")] - log.positions[begin];
            // The larger axis decides, and a tie counts as vertical. Positive Y is up: an offset
            // of (-120, 0) fails the vertical test and, with X below zero, gives Left.
            MoveDirection way = MathF.Abs(offset.Y) >= MathF.Abs(offset.X)
                ? (offset.Y > 0f ? MoveDirection.Up : MoveDirection.Down)
                : (offset.X > 0f ? MoveDirection.Right : MoveDirection.Left);
            return new SwipeSeen(kinds, way, offset.Length());
        }
    }
}
