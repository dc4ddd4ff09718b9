/*
 * Verifies which widget hears a pointer event when several overlap, are masked or hidden, or when
 * nothing is hit. Targets log their events into one shared journal, so a single comparison shows
 * both who was hit and in what order. The tests cover sibling and canvas order, the climb from a
 * hit child to a handling parent, and the screen target that receives presses landing on no
 * widget.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class PointerRoutingTests : UIFixture
{
    private readonly List<string> _journal = new();

    [Fact]
    public void The_later_sibling_is_on_top_unless_it_lets_the_pointer_through()
    {
        Target("below", new Vector2(100f, 100f), new Vector2(100f, 100f), journal: _journal);
        // The two squares overlap from 70 to 150 on both axes, so the click at 110 lies inside
        // both.
        var above = Target("above", new Vector2(120f, 120f), new Vector2(100f, 100f), journal: _journal);

        Click(new Vector2(110f, 110f));
        above.GetComponent<Image>()!.raycastTarget = false;
        Click(new Vector2(110f, 110f));

        Assert.Equal(["above.down", "above.up", "above.click", "below.down", "below.up", "below.click"], _journal);
    }

    [Fact]
    public void A_hit_climbs_to_the_nearest_parent_that_handles_the_event()
    {
        var button = Target("button", new Vector2(300f, 300f), new Vector2(200f, 60f), journal: _journal);
        var label = RectTransform.Create("label", button.transform);
        // The label lies over the button's centre and handles no pointer events itself, so the
        // button must hear the click, and hear it once.
        label.gameObject.AddComponent<Text>().text = "Play";

        Click(new Vector2(300f, 300f));

        Assert.Equal(["button.down", "button.up", "button.click"], _journal);
    }

    [Fact]
    public void A_panel_without_handlers_blocks_what_is_under_it_and_the_screen()
    {
        Target("under", new Vector2(300f, 300f), new Vector2(100f, 100f), journal: _journal);
        var panel = Widget("panel", new Vector2(300f, 300f), new Vector2(400f, 400f));
        // The image is what the pointer hits; with no handler on the panel, the event ends there.
        panel.gameObject.AddComponent<Image>();
        // Set so that an empty journal also proves that a blocked press is not passed on to the
        // screen target.
        events.screenTarget = new GameObject("screen").AddComponent<PointerLog>().gameObject;
        events.screenTarget.GetComponent<PointerLog>()!.journal = _journal;

        Click(new Vector2(300f, 300f));

        Assert.Empty(_journal);
    }

    [Fact]
    public void Presses_and_drags_that_hit_nothing_go_to_the_screen_target()
    {
        var screen = new GameObject("screen").AddComponent<PointerLog>();
        screen.journal = _journal;
        events.screenTarget = screen.gameObject;
        Target("button", new Vector2(100f, 100f), new Vector2(50f, 50f), journal: _journal);

        Click(new Vector2(640f, 360f));
        // Two moves of 50 pixels: the first passes the threshold and brings begin and drag, the
        // second one more drag. A press that became a drag ends without a click.
        Drag(new Vector2(640f, 360f), new Vector2(640f, 460f));

        Assert.Equal(["screen.down", "screen.up", "screen.click",
            "screen.down", "screen.begin", "screen.drag", "screen.drag", "screen.up", "screen.end"], _journal);
    }

    [Fact]
    public void A_higher_sorting_order_wins_whatever_order_canvases_were_made_in()
    {
        var overlay = Canvas.Create("overlay", sortingOrder: 10);
        Target("on overlay", new Vector2(200f, 200f), new Vector2(100f, 100f), overlay.transform, _journal);
        // Made after the overlay but with a lower order, so going by creation order would give the
        // wrong winner.
        var hud = Canvas.Create("hud", sortingOrder: 5);
        Target("on hud", new Vector2(200f, 200f), new Vector2(100f, 100f), hud.transform, _journal);

        Click(new Vector2(200f, 200f));
        overlay.gameObject.SetActive(false);
        Click(new Vector2(200f, 200f));

        Assert.Equal(["on overlay.down", "on overlay.up", "on overlay.click", "on hud.down", "on hud.up", "on hud.click"], _journal);
    }

    [Fact]
    public void Hidden_widgets_and_disabled_images_take_no_pointer()
    {
        // Created first, so it lies beneath the other two, which cover it exactly and would take
        // the click if they still counted.
        Target("back", new Vector2(200f, 200f), new Vector2(100f, 100f), journal: _journal);
        var hidden = Target("hidden", new Vector2(200f, 200f), new Vector2(100f, 100f), journal: _journal);
        var disabled = Target("disabled", new Vector2(200f, 200f), new Vector2(100f, 100f), journal: _journal);
        hidden.gameObject.SetActive(false);
        disabled.GetComponent<Image>()!.enabled = false;

        Click(new Vector2(200f, 200f));

        Assert.Equal(["back.down", "back.up", "back.click"], _journal);
    }

    [Fact]
    public void A_mask_hides_its_children_from_the_pointer_outside_its_rectangle()
    {
        var view = Widget("view", new Vector2(300f, 300f), new Vector2(100f, 100f));
        view.gameObject.AddComponent<RectMask2D>();
        var item = Target("item", Vector2.Zero, new Vector2(100f, 300f), view.transform, _journal);
        // Centres the item on the view, so it spans y 150 to 450 while the mask shows 250 to 350.
        // The click at 400 is on the item but outside the mask, and the one at 320 is inside both.
        item.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(50f, 50f);

        Click(new Vector2(300f, 400f));
        Click(new Vector2(300f, 320f));

        Assert.Equal(["item.down", "item.up", "item.click"], _journal);
    }

    [Fact]
    public void After_a_resize_a_pivoted_corner_widget_is_hit_where_it_now_is()
    {
        var close = Target("close", Vector2.Zero, new Vector2(80f, 80f), journal: _journal);
        var widget = close.GetComponent<RectTransform>()!;
        widget.anchorMin = widget.anchorMax = widget.pivot = Vector2.One;
        widget.anchoredPosition = new Vector2(-10f, -10f);

        // The scale becomes 1.5, so the widget now covers x 1785 to 1905 and y 945 to 1065.
        Screen.Resize(1920, 1080);
        // Inside the area the widget had before the resize, so a stale placement would show up as
        // an extra click.
        Click(new Vector2(1200f, 650f));
        Click(new Vector2(1900f, 1060f));
        // Five pixels outside the new lower left corner, so it must miss.
        Click(new Vector2(1780f, 940f));

        Assert.Equal(["close.down", "close.up", "close.click"], _journal);
    }
}
