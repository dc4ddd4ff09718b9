namespace Platform.Time;

/// <summary>
/// A clock that moves only when the frame loop advances it. Timers fire inside <see cref="Advance"/>,
/// on the calling thread, in due order; each callback sees the clock at its own due time, so a timer
/// created inside a callback counts from that moment.
/// </summary>
public sealed class FrameClock : TimeProvider
{
    private readonly PriorityQueue<ClockTimer, (long due, long sequence)> _queue = new();
    private readonly DateTimeOffset _startUtc;
    private long _sequence;
    private double _totalSeconds;
    private long _nowTicks;

    public FrameClock(DateTimeOffset startUtc)
    {
        _startUtc = startUtc;
    }

    /// <summary>Seconds this clock has advanced since it was made.</summary>
    public double totalSeconds => _totalSeconds;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _nowTicks;

    public override DateTimeOffset GetUtcNow() => _startUtc.AddTicks(_nowTicks);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ClockTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>
    /// Moves the clock forward and fires every timer that falls due. The total is kept in double seconds so
    /// frame steps that do not divide evenly into ticks never drift (600 frames of 1/60 s are exactly 10 s).
    /// </summary>
    public void Advance(double seconds)
    {
        if (seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), "A clock cannot go back.");
        _totalSeconds += seconds;
        long target = (long)Math.Round(_totalSeconds * TimeSpan.TicksPerSecond);
        while (_queue.TryPeek(out var timer, out var key) && key.due <= target)
        {
            _queue.Dequeue();
            if (!timer.IsCurrent(key.sequence))
                continue;
            _nowTicks = Math.Max(_nowTicks, key.due);
            timer.Fire();
        }
        _nowTicks = target;
    }

    /// <summary>Timers waiting to fire (cancelled ones excluded).</summary>
    public int pendingTimers
    {
        get
        {
            int count = 0;
            foreach (var (timer, key) in _queue.UnorderedItems)
            {
                if (timer.IsCurrent(key.sequence))
                    count++;
            }
            return count;
        }
    }

    internal long Schedule(ClockTimer timer, long dueTicks)
    {
        long sequence = ++_sequence;
        _queue.Enqueue(timer, (dueTicks, sequence));
        return sequence;
    }

    internal long nowTicks => _nowTicks;
}
