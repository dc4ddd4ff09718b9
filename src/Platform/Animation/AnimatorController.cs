using Platform.Content;

namespace Platform.Animation;

/// <summary>
/// The state machine an animator runs: its parameters, its states and the transitions between
/// them. Shared by every animator that plays it; read-only once loaded.
/// </summary>
[ContentType]
public sealed class AnimatorController : IValidated, INamedAsset
{
    public List<AnimatorControllerParameter> parameters = new();
    /// <summary>The state an animator starts in; empty for the first state.</summary>
    public string defaultState = "";
    public List<AnimatorState> states = new();
    /// <summary>Transitions out of whatever state is playing, tried before that state's own.</summary>
    public List<AnimatorStateTransition> anyStateTransitions = new();

    /// <inheritdoc/>
    public string name { get; set; } = "";
    /// <inheritdoc/>
    public string contentName { get; set; } = "";

    private AnimatorGraph? _graph;

    /// <summary>The controller with names resolved to indices, built on first use.</summary>
    internal AnimatorGraph graph => _graph ??= new AnimatorGraph(this);

    public void Validate(ContentErrors errors) => new ControllerRules(this, errors).Check();
}
