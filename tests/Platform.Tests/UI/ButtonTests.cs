/*
 * Exercises a button through simulated pointer input: its click listeners, its disabled state and
 * the tint of its face. The constructor puts one button at a fixed point, and the tests press,
 * hover or leave that point and then read the state or the list of what listeners reported. Tint
 * checks first run the world for half a second, because the colour is compared once its fade is
 * over.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class ButtonTests : UIFixture
{
    private static readonly Vector2 _at = new(400f, 300f);

    private readonly Button _button;
    private readonly Image _face;
    private readonly List<string> _heard = new();

    public ButtonTests()
    {
        _button = NewButton("button");
        _face = _button.GetComponent<Image>()!;
    }

    [Fact]
    public void Listeners_run_in_the_order_they_were_added_and_a_removed_one_no_longer()
    {
        // Kept in a variable because removal needs a delegate equal to the one added; a second
        // lambda with the same text would not match.
        Action second = () => _heard.Add("second");
        _button.onClick.AddListener(() => _heard.Add("first"));
        _button.onClick.AddListener(second);
        _button.onClick.AddListener(() => _heard.Add("third"));

        Click(_at);
        _button.onClick.RemoveListener(second);
        Click(_at);

        Assert.Equal(["first", "second", "third", "first", "third"], _heard);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_rest_still_run()
    {
        _button.onClick.AddListener(() => throw new InvalidOperationException("click sound missing"));
        _button.onClick.AddListener(() => _heard.Add("load scene"));

        Click(_at);

        Assert.Equal(["load scene"], _heard);
        Assert.Contains(world.errors, e => e.Contains("click sound missing"));
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_submits_but_still_blocks_the_pointer()
    {
        // Created before the locked button and larger than it, so it lies beneath at the clicked
        // point and would log the press if the locked button let it through.
        var under = Target("under", _at, new Vector2(300f, 100f));
        var locked = NewButton("locked");
        locked.onClick.AddListener(() => _heard.Add("clicked"));
        locked.interactable = false;

        Click(_at);
        // Called directly, so the submit path is tested without needing the selection.
        locked.OnSubmit();

        Assert.Empty(_heard);
        Assert.Empty(under.journal);
        Assert.Equal(SelectionState.Disabled, locked.currentState);
    }

    [Fact]
    public void Letting_go_off_the_button_is_no_click()
    {
        _button.onClick.AddListener(() => _heard.Add("clicked"));

        Down(_at);
        // The button reaches 100 either side of its centre, so 300 to the right is well outside
        // when the press ends.
        MoveTo(_at + new Vector2(300f, 0f));
        Up(_at + new Vector2(300f, 0f));

        Assert.Empty(_heard);
    }

    [Fact]
    public void The_face_is_tinted_for_hover_press_and_disabled()
    {
        var colors = _button.colors;
        // The button covers x 300 to 500 and y 270 to 330, so this point is clear of it and gives
        // the untinted baseline.
        MoveTo(new Vector2(50f, 50f));
        world.Run(0.5);
        Assert.Equal(SelectionState.Normal, _button.currentState);
        Assert.Equal(colors.normalColor, _face.stateTint);

        MoveTo(_at);
        world.Run(0.5);
        Assert.Equal(SelectionState.Highlighted, _button.currentState);
        AssertNear(colors.highlightedColor, _face.stateTint);

        Down(_at);
        world.Run(0.5);
        Assert.Equal(SelectionState.Pressed, _button.currentState);
        AssertNear(colors.pressedColor, _face.stateTint);

        Up(_at);
        // The pointer still rests on the button here, so the disabled tint has to win over the
        // hover one.
        _button.interactable = false;
        world.Run(0.5);
        AssertNear(colors.disabledColor, _face.stateTint);
        Assert.Equal(colors.disabledColor.a, _face.drawColor.a, 2);
    }

    private Button NewButton(string name)
    {
        var widget = Widget(name, _at, new Vector2(200f, 60f));
        widget.gameObject.AddComponent<Image>();
        return widget.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Compares red and alpha within 0.01, since a fade need not end on the exact float.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(MathF.Abs(expected.r - actual.r) < 0.01f && MathF.Abs(expected.a - actual.a) < 0.01f, $"expected {expected}, got {actual}");
}
