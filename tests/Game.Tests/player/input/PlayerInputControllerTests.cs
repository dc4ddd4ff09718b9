/*
 * Feeds simulated pointer input to a PlayerInputController and checks which gestures it reports
 * and in what order. The constructor puts the controller on a touch area, makes that area the
 * event system's screen target and hooks four handlers that append text entries to _gestures.
 * Tests move the finger with Touch, Drag and Lift, which step the world one frame per action, and
 * then compare the recorded list. The gesture events are static, so Dispose has to unhook what the
 * constructor hooked.
 */
using System.Numerics;
using InputSystem;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using TestKit;
using Time = Platform.Time.Time;

namespace GameTests.player.input;

public class PlayerInputControllerTests : IDisposable
{
    private static readonly Vector2 _origin = new(400, 300);

    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by the time the
    /// constructor uses EventSystem.current.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly List<string> _gestures = new();

    public PlayerInputControllerTests()
    {
        var area = new GameObject("Touch area");
        area.AddComponent<PlayerInputController>();
        EventSystem.current.screenTarget = area;
        PlayerInputController.OnPressEvent += OnPress;
        PlayerInputController.OnPointerDownEvent += OnDown;
        PlayerInputController.OnHoldEvent += OnHold;
        PlayerInputController.OnSwipeEvent += OnSwipe;
    }

    public void Dispose()
    {
        // A handler left on a static event would keep this instance alive and go on recording
        // gestures of later tests.
        PlayerInputController.OnPressEvent -= OnPress;
        PlayerInputController.OnPointerDownEvent -= OnDown;
        PlayerInputController.OnHoldEvent -= OnHold;
        PlayerInputController.OnSwipeEvent -= OnSwipe;
        _world.Dispose();
    }

    /// <summary>
    /// The frame number lets tests check when a press came, not just that it came.
    /// </summary>
    private void OnPress() => _gestures.Add("press@" + Time.frameCount);

    private void OnDown() => _gestures.Add("down");

    private void OnHold(bool isHold) => _gestures.Add("hold " + isHold);

    private void OnSwipe(SwipeSide side) => _gestures.Add("swipe " + side);

    private void Touch()
    {
        _world.PointerDown(_origin);
        _world.Step();
        // Drops the entries raised by touching down, so a test starts from an empty list. Entries
        // of an earlier touch in the same test go too.
        _gestures.Clear();
    }

    // Moves the finger by each offset from the start (y up, as the screen's pointer events see it;
    // the window's mouse counts y down), one frame apart.
    private void Drag(params (float x, float y)[] path)
    {
        foreach (var (x, y) in path)
        {
            // Offsets count from _origin, not from the previous point: (0, 12) then (0, 42) moves
            // 12 and then 30 more. An offset of (0, 60) lands at window position (400, 240).
            _world.PointerMove(_origin + new Vector2(x, -y));
            _world.Step();
        }
    }

    private void Lift()
    {
        // Lifting where the pointer already is adds no movement of its own to the drag.
        _world.PointerUp(_world.engine.input.mousePosition);
        _world.Step();
    }

    /// <summary>
    /// The filter runs again at each read, so an assertion sees the gestures recorded up to that
    /// moment.
    /// </summary>
    private IEnumerable<string> swipes => _gestures.Where(g => g.StartsWith("swipe", StringComparison.Ordinal));

    [Fact]
    public void A_quick_tap_is_one_press_at_the_lift_between_hold_on_and_off()
    {
        _world.PointerDown(_origin);
        _world.Step();
        _world.PointerUp(_origin);
        _world.Step();
        int lift = Time.frameCount;
        // Leaves time for late gestures, which would show up as extra entries in the exact
        // comparison.
        _world.Run(0.2);

        Assert.Equal(["hold True", "down", "press@" + lift, "hold False"], _gestures);
    }

    [Fact]
    public void A_still_touch_presses_after_the_wait_and_again_at_the_lift()
    {
        _world.PointerDown(_origin);
        _world.Step();
        int down = Time.frameCount;
        _world.Run(0.3);
        Lift();

        var presses = _gestures.Where(g => g.StartsWith("press", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, presses.Count);
        // Turns the text back into a frame count: "press@7" after a touch in frame 5 gives a wait
        // of 2.
        int waited = int.Parse(presses[0]["press@".Length..]) - down;
        Assert.InRange(waited, 2, 3);
        Assert.Equal("hold False", _gestures[^1]);
    }

    // Columns: drag offsets after the drag threshold, the swipe raised.
    [Theory]
    [InlineData(0f, 60f, SwipeSide.Up)]
    [InlineData(0f, -60f, SwipeSide.Down)]
    [InlineData(-60f, 0f, SwipeSide.Left)]
    [InlineData(60f, 0f, SwipeSide.Right)]
    [InlineData(45f, 45f, SwipeSide.Up)]
    [InlineData(-45f, -45f, SwipeSide.Down)]
    [InlineData(50f, -20f, SwipeSide.Right)]
    public void A_drag_swipes_once_in_its_direction_and_makes_no_press(float x, float y, SwipeSide side)
    {
        Touch();
        // For (0, 60) the finger goes to 12, 60 and 120. The last move continues the same drag
        // after the swipe, which shows that it is not raised twice. The larger axis decides the
        // side, and equal axes such as (45, 45) count as vertical.
        Drag((x / 5, y / 5), (x, y), (x * 2, y * 2));
        Lift();
        _world.Run(0.2);

        Assert.Equal(["swipe " + side], swipes);
        Assert.DoesNotContain(_gestures, g => g.StartsWith("press", StringComparison.Ordinal));
    }

    [Fact]
    public void The_dead_zone_sums_drag_lengths_from_where_the_drag_began()
    {
        Touch();
        Drag((0, 12));
        // Counted from the first move at 12, the finger is now 30 along, which is too little; at
        // 62 it is 50 along and the swipe comes.
        Drag((0, 42));
        Assert.Empty(swipes);

        Drag((0, 62));
        Assert.Equal(["swipe Up"], swipes);
    }

    [Fact]
    public void Every_drag_must_pass_the_dead_zone_on_its_own()
    {
        Touch();
        // This drag gets 30 past its first move and the next one 18. Progress carried over from
        // the first would bring the second closer to a swipe than its own movement does.
        Drag((0, 12), (0, 42));
        Lift();
        Touch();
        Drag((0, 12), (0, 30));
        Assert.Empty(swipes);

        Drag((0, 60));
        Assert.Equal(["swipe Up"], swipes);
    }

    [Fact]
    public void A_drag_that_turns_away_or_takes_too_long_does_not_swipe()
    {
        Touch();
        Drag((0, 12), (0, 30), (40, 30), (90, 30));
        Lift();
        Touch();
        Drag((0, 12));
        // Half a second passes between the first move and the long one, so distance alone would be
        // enough here but the time is not.
        _world.Run(0.5);
        Drag((0, 80));
        Lift();

        Assert.Empty(swipes);
    }

    // Columns: developer mode, whether Tab presses.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Tab_presses_only_in_developer_mode(bool developer, bool presses)
    {
        _world.engine.input.developerMode = developer;
        _world.Tap(Key.Tab);

        Assert.Equal(presses, _gestures.Count == 1);
    }
}
