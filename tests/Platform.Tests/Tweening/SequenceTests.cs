/*
 * Checks how sequences place child tweens, intervals and callbacks on a timeline, and how loops,
 * kills and nesting act on them. Most children are linear tweens that write one slot of _values,
 * so the array shows each child's progress at once, while _journal keeps the order of callbacks.
 * Tests build a sequence, advance to chosen moments and compare both. A sequence has to be fully
 * built before its first frame, since it refuses changes afterwards.
 */
using System.Numerics;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class SequenceTests : TweenFixture
{
    private readonly float[] _values = new float[4];
    private readonly List<string> _journal = new();

    [Fact]
    public void Append_join_insert_and_interval_lay_tweens_out_on_one_timeline()
    {
        // Slot 0 runs from 0 to 0.5 s and slot 1 joins it at 0. Slot 2 runs from 0.5 to 1 s, slot
        // 3 is inserted from 0.25 to 0.5 s without moving the end, and the pause puts the callback
        // at 1.25 s.
        var sequence = Tweens.Sequence()
            .Append(Linear(0, 0.5f))
            .Join(Linear(1, 0.25f))
            .Append(Linear(2, 0.5f))
            .Insert(0.25f, Linear(3, 0.25f))
            .AppendInterval(0.25f)
            .AppendCallback(() => _journal.Add("callback"));
        Assert.Equal(1.25f, sequence.duration);

        Advance(0.25);
        Assert.Equal([0.5f, 1f, 0f, 0f], _values);
        Advance(0.5);
        Assert.Equal([1f, 1f, 0.5f, 1f], _values);
        // Now at 1.125 s, inside the closing pause: the tweens are done but the callback is not
        // due.
        Advance(0.375);
        Assert.Equal(1f, _values[2]);
        Assert.Empty(_journal);

        Advance(0.125);
        Assert.Equal(["callback"], _journal);
        Assert.False(sequence.isActive);
    }

    [Fact]
    public void Children_shorter_than_a_frame_all_complete_in_timeline_order()
    {
        // Both tweens last half a frame, so one step has to cross every child and the end of the
        // sequence.
        Tweens.Sequence()
            .Append(Linear(0, 0.03125f).OnComplete(() => _journal.Add("first")))
            .Append(Linear(1, 0.03125f).OnComplete(() => _journal.Add("second")))
            .AppendCallback(() => _journal.Add("callback"))
            .OnComplete(() => _journal.Add("sequence"));

        Advance(Frame);

        Assert.Equal(["first", "second", "callback", "sequence"], _journal);
        Assert.Equal([1f, 1f, 0f, 0f], _values);
    }

    [Fact]
    public void Refused_stamina_effect_grows_shakes_and_settles_while_the_tint_joins_its_second_half()
    {
        var bar = NewTransform("stamina bar");
        var barStart = new Vector3(3f, 4f, 0f);
        bar.localPosition = barStart;
        var inner = Tweens.Sequence()
            .Append(bar.DOShakePosition(0.25f, new Vector3(10f, 10f, 0f), vibrato: 10, randomness: 90f))
            .Append(bar.DOScale(Vector3.One, 0.25f).SetEase(Ease.Linear));
        var effect = Tweens.Sequence()
            .Append(bar.DOScale(new Vector3(1.2f, 1.2f, 1f), 0.25f).SetEase(Ease.Linear))
            .Append(inner)
            .Join(Linear(0, 0.25f));
        Assert.Equal(0.75f, effect.duration);

        Advance(0.125);
        Assert.Equal(1.1f, bar.localScale.X, 5);
        Assert.Equal(0f, _values[0]);
        // At 0.375 s the tint and the shake are both halfway.
        Advance(0.25);
        Assert.Equal(0.5f, _values[0], 5);
        Assert.NotEqual(barStart, bar.localPosition);
        Advance(0.25);
        // The settling scale starts from the grown 1.2 it finds, not the 1 there was when it was built.
        Assert.Equal(1.1f, bar.localScale.X, 5);
        Assert.Equal(1f, _values[0]);

        Advance(0.125);
        Assert.Equal(Vector3.One, bar.localScale);
        // Exact equality: the shake must restore the position it found, without leaving a rounding
        // remainder.
        Assert.Equal(barStart, bar.localPosition);
        Assert.False(effect.isActive);
        Assert.False(inner.isActive);
    }

    [Fact]
    public void Restart_loops_rewind_every_child_to_its_start_and_fire_callbacks_on_each_pass()
    {
        // One pass lasts 0.125 + 0.25 + 0.25 = 0.625 s. The second tween starts from the 1 left by
        // the first and falls to 0.5.
        var sequence = Tweens.Sequence()
            .InsertCallback(0f, () => _journal.Add("begin"))
            .AppendInterval(0.125f)
            .Append(Linear(0, 0.25f))
            .Append(Tweens.To(() => _values[0], v => _values[0] = v, 0.5f, 0.25f).SetEase(Ease.Linear))
            .AppendCallback(() => _journal.Add("end"))
            .SetLoops(2);

        Advance(0.5);
        Assert.Equal(0.75f, _values[0], 5);
        // Back in the opening pause of the second pass: the value is where the first tween found it.
        Advance(0.1875);
        Assert.Equal(0f, _values[0]);
        Assert.Equal(["begin", "end", "begin"], _journal);

        // This reaches 1.25 s, the end of the second pass. The value ends at 0.5 again because the
        // rewind let both tweens replay from their own starts.
        Advance(0.5625);
        Assert.Equal(0.5f, _values[0], 5);
        Assert.Equal(["begin", "end", "begin", "end"], _journal);
        Assert.False(sequence.isActive);
    }

    [Fact]
    public void Yoyo_sequence_plays_its_children_backwards_on_the_way_back()
    {
        Tweens.Sequence()
            .Append(Linear(0, 0.25f))
            .Append(Linear(1, 0.25f))
            .SetLoops(2, LoopType.Yoyo);

        // A pass lasts 0.5 s, so 0.625 s is 0.125 s into the way back, at 0.375 s on the timeline:
        // slot 0 is still full and slot 1 half undone.
        Advance(0.625);
        Assert.Equal([1f, 0.5f, 0f, 0f], _values);
        Advance(0.25);
        Assert.Equal([0.5f, 0f, 0f, 0f], _values);
        Advance(0.125);
        Assert.Equal([0f, 0f, 0f, 0f], _values);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_children_without_completing_anything()
    {
        var child = Linear(0, 0.5f).OnComplete(() => _journal.Add("child complete")).OnKill(() => _journal.Add("child kill"));
        var sequence = Tweens.Sequence().Append(child).OnComplete(() => _journal.Add("complete"));
        Advance(0.25);

        sequence.Kill();
        Advance(0.5);

        // The kill passes down to the child and runs its kill callback, but neither completion
        // callback.
        Assert.Equal(["child kill"], _journal);
        Assert.Equal(0.5f, _values[0], 5);
        Assert.False(child.isActive);
        Assert.Equal(0, Tweens.runner.count);
    }

    [Fact]
    public void A_child_that_kills_its_sequence_stops_the_rest_of_the_pass()
    {
        // Declared before it is assigned, because the callback below captures the variable and
        // reads it only when the child completes.
        Sequence? sequence = null;
        sequence = Tweens.Sequence()
            .Append(Linear(0, 0.03125f).OnComplete(() => sequence!.Kill()))
            .AppendCallback(() => _journal.Add("callback"))
            .Append(Linear(1, 0.03125f))
            .OnComplete(() => _journal.Add("complete"))
            .OnKill(() => _journal.Add("kill"));

        Advance(Frame);

        Assert.Equal(["kill"], _journal);
        // Slot 1 stays at 0 although its tween would have fitted in the same frame, so the kill
        // takes effect in the middle of a step.
        Assert.Equal([1f, 0f, 0f, 0f], _values);
    }

    [Fact]
    public void A_sequence_refuses_changes_once_playing_and_tweens_it_cannot_play()
    {
        var playing = Tweens.Sequence().Append(Linear(0, 0.5f));
        var taken = Linear(1, 0.5f);
        Tweens.Sequence().Append(taken);
        var running = Linear(2, 0.5f);
        // This frame starts the first sequence, the one holding the taken tween, and the loose
        // running tween. The building sequence is made afterwards and has not started, so its
        // refusals come from what is appended.
        Advance(Frame);
        var building = Tweens.Sequence();

        AssertRefused("A sequence cannot change once it has started.", () => playing.Append(Linear(3, 0.5f)));
        AssertRefused("Only a tween that has not started yet can go into a sequence.", () => building.Append(running));
        AssertRefused("A tween that loops forever cannot go into a sequence.", () => building.Append(Linear(3, 0.5f).SetLoops(-1)));
        AssertRefused("This tween is already in a sequence.", () => building.Append(taken));
        AssertRefused("A sequence cannot contain itself.", () => building.Append(building));
        AssertRefused("Delay and loops are fixed once a tween has started or joined a sequence.", () => taken.SetLoops(2));
    }

    private static void AssertRefused(string message, Action change) =>
        Assert.Equal(message, Assert.Throws<InvalidOperationException>(change).Message);

    /// <summary>
    /// The start is read from the slot when the tween begins and the end is 1, so an untouched slot
    /// shows the child's progress directly.
    /// </summary>
    private Tween Linear(int slot, float duration) =>
        Tweens.To(() => _values[slot], v => _values[slot] = v, 1f, duration).SetEase(Ease.Linear);
}
