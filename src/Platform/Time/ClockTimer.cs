/*
 * Holds a timer's callback and due time, while the clock's queue decides when it fires. Each
 * Schedule call adds a queue entry with a new sequence number, and the timer remembers just the
 * latest. Entries left by Change or Dispose stay queued until due, when IsCurrent rejects them.
 */
namespace Platform.Time;

/// <summary>A one-shot or periodic timer of a <see cref="FrameClock"/>.</summary>
internal sealed class ClockTimer : ITimer
{
    private readonly FrameClock _clock;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private long _periodTicks;
    private long _dueTicks;
    private long _sequence;
    private bool _disposed;

    public ClockTimer(FrameClock clock, TimerCallback callback, object? state)
    {
        _clock = clock;
        _callback = callback;
        _state = state;
    }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        if (_disposed)
            return false;
        // Zero means not scheduled, as the clock's numbers start at 1.
        _sequence = 0;
        if (dueTime == Timeout.InfiniteTimeSpan)
            return true;
        _periodTicks = period == Timeout.InfiniteTimeSpan || period == TimeSpan.Zero ? 0 : period.Ticks;
        _dueTicks = _clock.nowTicks + Math.Max(0, dueTime.Ticks);
        _sequence = _clock.Schedule(this, _dueTicks);
        return true;
    }

    public bool IsCurrent(long sequence) => !_disposed && sequence == _sequence;

    /// <summary>Periodic timers are rescheduled before the callback, so a callback may dispose or change them.</summary>
    public void Fire()
    {
        if (_periodTicks > 0)
        {
            // Counts from the last due time, not from now: due at 1 s with a 1 s period, an
            // Advance of 3.5 s fires at 1, 2 and 3 s.
            _dueTicks += _periodTicks;
            _sequence = _clock.Schedule(this, _dueTicks);
        }
        else
        {
            _sequence = 0;
        }
        _callback(_state);
    }

    public void Dispose()
    {
        _disposed = true;
        _sequence = 0;
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
