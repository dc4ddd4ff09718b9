namespace Platform.Animation;

/// <summary>A state ready to play: its clip's length and loop, its rate, its events in time order, its transitions.</summary>
internal sealed class GraphState
{
    public GraphState(AnimatorGraph graph, int index, AnimatorState state)
    {
        var clip = state.clip ?? throw new InvalidOperationException($"Animator state '{state.name}' has no clip.");
        if (!(clip.length > 0f))
            throw new InvalidOperationException($"Animator state '{state.name}' plays a clip of no length.");
        this.index = index;
        name = state.name;
        length = clip.length;
        isLooping = clip.isLooping;
        speed = state.speed;
        speedParameter = state.speedParameter.Length == 0 ? -1 : graph.ParameterIndex(state.speedParameter);
        events = clip.events.OrderBy(static e => e.normalizedTime).ToArray();
        transitions = graph.Transitions(state.transitions);
    }

    public int index { get; }

    public string name { get; }

    /// <summary>Seconds at speed 1.</summary>
    public float length { get; }

    public bool isLooping { get; }

    public float speed { get; }

    /// <summary>Index of the Float parameter that multiplies <see cref="speed"/>, or −1.</summary>
    public int speedParameter { get; }

    public AnimationEvent[] events { get; }

    public GraphTransition[] transitions { get; }
}
