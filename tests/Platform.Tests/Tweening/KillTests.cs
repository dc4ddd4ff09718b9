/*
 * Covers the ways a tween can stop early: by target, by handle, and through destruction of the
 * object it drives. Each test plays part of a tween, stops it, then advances past its normal end
 * to show that nothing more is written. The shared journal records which callbacks ran.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class KillTests : TweenFixture
{
    private readonly List<string> _journal = new();

    [Fact]
    public void Kill_by_target_stops_that_targets_tweens_only_without_completing_them()
    {
        var heart = NewTransform("heart");
        var other = NewTransform("other");
        var widget = new object();
        float opacity = 0f;
        heart.DOScale(2f, 0.5f).OnComplete(() => _journal.Add("scale complete")).OnKill(() => _journal.Add("scale kill"));
        heart.DOLocalMove(Vector3.One, 0.5f).OnComplete(() => _journal.Add("move complete"));
        // A tween made from a getter and setter has no object of its own, so the target argument
        // is what lets Kill find it.
        Tweens.To(() => opacity, v => opacity = v, 1f, 0.5f, target: widget);
        other.DOScale(2f, 0.5f);
        Advance(0.25);
        var heldScale = heart.localScale;
        float heldOpacity = opacity;

        // The result is the number of tweens killed: the scale and the move here, one for the
        // widget below.
        Assert.Equal(2, heart.DOKill());
        Assert.Equal(1, Tweens.Kill(widget));
        Advance(0.5);

        // Only the scale tween has a kill callback, so a single entry proves that neither
        // completion ran.
        Assert.Equal(["scale kill"], _journal);
        Assert.Equal(heldScale, heart.localScale);
        Assert.Equal(heldOpacity, opacity);
        Assert.Equal(new Vector3(2f), other.localScale);
    }

    [Fact]
    public void Kill_by_handle_freezes_the_value_and_completing_jumps_to_the_end()
    {
        var killed = NewTransform("killed");
        var completed = NewTransform("completed");
        var kill = killed.DOScale(2f, 0.5f).OnComplete(() => _journal.Add("killed complete"));
        var complete = completed.DOScale(2f, 0.5f).OnComplete(() => _journal.Add("completed complete"));
        Advance(0.25);
        var heldScale = killed.localScale;

        kill.Kill();
        // Completing on kill writes the end value and runs OnComplete, while the plain kill above
        // leaves the scale where it was.
        complete.Kill(complete: true);
        Advance(0.5);

        Assert.Equal(["completed complete"], _journal);
        Assert.Equal(heldScale, killed.localScale);
        Assert.Equal(new Vector3(2f), completed.localScale);
        Assert.False(kill.isActive);
        Assert.False(complete.isActive);
    }

    [Fact]
    public void Tween_on_a_destroyed_object_stops_silently_alone_or_in_a_sequence()
    {
        var go = new GameObject("pickup");
        int writes = 0;
        bool sequenceDone = false;
        var alone = Tweens.To(() => 0f, _ => writes++, 1f, 1f, target: go).OnComplete(() => _journal.Add("complete"));
        Tweens.Sequence()
            .Append(go.transform.DOScale(2f, 1f).OnComplete(() => _journal.Add("nested complete")))
            .OnComplete(() => sequenceDone = true);
        Advance(0.25);

        // Destruction lands at the end of the frame; the object is alive until then.
        Object.Destroy(go);
        Advance(Frame);
        Assert.True(go.isDestroyed);
        // Counted only after the frame in which destruction lands, because the tween may still
        // write during that frame.
        int writesBefore = writes;
        Advance(1);

        Assert.Equal(writesBefore, writes);
        Assert.Empty(_journal);
        Assert.False(alone.isActive);
        // The nested tween ends without its completion callback, yet the sequence keeps its
        // timeline and completes. Both would have reached their 1 s end by now, so the empty
        // journal is meaningful.
        Assert.True(sequenceDone);
        Assert.Empty(world.errors);
    }
}
