using Platform.Device;

namespace Platform.Tweening;

/// <summary>
/// A handle on a tween, a sequence or a delayed call. It plays from the runner's next step once made;
/// when it completes or is killed it is spent (<see cref="isActive"/> false) and the runner drops it.
/// A tween placed in a <see cref="Sequence"/> is played by that sequence instead.
/// </summary>
public abstract partial class Tween : IDisposable
{
    private Action? _onComplete;
    private Action? _onKill;
    private bool _paused;
    private bool _killed;

    private protected Tween(float duration, object? target, Ease ease)
    {
        this.duration = Math.Max(duration, 0f);
        this.target = target;
        this.ease = ease;
    }

    /// <summary>What <see cref="Tweens.Kill"/> matches; a destroyed scene object here stops the tween.</summary>
    public object? target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float duration { get; private protected set; }

    /// <summary>Seconds before the first loop starts.</summary>
    public float delay { get; private set; }

    /// <summary>Number of loops; −1 = endless.</summary>
    public int loops { get; private set; } = 1;

    public LoopType loopType { get; private set; }

    public Ease ease { get; internal set; }

    /// <summary>Runs on real time, so a time scale of 0 does not stop it.</summary>
    public bool useUnscaledTime { get; internal set; }

    /// <summary>The sequence that plays this tween, if any.</summary>
    public Sequence? sequence { get; private set; }

    /// <summary>False once completed or killed.</summary>
    public bool isActive => !_killed;

    public bool isPlaying => !_killed && !_paused;

    public void Play() => _paused = false;

    public void Pause() => _paused = true;

    /// <summary>Jumps to the end (of the current loop when endless), fires the completion, then kills.</summary>
    public void Complete()
    {
        if (_killed)
            return;
        if (loops < 0)
            EndCurrentLoop();
        else
            GoTo(fullDuration);
        Kill();
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, completes it first.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed)
            return;
        if (complete)
        {
            Complete();
            return;
        }
        _killed = true;
        OnKilled();
        Invoke(_onKill);
    }

    /// <summary>Kills the tween, so a handle can be bound to an owner's lifetime.</summary>
    public void Dispose() => Kill();

    internal void ConfigureDelay(float seconds)
    {
        EnsureTimingEditable();
        delay = Math.Max(seconds, 0f);
    }

    internal void ConfigureLoops(int count, LoopType type)
    {
        if (count == 0 || count < -1)
            throw new ArgumentOutOfRangeException(nameof(count), count, "Loops must be at least 1, or −1 for endless.");
        EnsureTimingEditable();
        loops = count;
        loopType = type;
    }

    internal void SetOnComplete(Action? callback) => _onComplete = callback;

    internal void SetOnKill(Action? callback) => _onKill = callback;

    internal void JoinSequence(Sequence owner)
    {
        if (sequence is not null)
            throw new InvalidOperationException("This tween is already in a sequence.");
        if (_killed || _started)
            throw new InvalidOperationException("Only a tween that has not started yet can go into a sequence.");
        if (float.IsPositiveInfinity(fullDuration))
            throw new InvalidOperationException("A tween that loops forever cannot go into a sequence.");
        sequence = owner;
    }

    /// <summary>Captures the start values: called once, when the tween first plays past its delay.</summary>
    private protected virtual void OnStart()
    {
    }

    /// <summary>Shows the tween at <paramref name="position"/> seconds into a loop, already mirrored for yoyo.</summary>
    private protected abstract void Render(float position);

    /// <summary>Called at a restart between loops, before the new loop is shown.</summary>
    private protected virtual void Rewind()
    {
    }

    private protected virtual void OnKilled()
    {
    }

    // Game code runs in callbacks: a fault there is logged and must not stop the other tweens.
    private protected static void Invoke(Action? callback)
    {
        if (callback is null)
            return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private void EnsureTimingEditable()
    {
        if (_started || sequence is not null)
            throw new InvalidOperationException("Delay and loops are fixed once a tween has started or joined a sequence.");
    }
}
