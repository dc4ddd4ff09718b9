namespace Platform.Tweening;

public abstract partial class Tween
{
    private float _elapsed;
    private int _loop;
    private bool _started;
    private bool _complete;

    /// <summary>Seconds from the start to the end, delay included; infinite when endless.</summary>
    public float fullDuration =>
        loops < 0 && duration > 0f ? float.PositiveInfinity : delay + duration * Math.Max(loops, 1);

    internal void Advance(float seconds) => GoTo(_elapsed + seconds);

    /// <summary>
    /// Shows the tween <paramref name="time"/> seconds after it began (delay included); reaching the end
    /// fires the completion once. A sequence also moves its tweens backwards with this.
    /// </summary>
    internal void GoTo(float time)
    {
        if (_killed)
            return;
        if (target is Scenes.Object { isDestroyed: true })
        {
            Kill();
            return;
        }
        float full = fullDuration;
        _elapsed = Math.Clamp(time, 0f, full);
        float local = _elapsed - delay;
        if (local < 0f && !_started)
            return;
        EnsureStarted();
        bool atEnd = _elapsed >= full;
        ShowAt(Math.Max(local, 0f), atEnd);
        if (atEnd)
            Finish();
        else
            _complete = false;
        KeepEndlessTimeSmall();
    }

    private protected float EasedProgress(float position) =>
        duration > 0f ? Easing.Evaluate(ease, position / duration) : 1f;

    private void ShowAt(float local, bool atEnd)
    {
        var (loop, position) = Locate(local, atEnd);
        if (loop > _loop)
        {
            // Close the loop just left, so a sequence passes its last moments, then start over.
            Render(Mirror(_loop, duration));
            if (loopType == LoopType.Restart)
                Rewind();
        }
        _loop = loop;
        Render(Mirror(loop, position));
    }

    // At the end the last loop is shown whole: the time left after the delay may fall a rounding short of it.
    private (int loop, float position) Locate(float local, bool atEnd)
    {
        if (duration <= 0f)
            return (0, 0f);
        if (atEnd)
            return (loops - 1, duration);
        int loop = (int)(local / duration);
        if (loops > 0 && loop >= loops)
            return (loops - 1, duration);
        return (loop, local - loop * duration);
    }

    private float Mirror(int loop, float position) =>
        loopType == LoopType.Yoyo && loop % 2 == 1 ? duration - position : position;

    private void EndCurrentLoop()
    {
        EnsureStarted();
        Render(Mirror(_loop, duration));
        Finish();
    }

    private void EnsureStarted()
    {
        if (_started)
            return;
        _started = true;
        OnStart();
    }

    // An endless tween drops whole pairs of loops (keeping the yoyo direction), so its clock never grows
    // large enough for float rounding to make it stutter.
    private void KeepEndlessTimeSmall()
    {
        if (loops >= 0 || _loop < 2)
            return;
        int dropped = _loop - _loop % 2;
        _elapsed -= dropped * duration;
        _loop -= dropped;
    }

    private void Finish()
    {
        // A callback on the way here (a child's, in a sequence) may have killed this tween.
        if (_complete || _killed)
            return;
        _complete = true;
        Invoke(_onComplete);
        if (sequence is null)
            Kill();
    }
}
