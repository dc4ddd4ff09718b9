using Platform.Device;

namespace Platform.Animation;

public sealed partial class Animator
{
    // A guard against a controller or an event that keeps the animator busy without time passing.
    private const int MaxActionsPerStep = 10_000;

    private double _blendElapsed;
    private double _blendDuration;
    private bool _reportedRunaway;

    /// <summary>
    /// Plays <paramref name="deltaTime"/> seconds of game time. Time moves from stop to stop (the next
    /// event of either state, an exit time, the end of a cross-fade), so every event crossed fires in
    /// order, transitions leave at their exact exit time, and what a callback does (play a state, set a
    /// trigger, freeze the animator) applies at the event's own time.
    /// </summary>
    internal void Step(float deltaTime)
    {
        if (_graph is null || !(deltaTime > 0f))
            return;
        BindEvents();
        _current.BeginFrame();
        _previous.BeginFrame();
        double remaining = deltaTime;
        for (int i = 0; i < MaxActionsPerStep; i++)
        {
            if (!isActiveAndEnabled || _graph is null || !(speed > 0f))
                return;
            if (FireDueEvent() || TryTakeTransition())
                continue;
            if (remaining <= 0)
                return;
            remaining -= Advance(remaining);
        }
        ReportRunaway();
    }

    // The fading-out state's events come first: they belong to the earlier pose.
    private bool FireDueEvent()
    {
        var head = _previous.hasDueEvent ? _previous : _current.hasDueEvent ? _current : null;
        if (head is null)
            return false;
        var state = head.state!;
        int index = head.TakeEvent();
        // A callback may have changed the controller.
        BindEvents();
        try
        {
            _eventCalls![state.index][index]?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        return true;
    }

    /// <summary>Binds once, at the first step: by then the object's behaviours are all there.</summary>
    private void BindEvents() => _eventCalls ??= AnimatorEventBinder.Bind(this, _graph!, _boundByHand);

    /// <summary>Moves both states to the nearest stop or by <paramref name="remaining"/>; returns the seconds used.</summary>
    private double Advance(double remaining)
    {
        double currentRate = RateOf(_current);
        double currentStop = Math.Min(_current.nextEventTime, isInTransition ? double.PositiveInfinity : NextExitPoint());
        double seconds = Math.Min(remaining, SecondsTo(_current, currentStop, currentRate));
        if (!isInTransition)
        {
            Move(_current, currentStop, currentRate, seconds);
            return seconds;
        }
        double previousRate = RateOf(_previous);
        double previousStop = _previous.nextEventTime;
        double blendSeconds = (_blendDuration - _blendElapsed) / speed;
        seconds = Math.Min(seconds, Math.Min(blendSeconds, SecondsTo(_previous, previousStop, previousRate)));
        Move(_current, currentStop, currentRate, seconds);
        Move(_previous, previousStop, previousRate, seconds);
        _blendElapsed += seconds * speed;
        if (blendSeconds <= seconds)
            _previous.Clear();
        return seconds;
    }

    /// <summary>Normalized time per second of game time.</summary>
    private double RateOf(StatePlayhead head)
    {
        var state = head.state!;
        double multiplier = state.speedParameter < 0 ? 1.0 : Math.Max(0f, _parameters[state.speedParameter]);
        return speed * state.speed * multiplier / state.length;
    }

    private static double SecondsTo(StatePlayhead head, double stop, double rate) =>
        rate > 0 ? (stop - head.normalizedTime) / rate : double.PositiveInfinity;

    // A move that reaches its stop lands on it exactly, so the event or exit there is due.
    private static void Move(StatePlayhead head, double stop, double rate, double seconds) =>
        head.MoveTo(SecondsTo(head, stop, rate) <= seconds ? stop : head.normalizedTime + seconds * rate);

    private void ReportRunaway()
    {
        if (_reportedRunaway)
            return;
        _reportedRunaway = true;
        Debug.LogError($"Animator on '{gameObject.name}': over {MaxActionsPerStep} events and transitions in one frame in state '{_current.state?.name}'; the rest of the frame is dropped.");
    }
}
