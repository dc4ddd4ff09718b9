/*
 * Checks the arithmetic from anchors, offsets, scale and rotation to screen bounds. The canvas has
 * a reference size of 1280 by 720, so a 1920 by 1080 window gives a factor of 1.5. Tests read the
 * bounds, change the window or a transform, and read them again, which also shows that placements
 * follow such changes.
 */
using System.Numerics;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class LayoutTests : UIFixture
{
    // window width, height, match width (0) or height (1), expected pixels per canvas unit
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(1920, 1080, 0.5f, 1.5f)]
    [InlineData(640, 360, 0.5f, 0.5f)]
    [InlineData(2560, 720, 0f, 2f)]
    [InlineData(2560, 720, 1f, 1f)]
    [InlineData(2560, 720, 0.5f, 1.41421356f)]
    public void Canvas_scales_the_reference_resolution_to_the_window(int width, int height, float match, float expected)
    {
        // The width and height ratios are blended by powers: at 2560 by 720 they are 2 and 1, and
        // a match of 0.5 gives the square root of 2 rather than 1.5.
        canvas.matchWidthOrHeight = match;
        Screen.Resize(width, height);
        Assert.Equal(expected, canvas.scaleFactor, 4);
    }

    [Fact]
    public void A_corner_anchored_widget_follows_its_corner_when_the_window_grows()
    {
        var badge = RectTransform.Create("badge", canvas.transform);
        // With anchor and pivot both in the upper right corner, the position is the gap between
        // the two corners. The left edge is 1280 - 20 - 200 = 1060 and later 1920 - 30 - 300 =
        // 1590.
        badge.anchorMin = badge.anchorMax = badge.pivot = Vector2.One;
        badge.sizeDelta = new Vector2(200f, 100f);
        badge.anchoredPosition = new Vector2(-20f, -10f);
        AssertRect(new Rect(1060f, 610f, 200f, 100f), badge.placement.screenBounds);

        Screen.Resize(1920, 1080);

        AssertRect(new Rect(1590f, 915f, 300f, 150f), badge.placement.screenBounds);
    }

    [Fact]
    public void A_stretched_widget_keeps_its_margins_in_canvas_units()
    {
        var panel = RectTransform.Create("panel", canvas.transform);
        panel.Fill();
        panel.offsetMin = new Vector2(10f, 20f);
        panel.offsetMax = new Vector2(-30f, -40f);
        // For stretched anchors the size is relative to the parent: offsetMax minus offsetMin,
        // here -30 - 10 and -40 - 20.
        Assert.Equal(new Vector2(-40f, -60f), panel.sizeDelta);
        AssertRect(new Rect(10f, 20f, 1240f, 660f), panel.placement.screenBounds);

        Screen.Resize(1920, 1080);

        AssertRect(new Rect(15f, 30f, 1860f, 990f), panel.placement.screenBounds);
    }

    [Fact]
    public void A_parents_scale_and_turn_carry_its_children_about_the_parents_pivot()
    {
        var parent = Widget("parent", new Vector2(400f, 300f), new Vector2(100f, 100f));
        var child = RectTransform.Create("child", parent.transform);
        child.sizeDelta = new Vector2(20f, 20f);
        child.anchoredPosition = new Vector2(50f, 0f);
        AssertRect(new Rect(440f, 290f, 20f, 20f), child.placement.screenBounds);

        // Scaling doubles the child's offset as well as its size: its centre moves from x 450 to
        // 500, and its left edge is 500 - 20 = 480.
        parent.transform.localScale = new Vector3(2f, 2f, 1f);
        AssertRect(new Rect(480f, 280f, 40f, 40f), child.placement.screenBounds);

        // Scale goes back to one so that the next bounds show the turn alone. The offset (50, 0)
        // becomes (0, 50), which puts the child's centre at (400, 350).
        parent.transform.localScale = Vector3.One;
        parent.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        AssertRect(new Rect(390f, 340f, 20f, 20f), child.placement.screenBounds);
    }

    [Fact]
    public void A_half_turn_about_x_flips_a_widget_upside_down()
    {
        var arrow = Widget("arrow", new Vector2(400f, 300f), new Vector2(40f, 40f));
        var tip = RectTransform.Create("tip", arrow.transform);
        tip.sizeDelta = new Vector2(10f, 10f);
        tip.anchoredPosition = new Vector2(0f, 15f);

        // Turning about x negates the tip's height above the centre, from 15 to -15, so it lands
        // at 300 - 15 = 285 while x stays.
        arrow.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);

        var bounds = tip.placement.screenBounds;
        Assert.Equal(285f, bounds.center.Y, 3);
        Assert.Equal(400f, bounds.center.X, 3);
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
        Assert.Equal(expected.width, actual.width, 3);
        Assert.Equal(expected.height, actual.height, 3);
    }
}
