namespace Platform.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Takes the first transition that passes: any-state ones first, then the playing state's own, in
    /// order. None are taken during a cross-fade.
    /// </summary>
    private bool TryTakeTransition()
    {
        if (isInTransition)
            return false;
        int count = CandidateCount();
        for (int i = 0; i < count; i++)
        {
            var transition = Candidate(i);
            if (IsOpen(transition, i) && (!transition.hasExitTime || ExitReached(transition.exitTime)))
            {
                Take(transition);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The nearest exit time ahead, whatever the conditions: time stops at every one, so a condition
    /// met later in a looping pass never counts an exit time already crossed. Infinite when none.
    /// </summary>
    private double NextExitPoint()
    {
        double nearest = double.PositiveInfinity;
        int count = CandidateCount();
        for (int i = 0; i < count; i++)
        {
            var transition = Candidate(i);
            if (transition.hasExitTime)
                nearest = Math.Min(nearest, ExitAhead(transition.exitTime));
        }
        return nearest;
    }

    private int CandidateCount() => _graph!.anyState.Length + _current.state!.transitions.Length;

    private GraphTransition Candidate(int i)
    {
        var anyState = _graph!.anyState;
        return i < anyState.Length ? anyState[i] : _current.state!.transitions[i - anyState.Length];
    }

    // An any-state transition restarts the playing state only when it says so.
    private bool IsOpen(GraphTransition transition, int candidate)
    {
        bool restartsItself = candidate < _graph!.anyState.Length && transition.destination == _current.state!.index;
        return (!restartsItself || transition.canTransitionToSelf) && _parameters.AllHold(transition.conditions);
    }

    // A clip that does not loop may leave any time from its exit time on; a looping one as a pass crosses it.
    private bool ExitReached(double exitTime) => _current.state!.isLooping
        ? NextExitAfter(exitTime, _current.segmentStart) <= _current.normalizedTime
        : _current.normalizedTime >= exitTime;

    private double ExitAhead(double exitTime)
    {
        double now = _current.normalizedTime;
        if (_current.state!.isLooping)
            return NextExitAfter(exitTime, now);
        return exitTime > now ? exitTime : double.PositiveInfinity;
    }

    /// <summary>The first of exitTime, exitTime + 1, exitTime + 2, ... strictly after <paramref name="after"/>.</summary>
    private static double NextExitAfter(double exitTime, double after) =>
        after < exitTime ? exitTime : exitTime + Math.Floor(after - exitTime) + 1;

    private void Take(GraphTransition transition)
    {
        _parameters.ConsumeTriggers(transition.conditions);
        if (transition.duration > 0)
        {
            (_previous, _current) = (_current, _previous);
            _blendElapsed = 0;
            _blendDuration = transition.duration;
        }
        _current.Enter(_graph!.states[transition.destination], 0);
    }
}
