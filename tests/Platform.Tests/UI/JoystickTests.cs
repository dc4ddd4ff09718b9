/*
 * Tests how an on-screen joystick turns a pointer offset into axis values and moves its handle.
 * The constructor builds a stick with an image and a child handle, and the tests press, move and
 * release around its centre. Offsets are divided by the radius of 100 and limited to length 1.
 */
using System.Numerics;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class JoystickTests : UIFixture
{
    // A stick of radius 100 at (200, 200).
    private static readonly Vector2 _centre = new(200f, 200f);

    private readonly Joystick _stick;
    private readonly RectTransform _handle;

    public JoystickTests()
    {
        var widget = Widget("joystick", _centre, new Vector2(200f, 200f));
        widget.gameObject.AddComponent<Image>();
        _handle = RectTransform.Create("handle", widget.transform);
        _handle.sizeDelta = new Vector2(60f, 60f);
        _stick = widget.gameObject.AddComponent<Joystick>();
        _stick.handle = _handle;
    }

    // pointer offset from the centre, expected Horizontal, expected Vertical
    [Theory]
    [InlineData(50f, 0f, 0.5f, 0f)]
    [InlineData(-30f, 40f, -0.3f, 0.4f)]
    [InlineData(300f, 0f, 1f, 0f)]
    [InlineData(-300f, -400f, -0.6f, -0.8f)]
    public void The_axes_follow_the_finger_clamped_to_the_circle(float dx, float dy, float horizontal, float vertical)
    {
        // Pressing at a tenth of the offset keeps the press on the stick, even when the move ends
        // outside. An offset of (-300, -400) has length 500, so it is cut to (-0.6, -0.8) and the
        // handle sits at (-60, -80).
        Down(_centre + new Vector2(dx * 0.1f, dy * 0.1f));
        MoveTo(_centre + new Vector2(dx, dy));

        Assert.Equal(horizontal, _stick.Horizontal, 4);
        Assert.Equal(vertical, _stick.Vertical, 4);
        Assert.Equal(new Vector2(horizontal, vertical) * 100f, _handle.anchoredPosition, new Vector2Comparer());
    }

    [Fact]
    public void Letting_go_centres_the_stick_and_its_handle()
    {
        Down(_centre + new Vector2(80f, 0f));
        Assert.Equal(0.8f, _stick.Horizontal, 4);

        Up(_centre + new Vector2(80f, 0f));

        Assert.Equal(0f, _stick.Horizontal);
        Assert.Equal(Vector2.Zero, _handle.anchoredPosition);
    }

    [Fact]
    public void A_dead_zone_and_a_horizontal_only_stick_read_what_steering_needs()
    {
        _stick.deadZone = 0.2f;
        _stick.axisOptions = AxisOptions.Horizontal;

        // The sideways part is 0.15, under the dead zone, although the whole offset would be about
        // 0.62.
        Down(_centre + new Vector2(15f, 60f));
        Assert.Equal(0f, _stick.Horizontal);
        Assert.Equal(0f, _stick.Vertical);
        MoveTo(_centre + new Vector2(-70f, 90f));

        // The value stays -0.7, so height is dropped before the clamp: with it the length would be
        // about 1.14 and the axis about -0.61.
        Assert.Equal(-0.7f, _stick.Horizontal, 4);
        Assert.Equal(0f, _stick.Vertical);
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Equality within a tolerance fits no real hash, so a constant keeps equal vectors on
        /// equal hash codes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
