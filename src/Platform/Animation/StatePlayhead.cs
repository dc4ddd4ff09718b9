namespace Platform.Animation;

/// <summary>
/// Where one state is in its clip and which of its events comes next. Normalized time counts passes
/// in its whole part (2.25 = a quarter into the third pass); each event is due once in each pass.
/// </summary>
internal sealed class StatePlayhead
{
    // The next event: index in the state's events, and the pass it belongs to.
    private int _next;
    private int _pass;

    public GraphState? state { get; private set; }

    public double normalizedTime { get; private set; }

    /// <summary>Where the last move started: a looping state's exit time counts once crossed since then.</summary>
    public double segmentStart { get; private set; }

    /// <summary>Normalized time of the next event; infinite when none is left.</summary>
    public double nextEventTime
    {
        get
        {
            var events = state!.events;
            return _next < events.Length ? _pass + (double)events[_next].normalizedTime : double.PositiveInfinity;
        }
    }

    public bool hasDueEvent => state is not null && nextEventTime <= normalizedTime;

    /// <summary>Starts <paramref name="entered"/> at <paramref name="at"/>; an event right there is due.</summary>
    public void Enter(GraphState entered, double at)
    {
        state = entered;
        normalizedTime = at;
        segmentStart = at;
        SeekEvents(at);
    }

    public void Clear() => state = null;

    /// <summary>A new frame: nothing has been crossed in it yet.</summary>
    public void BeginFrame() => segmentStart = normalizedTime;

    public void MoveTo(double to)
    {
        segmentStart = normalizedTime;
        normalizedTime = to;
    }

    /// <summary>The index of the due event; the playhead moves past it.</summary>
    public int TakeEvent()
    {
        int index = _next++;
        if (_next == state!.events.Length && state.isLooping)
        {
            _next = 0;
            _pass++;
        }
        return index;
    }

    private void SeekEvents(double from)
    {
        var events = state!.events;
        _pass = state.isLooping ? (int)Math.Floor(from) : 0;
        _next = 0;
        while (_next < events.Length && _pass + (double)events[_next].normalizedTime < from)
            _next++;
        if (_next == events.Length && state.isLooping)
        {
            _next = 0;
            _pass++;
        }
    }
}
