/*
 * Checks repeated playback: finite restart and yoyo loops, endless loops, and the loop counts that
 * are refused. A loop count is the total number of passes, and -1 means endless. Values are
 * sampled at whole frames, where linear easing makes them easy to work out.
 */
using System.Numerics;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class LoopTests : TweenFixture
{
    // loop type, loops, seconds played of a linear 0 → 1 tween of 0.5 s, value, still active
    public static TheoryData<LoopType, int, double, float, bool> Moments => new()
    {
        { LoopType.Restart, 3, 0.25, 0.5f, true },
        { LoopType.Restart, 3, 0.625, 0.25f, true },
        { LoopType.Restart, 3, 1.25, 0.5f, true },
        { LoopType.Restart, 3, 1.5, 1f, false },
        { LoopType.Yoyo, 3, 0.625, 0.75f, true },
        { LoopType.Yoyo, 3, 1.0, 0f, true },
        { LoopType.Yoyo, 3, 1.125, 0.25f, true },
        { LoopType.Yoyo, 3, 1.5, 1f, false },
        { LoopType.Yoyo, 2, 1.0, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void Loops_restart_or_come_back_and_the_last_one_ends_the_tween(
        LoopType loopType, int loops, double seconds, float expected, bool active)
    {
        float value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, loopType);

        Advance(seconds);

        Assert.Equal(expected, value, 5);
        Assert.Equal(active, tween.isActive);
    }

    [Fact]
    public void Endless_pulse_swings_between_the_start_it_found_and_its_end_until_killed()
    {
        var label = NewTransform("tap label");
        label.localScale = new Vector3(0.8f);
        bool completed = false;
        var pulse = label.DOScale(1.3f, 0.25f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo)
            .OnComplete(() => completed = true);

        // Passes last 0.25 s, so 60.125 s is 240.5 passes. After an even number of them the pulse
        // is heading up, and halfway from 0.8 to 1.3 is 1.05.
        Advance(60.125);
        Assert.Equal(1.05f, label.localScale.X, 4);
        Advance(0.125);
        Assert.Equal(1.3f, label.localScale.X, 4);
        Advance(0.25);
        Assert.Equal(0.8f, label.localScale.X, 4);
        Assert.True(pulse.isPlaying);

        pulse.Kill();
        // Half a pass more would have brought a live pulse to 1.05, so 0.8 shows that it stopped.
        Advance(0.125);
        Assert.Equal(0.8f, label.localScale.X, 4);
        Assert.False(completed);
        Assert.Equal(0, Tweens.runner.count);
    }

    [Fact]
    public void Endless_spin_about_the_local_axis_keeps_turning_at_constant_speed()
    {
        var display = NewTransform("point to spawn");
        display.DOLocalRotate(new Vector3(0f, 360f, 0f), 4f, RotateMode.LocalAxisAdd)
            .SetEase(Ease.Linear).SetLoops(-1);

        Advance(9);
        // Two and a quarter turns: forward has turned a quarter towards right.
        AssertNear(Vector3.UnitX, display.forward);
        // At 90° a second, 10 s make 900°, or two and a half turns, so forward points backwards.
        Advance(1);
        AssertNear(-Vector3.UnitZ, display.forward);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void Loop_count_must_be_positive_or_endless(int loops)
    {
        var tween = NewTransform().DOScale(2f, 1f);

        // The exception comes from SetLoops itself, before the tween has played a frame.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetLoops(loops));
    }
}
