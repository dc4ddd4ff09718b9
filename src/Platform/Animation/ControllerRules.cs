/*
 * Checks a controller's names against each other and reports every mismatch to the given
 * ContentErrors, so one run lists them all. Check first gathers the state names and the parameter
 * types, then walks the states and the any-state transitions and looks up each name they use in
 * those two collections. The collections are filled once and never cleared, so an instance serves
 * a single Check; a second would report every name as a duplicate.
 */
using Platform.Content;

namespace Platform.Animation;

/// <summary>The rules that span a controller: unique names, and every state and parameter named by a transition or a state exists and fits.</summary>
internal sealed class ControllerRules(AnimatorController controller, ContentErrors errors)
{
    private readonly HashSet<string> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorControllerParameterType> _parameters = new(StringComparer.Ordinal);

    public void Check()
    {
        // Both collections must be complete before any lookup, because a transition may lead to a
        // state that stands later in the list.
        CollectParameters();
        CollectStates();
        // An empty default state passes without an error; only a name that is given has to exist.
        if (controller.defaultState.Length > 0 && !_states.Contains(controller.defaultState))
            errors.Add("defaultState", $"unknown state '{controller.defaultState}'");
        var states = errors.At("states");
        for (int i = 0; i < controller.states.Count; i++)
        {
            var state = controller.states[i];
            CheckSpeedParameter(state.speedParameter, states.AtIndex(i));
            CheckTransitions(state.transitions, states.AtIndex(i).At("transitions"));
        }
        CheckTransitions(controller.anyStateTransitions, errors.At("anyStateTransitions"));
    }

    private void CollectParameters()
    {
        var at = errors.At("parameters");
        for (int i = 0; i < controller.parameters.Count; i++)
        {
            var parameter = controller.parameters[i];
            // The first parameter of a name keeps its type. With "go" as a Bool and then as a
            // Float, the second is reported and conditions on "go" are still checked as Bool.
            if (!_parameters.TryAdd(parameter.name, parameter.type))
                at.AtIndex(i).Add("name", $"duplicate parameter '{parameter.name}'");
        }
    }

    private void CollectStates()
    {
        if (controller.states.Count == 0)
            errors.Add("states", "must hold at least one state");
        var at = errors.At("states");
        for (int i = 0; i < controller.states.Count; i++)
        {
            var name = controller.states[i].name;
            if (!_states.Add(name))
                at.AtIndex(i).Add("name", $"duplicate state '{name}'");
        }
    }

    private void CheckSpeedParameter(string name, ContentErrors at)
    {
        // Empty means the state has no speed parameter, which GraphState stores as −1.
        if (name.Length == 0)
            return;
        if (!_parameters.TryGetValue(name, out var type))
            at.Add("speedParameter", $"unknown parameter '{name}'");
        else if (type != AnimatorControllerParameterType.Float)
            at.Add("speedParameter", $"'{name}' is a {type} parameter, not a Float");
    }

    private void CheckTransitions(List<AnimatorStateTransition> transitions, ContentErrors at)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            // An empty destination gets no exemption here: it is reported like any other name that
            // no state has.
            if (!_states.Contains(transition.destinationState))
                at.AtIndex(i).Add("destinationState", $"unknown state '{transition.destinationState}'");
            var conditions = at.AtIndex(i).At("conditions");
            for (int c = 0; c < transition.conditions.Count; c++)
                CheckCondition(transition.conditions[c], conditions.AtIndex(c));
        }
    }

    private void CheckCondition(AnimatorCondition condition, ContentErrors at)
    {
        // An unknown parameter has no type to test the mode against, so a condition yields one
        // error at most.
        if (!_parameters.TryGetValue(condition.parameter, out var type))
            at.Add("parameter", $"unknown parameter '{condition.parameter}'");
        else if (!Tests(condition.mode, type))
            at.Add("mode", $"{condition.mode} does not test a {type} parameter ('{condition.parameter}')");
    }

    /// <summary>
    /// Greater on a Bool gives false and is reported, as is IfNot on a Trigger. The last arm takes
    /// every type not listed above it and accepts any mode except If and IfNot.
    /// </summary>
    private static bool Tests(AnimatorConditionMode mode, AnimatorControllerParameterType type) => type switch
    {
        AnimatorControllerParameterType.Trigger => mode == AnimatorConditionMode.If,
        AnimatorControllerParameterType.Bool => mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
        AnimatorControllerParameterType.Float => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less,
        _ => mode is not (AnimatorConditionMode.If or AnimatorConditionMode.IfNot),
    };
}
