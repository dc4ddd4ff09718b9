using Platform.Device;
using Platform.Scenes;

namespace Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> for its object: parameters set by name steer its
/// transitions, and keyframe events call operations of the object's own behaviours, bound once at
/// the first step. Stepped after the tweens by game time × <see cref="speed"/>; disabling it holds
/// the pose and the state until it is enabled again.
/// </summary>
public sealed partial class Animator : Behaviour
{
    private readonly AnimatorParameters _parameters = new();
    private readonly Dictionary<string, Action> _boundByHand = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedParameters = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedStates = new(StringComparer.Ordinal);
    private StatePlayhead _current = new();
    private StatePlayhead _previous = new();
    private AnimatorController? _controller;
    private AnimatorGraph? _graph;
    private Action?[][]? _eventCalls;
    private bool _reportedNoController;

    public AnimatorController? controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _graph = value?.graph;
            _eventCalls = null;
            _previous.Clear();
            if (_graph is null)
            {
                _current.Clear();
                return;
            }
            _parameters.Reset(_graph);
            _current.Enter(_graph.states[_graph.defaultState], 0);
        }
    }

    /// <summary>Multiplies every state's rate; 0 (or less) freezes clips, their events and transitions.</summary>
    public float speed { get; set; } = 1f;

    /// <summary>The state playing; during a cross-fade, the one faded to.</summary>
    public AnimatorStateInfo currentState => InfoOf(_current);

    /// <summary>The state faded from during a cross-fade; <see cref="AnimatorStateInfo.none"/> otherwise.</summary>
    public AnimatorStateInfo previousState => InfoOf(_previous);

    public bool isInTransition => _previous.state is not null;

    /// <summary>Weight of <see cref="currentState"/> in the pose: 0 to 1 through a cross-fade, else 1.</summary>
    public float blendWeight => isInTransition ? (float)(_blendElapsed / _blendDuration) : 1f;

    protected override void Awake() => AnimatorRunner.For(gameObject.engine).Add(this);

    /// <summary>Jumps to a state at once, ending any cross-fade; its events from <paramref name="normalizedTime"/> on are due.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!HasController())
            return;
        int index = _graph!.FindState(stateName);
        if (index < 0)
        {
            if (_reportedStates.Add(stateName))
                Debug.LogError($"Animator on '{gameObject.name}': no state '{stateName}' to play.");
            return;
        }
        _previous.Clear();
        _current.Enter(_graph.states[index], Math.Max(0f, normalizedTime));
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorControllerParameterType.Trigger, 0f);

    public void SetBool(string name, bool value) => Set(name, AnimatorControllerParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name, AnimatorControllerParameterType.Bool) != 0f;

    public void SetFloat(string name, float value) => Set(name, AnimatorControllerParameterType.Float, value);

    public float GetFloat(string name) => Get(name, AnimatorControllerParameterType.Float);

    public void SetInteger(string name, int value) => Set(name, AnimatorControllerParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimatorControllerParameterType.Int);

    /// <summary>Makes keyframe events named <paramref name="functionName"/> call <paramref name="operation"/> instead of the object's methods of that name.</summary>
    public void BindEvent(string functionName, Action operation)
    {
        _boundByHand[functionName] = operation;
        _eventCalls = null;
    }

    private static AnimatorStateInfo InfoOf(StatePlayhead head) => head.state is { } state
        ? new AnimatorStateInfo(state.name, (float)head.normalizedTime, state.length, state.isLooping)
        : AnimatorStateInfo.none;

    private void Set(string name, AnimatorControllerParameterType type, float value)
    {
        int index = ParameterIndex(name, type);
        if (index >= 0)
            _parameters[index] = value;
    }

    private float Get(string name, AnimatorControllerParameterType type)
    {
        int index = ParameterIndex(name, type);
        return index >= 0 ? _parameters[index] : 0f;
    }

    // Unknown names and wrong kinds are reported once per name: game code may set them every frame.
    private int ParameterIndex(string name, AnimatorControllerParameterType type)
    {
        if (!HasController())
            return -1;
        int index = _graph!.FindParameter(name);
        if (index >= 0 && _parameters.TypeOf(index) == type)
            return index;
        if (_reportedParameters.Add(name))
        {
            Debug.LogError(index < 0
                ? $"Animator on '{gameObject.name}': no parameter '{name}'."
                : $"Animator on '{gameObject.name}': '{name}' is a {_parameters.TypeOf(index)} parameter, not a {type}.");
        }
        return -1;
    }

    private bool HasController()
    {
        if (_graph is not null)
            return true;
        if (!_reportedNoController)
            Debug.LogError($"Animator on '{gameObject.name}' has no controller.");
        _reportedNoController = true;
        return false;
    }
}
