/*
 * Drives menu focus with keys, D-pad, stick and mouse and checks which button is selected, clicked
 * or scrolled to. The constructor lays four buttons on a panel, each adding its name to a shared
 * list when clicked. Some tests hide that panel and bring their own widgets, because its buttons
 * would otherwise take the focus. Where nothing can be focused, the same arrow key becomes a swipe
 * on the play area.
 */
using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace PlatformTests.UI;

/// <summary>Menu focus from keys and the gamepad, over a pause panel with a two-by-two grid of buttons.</summary>
public sealed class NavigationTests : UIFixture
{
    private readonly RectTransform _panel;
    private readonly List<string> _clicked = new();
    private readonly Button _topLeft;
    private readonly Button _topRight;
    private readonly Button _bottomLeft;
    private readonly Button _bottomRight;

    public NavigationTests()
    {
        // The panel's lower left corner is at (240, 60), and the button positions below count from
        // there.
        _panel = Widget("panel", new Vector2(640f, 360f), new Vector2(800f, 600f));
        _panel.gameObject.AddComponent<Image>();
        _topLeft = NewButton("top left", new Vector2(200f, 400f));
        _topRight = NewButton("top right", new Vector2(600f, 400f));
        _bottomLeft = NewButton("bottom left", new Vector2(200f, 200f));
        _bottomRight = NewButton("bottom right", new Vector2(600f, 200f));
    }

    [Fact]
    public void Arrows_walk_the_grid_from_the_top_left_and_Enter_clicks_the_selection()
    {
        // With nothing selected, the first arrow picks the top left button and does not move on
        // from it.
        world.Tap(Key.DownArrow);
        Assert.Same(_topLeft, events.currentSelected);
        world.Tap(Key.RightArrow);
        world.Tap(Key.DownArrow);
        world.Tap(Key.LeftArrow);
        // There is no button further left, so this second tap leaves the selection where it is
        // instead of wrapping round.
        world.Tap(Key.LeftArrow);
        Assert.Same(_bottomLeft, events.currentSelected);

        world.Tap(Key.Enter);

        Assert.Equal(["bottom left"], _clicked);
        Assert.True(events.showsFocus);
        Assert.Equal(SelectionState.Selected, _bottomLeft.currentState);
    }

    [Fact]
    public void The_d_pad_moves_and_A_submits_and_the_stick_repeats_while_held()
    {
        Button(GamepadButton.DPadRight);
        Assert.Same(_topLeft, events.currentSelected);
        Button(GamepadButton.DPadRight);
        Assert.Same(_topRight, events.currentSelected);

        // A fresh tilt moves the selection at once, from top right to top left.
        world.input.Stick(new Vector2(-0.9f, 0f));
        world.Step();
        Assert.Same(_topLeft, events.currentSelected);
        // The stick swings from left to down without passing the centre, so it counts as still
        // held. One step is too soon for a repeat, while half a second is enough.
        world.input.Stick(new Vector2(0f, -0.9f));
        world.Step();
        Assert.Same(_topLeft, events.currentSelected);
        world.Run(0.5);
        Assert.Same(_bottomLeft, events.currentSelected);

        Button(GamepadButton.A);
        Assert.Equal(["bottom left"], _clicked);
    }

    [Fact]
    public void A_mouse_press_takes_the_selection_and_hides_the_focus()
    {
        world.Tap(Key.DownArrow);

        // This is the bottom right button's centre in screen terms: 240 + 600 and 60 + 200.
        Click(new Vector2(840f, 260f));

        Assert.Same(_bottomRight, events.currentSelected);
        Assert.False(events.showsFocus);
        Assert.Equal(["bottom right"], _clicked);
    }

    [Fact]
    public void Buttons_behind_a_panel_or_switched_off_take_no_focus()
    {
        var overlay = Canvas.Create("dialog", sortingOrder: 1);
        var dimmer = RectTransform.Create("dimmer", overlay.transform);
        dimmer.Fill();
        // The image makes the full-size dimmer something the pointer hits, so it covers the
        // buttons on the canvas below.
        dimmer.gameObject.AddComponent<Image>();
        var ok = NewButton("ok", new Vector2(640f, 300f), dimmer.transform);
        _bottomRight.interactable = false;

        world.Tap(Key.DownArrow);
        Assert.Same(ok, events.currentSelected);
        // The dialog has one button, so both arrows find no neighbour and must not reach through
        // to the grid.
        world.Tap(Key.RightArrow);
        world.Tap(Key.DownArrow);

        Assert.Same(ok, events.currentSelected);
    }

    [Fact]
    public void Esc_cancels_through_the_selection_and_its_panel()
    {
        // The handler sits on the panel, not on the selected button, so the cancel has to climb to
        // the parent.
        var back = _panel.gameObject.AddComponent<CancelLog>();
        // Gives the cancel a selected button to start from.
        world.Tap(Key.DownArrow);

        world.Tap(Key.Escape);

        Assert.Equal(1, back.cancels);
    }

    [Fact]
    public void Over_the_play_area_the_same_keys_play_gestures_and_leave_the_focus_alone()
    {
        _panel.gameObject.SetActive(false);
        var playArea = Target("play area", Vector2.Zero, Vector2.Zero);
        // Stretches the zero-sized target over the whole canvas.
        playArea.GetComponent<RectTransform>()!.Fill();

        world.Tap(Key.DownArrow);
        // The swipe is spread over several frames, and these steps let it run through to its end
        // event.
        world.Step(3);

        Assert.Null(events.currentSelected);
        Assert.Equal("down begin drag drag up end".Split(' '), playArea.kinds);
    }

    [Fact]
    public void Walking_down_a_list_scrolls_the_next_button_into_view()
    {
        _panel.gameObject.SetActive(false);
        var view = Widget("view", new Vector2(640f, 360f), new Vector2(300f, 200f));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask2D>();
        var content = RectTransform.Create("content", view.transform);
        // Anchors and pivot on the top edge make the content hang from the view's top, so a
        // positive y position scrolls it up.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 500f);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        var items = new Button[5];
        for (int i = 0; i < items.Length; i++)
            items[i] = NewButton($"item {i}", new Vector2(150f, 450f - i * 100f), content.transform);

        // Selects the first item; the three taps that follow walk to the fourth.
        world.Tap(Key.DownArrow);
        for (int i = 0; i < 3; i++)
            world.Tap(Key.DownArrow);

        Assert.Same(items[3], events.currentSelected);
        Assert.True(view.ContainsScreenPoint(items[3].rectTransform.screenPosition));
        // Just far enough: the fourth button's lower edge sits on the view's.
        Assert.Equal(190f, content.anchoredPosition.Y, 3);
    }

    private Button NewButton(string name, Vector2 at, Transform? parent = null)
    {
        // The position counts from the parent's lower left corner, whichever parent is given.
        var widget = Widget(name, at, new Vector2(160f, 80f), parent ?? _panel.transform);
        widget.gameObject.AddComponent<Image>();
        var button = widget.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => _clicked.Add(name));
        return button;
    }

    private void Button(GamepadButton button)
    {
        world.input.ButtonDown(button);
        // A step after each change lets one frame see the button go down and a later one see it
        // come up.
        world.Step();
        world.input.ButtonUp(button);
        world.Step();
    }

    private sealed class CancelLog : Behaviour, ICancelHandler
    {
        public int cancels;

        public void OnCancel() => cancels++;
    }
}
