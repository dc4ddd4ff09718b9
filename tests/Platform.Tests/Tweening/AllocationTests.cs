/*
 * Guards the per-frame path of the tween runner against garbage by measuring the bytes this thread
 * allocates while endless tweens and a sequence are stepped.
 */
using System.Numerics;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class AllocationTests : TweenFixture
{
    [Fact]
    public void Stepping_playing_tweens_and_sequences_allocates_nothing()
    {
        var bar = NewTransform("bar");
        var spinner = NewTransform("spinner");
        float opacity = 0f;
        Tweens.Sequence()
            .Append(bar.DOScale(1.2f, 0.5f))
            .Append(bar.DOShakePosition(0.5f, new Vector3(10f, 10f, 0f)))
            .Join(Tweens.To(() => opacity, v => opacity = v, 1f, 0.5f))
            .AppendCallback(static () => { })
            .SetLoops(-1);
        spinner.DOLocalRotate(new Vector3(0f, 360f, 0f), 1f, RotateMode.LocalAxisAdd).SetLoops(-1, LoopType.Yoyo);
        var runner = Tweens.runner;
        // Work done once at the first step stays outside the measurement.
        runner.Step(0.1f, 0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Fifty steps cover 5 s. Both the sequence and the spin take 1 s per pass, so loop
        // wrap-arounds, callbacks and backward passes are measured too.
        for (int i = 0; i < 50; i++)
            runner.Step(0.1f, 0.1f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
