/*
 * Copies an authored transition into a read-only form, looking up its state and parameter names
 * through the graph once, in the constructor. The graph must therefore be able to resolve those
 * names before a transition is built.
 */
namespace Platform.Animation;

/// <summary>A transition with its destination and parameters as indices.</summary>
internal sealed class GraphTransition
{
    public GraphTransition(AnimatorGraph graph, AnimatorStateTransition transition)
    {
        destination = graph.StateIndex(transition.destinationState);
        // Conditions keep their authored order; a transition without any gets an empty array,
        // never null.
        conditions = new GraphCondition[transition.conditions.Count];
        for (int i = 0; i < conditions.Length; i++)
        {
            var condition = transition.conditions[i];
            conditions[i] = new GraphCondition(condition.mode, graph.ParameterIndex(condition.parameter), condition.threshold);
        }
        hasExitTime = transition.hasExitTime;
        exitTime = transition.exitTime;
        duration = transition.duration;
        canTransitionToSelf = transition.canTransitionToSelf;
    }

    public int destination { get; }

    public GraphCondition[] conditions { get; }

    public bool hasExitTime { get; }

    /// <summary>
    /// Double like StatePlayhead's normalizedTime. Widening keeps the float's exact value, so an
    /// authored 0.1 is held as about 0.1000000015.
    /// </summary>
    public double exitTime { get; }

    /// <summary>Seconds of cross-fade at the animator's speed.</summary>
    public double duration { get; }

    public bool canTransitionToSelf { get; }
}

/// <summary>A condition on the parameter at <paramref name="parameter"/>.</summary>
internal readonly record struct GraphCondition(AnimatorConditionMode mode, int parameter, float threshold);
