/*
 * Pins down when a press turns into a drag and who hears it afterwards. A large pad in the middle
 * of the screen logs its pointer events, and the tests compare that log with the expected
 * sequence. The threshold is 10 pixels, measured from where the current press began.
 */
using System.Numerics;

namespace PlatformTests.UI;

public sealed class DragThresholdTests : UIFixture
{
    private static readonly Vector2 _centre = new(640f, 360f);

    private readonly PointerLog _pad;

    public DragThresholdTests()
    {
        _pad = Target("pad", _centre, new Vector2(600f, 600f));
    }

    // pixels moved in two equal steps, what the pad hears
    [Theory]
    [InlineData(9f, "down up click")]
    [InlineData(10f, "down begin drag up end")]
    [InlineData(30f, "down begin drag drag up end")]
    public void A_press_becomes_a_drag_once_it_has_moved_the_threshold(float distance, string heard)
    {
        // With 10 the moves reach 5 and then 10, so the second one brings both begin and drag.
        // With 30 the first move already reaches 15, which leaves the second to add another drag.
        Drag(_centre, _centre + new Vector2(0f, distance));

        Assert.Equal(heard.Split(' '), _pad.kinds);
    }

    [Fact]
    public void A_drag_stays_with_the_widget_that_began_it_wherever_the_pointer_goes()
    {
        var other = Target("other", new Vector2(1100f, 360f), new Vector2(200f, 200f));

        // Four moves of 115 pixels: the first passes the threshold, and the last ends inside the
        // other widget, which spans x 1000 to 1200.
        Drag(_centre, new Vector2(1100f, 360f), moves: 4);

        Assert.Equal("down begin drag drag drag drag up end".Split(' '), _pad.kinds);
        Assert.Empty(other.journal);
        Assert.Equal(new Vector2(1100f, 360f), _pad.positions[^1]);
    }

    [Fact]
    public void Every_press_must_clear_the_threshold_from_where_it_began()
    {
        Drag(_centre, _centre + new Vector2(200f, 0f));
        _pad.journal.Clear();
        var second = _centre + new Vector2(200f, 0f);

        Down(second);
        // Nine pixels from the new press is too short, though it is 191 from the first press.
        MoveTo(second + new Vector2(-9f, 0f));
        Assert.Equal(["pad.down"], _pad.journal);
        MoveTo(second + new Vector2(-12f, 0f));
        Up(second + new Vector2(-12f, 0f));

        Assert.Equal("down begin drag up end".Split(' '), _pad.kinds);
    }

    [Fact]
    public void Moves_below_the_threshold_carry_their_own_delta_and_the_press_position_stays()
    {
        Down(_centre);
        MoveTo(_centre + new Vector2(4f, 0f));
        MoveTo(_centre + new Vector2(30f, 0f));

        Assert.Equal("down begin drag".Split(' '), _pad.kinds);
        var data = _pad.lastEvent!;
        Assert.Equal(_centre, data.pressPosition);
        // The delta is the last step, 30 - 4 = 26, not the 30 travelled since the press.
        Assert.Equal(new Vector2(26f, 0f), data.delta);
        Assert.True(data.dragging);
    }
}
