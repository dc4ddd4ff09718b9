/*
 * Checks a Slider from both directions: pointer positions along the track become values, and
 * values set in code move the fill's anchors. The constructor wires a slider running from 0 to 100
 * and subscribes to it last, so _changes records what the test body causes and not the setup.
 */
using System.Numerics;
using Platform.UI;

namespace PlatformTests.UI;

public sealed class SliderTests : UIFixture
{
    // The track runs from x 300 to x 700.
    private static readonly Vector2 _centre = new(500f, 300f);

    private readonly Slider _slider;
    private readonly RectTransform _fill;
    private readonly List<float> _changes = new();

    public SliderTests()
    {
        var widget = Widget("stamina", _centre, new Vector2(400f, 30f));
        widget.gameObject.AddComponent<Image>();
        var fillArea = RectTransform.Create("fill area", widget.transform);
        fillArea.Fill();
        _fill = RectTransform.Create("fill", fillArea.transform);
        _fill.Fill();
        _slider = widget.gameObject.AddComponent<Slider>();
        _slider.fillRect = _fill;
        _slider.maxValue = 100f;
        _slider.onValueChanged.AddListener(_changes.Add);
    }

    [Fact]
    public void Pressing_and_dragging_set_the_value_under_the_pointer_clamped_to_the_ends()
    {
        Down(new Vector2(400f, 300f));
        Assert.Equal(25f, _slider.value, 3);
        MoveTo(new Vector2(600f, 300f));
        Assert.Equal(75f, _slider.value, 3);
        // x 900 lies 200 past the track's right end, so the value stops at 100. Releasing at the
        // same point changes nothing, which is why the journal ends at three entries.
        MoveTo(new Vector2(900f, 330f));
        Up(new Vector2(900f, 330f));

        Assert.Equal(100f, _slider.value, 3);
        Assert.Equal([25f, 75f, 100f], _changes);
        Assert.Equal(new Vector2(1f, 1f), _fill.anchorMax);
    }

    [Fact]
    public void Whole_numbers_round_and_a_right_to_left_slider_reads_from_the_right()
    {
        _slider.wholeNumbers = true;
        _slider.direction = SliderDirection.RightToLeft;

        // Read from the right, x 401 gives (700 − 401) / 400 = 74.75 %, which rounds to 75. The
        // fill then covers the right three quarters, so its left anchor sits at 0.25.
        Down(new Vector2(401f, 300f));

        Assert.Equal(75f, _slider.value);
        Assert.Equal(new Vector2(0.25f, 0f), _fill.anchorMin);
        Assert.Equal(Vector2.One, _fill.anchorMax);
    }

    [Fact]
    public void Code_sets_are_clamped_notify_once_per_change_and_move_the_fill()
    {
        _slider.value = 40f;
        _slider.value = 40f;
        _slider.value = 250f;
        _slider.SetValueWithoutNotify(10f);
        // The value 10 still fits under the new maximum, so no change is reported, but the fill
        // grows from 10/100 to 10/20.
        _slider.maxValue = 20f;

        Assert.Equal([40f, 100f], _changes);
        Assert.Equal(0.5f, _fill.anchorMax.X, 4);
    }

    [Fact]
    public void A_fill_wired_after_the_value_was_set_shows_it_from_the_next_frame()
    {
        var widget = Widget("rage", _centre, new Vector2(400f, 30f));
        var fill = RectTransform.Create("fill", widget);
        fill.Fill();
        var slider = widget.gameObject.AddComponent<Slider>();
        slider.value = 0.25f;
        slider.fillRect = fill;

        world.Step();

        Assert.Equal(new Vector2(0.25f, 1f), fill.anchorMax);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_only_shows_its_value()
    {
        _slider.interactable = false;
        _slider.value = 30f;

        // Were the slider interactable, this drag would end at (650 − 300) / 400, or 87.5.
        Drag(new Vector2(400f, 300f), new Vector2(650f, 300f));

        Assert.Equal(30f, _slider.value);
    }
}
