namespace Platform.Animation;

/// <summary>
/// A controller with every name resolved to an index and every clip's events in time order, so a
/// playing animator looks nothing up by name. Built once per controller.
/// </summary>
internal sealed class AnimatorGraph
{
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);

    public AnimatorGraph(AnimatorController controller)
    {
        if (controller.states.Count == 0)
            throw new InvalidOperationException("An animator controller needs at least one state.");
        parameters = controller.parameters.ToArray();
        for (int i = 0; i < parameters.Length; i++)
            _parameterIndex.TryAdd(parameters[i].name, i);
        for (int i = 0; i < controller.states.Count; i++)
            _stateIndex.TryAdd(controller.states[i].name, i);
        states = new GraphState[controller.states.Count];
        for (int i = 0; i < states.Length; i++)
            states[i] = new GraphState(this, i, controller.states[i]);
        anyState = Transitions(controller.anyStateTransitions);
        defaultState = controller.defaultState.Length == 0 ? 0 : StateIndex(controller.defaultState);
    }

    public AnimatorControllerParameter[] parameters { get; }

    public GraphState[] states { get; }

    public GraphTransition[] anyState { get; }

    public int defaultState { get; }

    /// <summary>The parameter's index, or −1.</summary>
    public int FindParameter(string name) => _parameterIndex.GetValueOrDefault(name, -1);

    /// <summary>The state's index, or −1.</summary>
    public int FindState(string name) => _stateIndex.GetValueOrDefault(name, -1);

    public GraphTransition[] Transitions(List<AnimatorStateTransition> transitions)
    {
        var compiled = new GraphTransition[transitions.Count];
        for (int i = 0; i < compiled.Length; i++)
            compiled[i] = new GraphTransition(this, transitions[i]);
        return compiled;
    }

    /// <summary>For controllers built in code, which no load checked.</summary>
    public int StateIndex(string name) =>
        _stateIndex.TryGetValue(name, out var index) ? index : throw new InvalidOperationException($"Animator controller has no state '{name}'.");

    public int ParameterIndex(string name) =>
        _parameterIndex.TryGetValue(name, out var index) ? index : throw new InvalidOperationException($"Animator controller has no parameter '{name}'.");
}
