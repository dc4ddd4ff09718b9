/*
 * Drives a vertical ScrollRect with scripted drags, wheel turns and clicks, and reads the outcome
 * from the content's anchored position. xUnit builds a new instance for each test case, so the
 * list the constructor sets up starts at its top every time. Because the content is anchored and
 * pivoted at its top edge, anchoredPosition.Y is the distance scrolled, from 0 to 900 − 300 = 600.
 */
using System.Numerics;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class ScrollRectTests : UIFixture
{
    // A 400 × 300 view at the screen's centre onto a 900-unit-tall list pinned at its top.
    private static readonly Vector2 _centre = new(640f, 360f);

    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;

    public ScrollRectTests()
    {
        var view = Widget("view", _centre, new Vector2(400f, 300f));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        _content = RectTransform.Create("content", view.transform);
        _content.anchorMin = new Vector2(0f, 1f);
        _content.anchorMax = Vector2.One;
        _content.pivot = new Vector2(0.5f, 1f);
        _content.sizeDelta = new Vector2(0f, 900f);
        _scroll = view.gameObject.AddComponent<ScrollRect>();
        _scroll.content = _content;
        _scroll.horizontal = false;
    }

    // pixels dragged (up is positive), where the list's top ends up below the view's top
    [Theory]
    [InlineData(200f, 200f)]
    [InlineData(1000f, 600f)]
    [InlineData(-150f, 0f)]
    public void Dragging_moves_the_list_with_the_pointer_until_an_end_meets_the_view(float dragged, float expected)
    {
        // The 35 pixels sideways must leave X at 0 because horizontal is off. A drag of 1000 stops
        // at 600, where the list's bottom meets the view's bottom.
        Drag(_centre, _centre + new Vector2(35f, dragged), moves: 3);

        Assert.Equal(0f, _content.anchoredPosition.X);
        Assert.Equal(expected, _content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_stops_at_the_top()
    {
        MoveTo(_centre);
        // Two notches down scroll 80 units, so one is worth 40; the five notches up that follow
        // would overshoot the top by 120 if nothing stopped them.
        Wheel(-2f);
        Assert.Equal(80f, _content.anchoredPosition.Y, 3);
        Wheel(5f);
        Assert.Equal(0f, _content.anchoredPosition.Y, 3);
        Assert.Equal(1f, _scroll.verticalNormalizedPosition, 3);

        // Normalized position runs from 1 at the top to 0 at the bottom, so 0 means the full 600
        // units scrolled.
        _scroll.verticalNormalizedPosition = 0f;
        Assert.Equal(600f, _content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void A_list_shorter_than_the_view_stays_at_the_top()
    {
        _content.sizeDelta = new Vector2(0f, 100f);

        Drag(_centre, _centre + new Vector2(0f, 120f));
        Assert.Equal(Vector2.Zero, _content.anchoredPosition);
        Drag(_centre, _centre - new Vector2(0f, 120f));
        Assert.Equal(Vector2.Zero, _content.anchoredPosition);
    }

    [Fact]
    public void A_button_in_the_list_clicks_when_tapped_and_gives_way_when_dragged()
    {
        var item = RectTransform.Create("item", _content.transform);
        item.anchorMin = item.anchorMax = new Vector2(0.5f, 1f);
        item.anchoredPosition = new Vector2(0f, -50f);
        item.sizeDelta = new Vector2(300f, 80f);
        item.gameObject.AddComponent<Image>();
        var button = item.gameObject.AddComponent<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        // The view's top edge is at 360 + 150 = 510 and the item's centre hangs 50 below it, hence
        // y 460.
        var onItem = new Vector2(640f, 460f);

        Click(onItem);
        Drag(onItem, onItem + new Vector2(0f, 100f));

        Assert.Equal(1, clicks);
        Assert.Equal(100f, _content.anchoredPosition.Y, 3);
        Assert.NotEqual(SelectionState.Pressed, button.currentState);
    }

    private void Wheel(float notches)
    {
        world.input.MouseWheel(notches);
        world.Step();
    }
}
