/*
 * Checks when a tween reads its start, writes its values, runs its callbacks and leaves the
 * runner, and which clock moves it. Frames are 1/16 s, so a 0.25 s tween ends exactly on its
 * fourth frame. Tests sample just before and at such moments, and later again where something must
 * not repeat.
 */
using System.Numerics;
using Platform.Time;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class TweenTimingTests : TweenFixture
{
    [Fact]
    public void Scale_tween_lands_on_its_end_then_completes_once_before_it_is_killed()
    {
        var heart = NewTransform("heart");
        var journal = new List<string>();
        var scaleAtCompletion = Vector3.Zero;
        var tween = heart.DOScale(1.3f, 0.25f)
            .OnComplete(() =>
            {
                // Captured inside the callback to prove that the end value is written before
                // OnComplete runs.
                scaleAtCompletion = heart.localScale;
                journal.Add("complete");
            })
            .OnKill(() => journal.Add("kill"));

        Advance(0.1875);
        Assert.Empty(journal);
        Assert.InRange(heart.localScale.X, 1.01f, 1.29f);

        Advance(Frame);
        // Natural completion also ends in a kill, so OnKill runs after OnComplete, and each runs
        // once.
        Assert.Equal(["complete", "kill"], journal);
        Assert.Equal(new Vector3(1.3f), scaleAtCompletion);
        Assert.Equal(new Vector3(1.3f), heart.localScale);
        Assert.False(tween.isActive);

        Advance(1);
        Assert.Equal(2, journal.Count);
        Assert.Equal(0, Tweens.runner.count);
    }

    [Fact]
    public void Tween_made_in_a_completion_callback_starts_next_step_from_the_value_reached()
    {
        var heart = NewTransform("heart");
        // The new tween is created while the runner is stepping. It must not move in that same
        // step, so the scale is still exactly 2 afterwards.
        heart.DOScale(2f, 0.25f).OnComplete(() => heart.DOScale(1f, 0.25f));

        Advance(0.25);
        Assert.Equal(new Vector3(2f), heart.localScale);

        Advance(Frame);
        // A quarter of the way on the default OutQuad curve: 2 − 0.4375.
        Assert.Equal(1.5625f, heart.localScale.X, 5);

        // Three more frames complete the second tween's four.
        Advance(0.1875);
        Assert.Equal(Vector3.One, heart.localScale);
    }

    [Fact]
    public void Start_value_is_read_when_the_delay_ends()
    {
        var box = NewTransform();
        box.DOLocalMove(new Vector3(1f, 0f, 0f), 0.25f).SetDelay(0.25f).SetEase(Ease.Linear);

        Advance(0.125);
        Assert.Equal(Vector3.Zero, box.localPosition);
        // The box is moved while the delay still runs, and the tween must start from here.
        box.localPosition = new Vector3(0f, 1f, 0f);

        Advance(0.25);
        // At 0.375 s the move is halfway from (0, 1, 0) to (1, 0, 0). A start read at creation
        // would have given y = 0.
        AssertNear(new Vector3(0.5f, 0.5f, 0f), box.localPosition);
    }

    // time scale, runs on real time, progress after 0.5 s of real time through a 1 s tween
    public static TheoryData<float, bool, float> Clocks => new()
    {
        { 1f, false, 0.5f },
        { 0.5f, false, 0.25f },
        { 0f, false, 0f },
        { 0f, true, 0.5f },
        { 0.5f, true, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_real_time(float timeScale, bool unscaled, float expected)
    {
        float value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled);
        // Set after the tween is made but before its first frame, so the scale is applied as time
        // passes and not fixed at creation.
        Time.timeScale = timeScale;

        Advance(0.5);

        Assert.Equal(expected, value, 5);
    }

    [Fact]
    public void Paused_tween_holds_its_value_and_resumes_where_it_was()
    {
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear);
        Advance(0.125);

        tween.Pause();
        // Paused time is not caught up later: 0.125 s before and 0.125 s after the pause make half
        // of the 0.5 s.
        Advance(1);
        Assert.Equal(0.25f, value, 5);
        Assert.True(tween.isActive);
        Assert.False(tween.isPlaying);

        tween.Play();
        Advance(0.125);
        Assert.Equal(0.5f, value, 5);
    }

    [Fact]
    public void Generic_tweens_move_floats_and_colours_and_overshoot_with_back_easing()
    {
        float height = 100f;
        var colour = new Vector4(1f, 1f, 1f, 1f);
        Tweens.To(() => height, v => height = v, 200f, 0.5f).SetEase(Ease.OutBack);
        Tweens.To(() => colour, v => colour = v, new Vector4(1f, 0f, 0f, 1f), 0.5f).SetEase(Ease.Linear);

        Advance(0.25);
        // OutBack at half time is 1.0876975, so the height passes its end of 200: 100 + 100 ×
        // 1.0876975.
        Assert.Equal(208.76975f, height, 2);
        // The conversion drops the fourth component, which is checked only in the exact comparison
        // at the end.
        AssertNear(new Vector4(1f, 0.5f, 0.5f, 1f).AsVector3(), colour.AsVector3());

        Advance(0.25);
        Assert.Equal(200f, height);
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), colour);
    }
}
