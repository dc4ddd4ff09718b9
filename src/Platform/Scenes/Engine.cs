using Platform.Device;
using Platform.Input;
using Platform.Time;
using R3;

namespace Platform.Scenes;

/// <summary>
/// One world: scenes, objects, clocks, input and chance, and the frame that drives them. Static facades
/// (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="Rng"/>, ...) read the current engine.
/// </summary>
public sealed partial class Engine
{
    private static int _localSlots;
    private object?[] _locals = [];

    public Engine(int seed = 1, DateTimeOffset? startUtc = null)
    {
        time = new TimeState(startUtc ?? DateTimeOffset.UnixEpoch);
        random = new System.Random(seed);
        lifecycle = new Lifecycle(this);
        scenes = new SceneSet(this);
        templates = new TemplateRegistry(lifecycle);
        this.seed = seed;
    }

    public static Engine current { get; private set; } = new();

    public int seed { get; }

    public TimeState time { get; }

    public InputState input { get; } = new();

    public TemplateRegistry templates { get; }

    /// <summary>R3's per-frame source: ticks after the components' Update.</summary>
    public FrameLoopProvider updateFrames { get; } = new();

    /// <summary>Ticks once per fixed step, after FixedUpdate.</summary>
    public FrameLoopProvider fixedFrames { get; } = new();

    public List<IFixedStepSystem> fixedStepSystems { get; } = new();

    /// <summary>Step after the clocks advanced (tweens).</summary>
    public List<IFrameSystem> afterClockSystems { get; } = new();

    /// <summary>Step after the tweens (animators and their keyframe events).</summary>
    public List<IFrameSystem> animationSystems { get; } = new();

    public float backgroundLoadSeconds
    {
        get => scenes.backgroundLoadSeconds;
        set => scenes.backgroundLoadSeconds = value;
    }

    internal System.Random random { get; }

    internal Lifecycle lifecycle { get; }

    internal SceneSet scenes { get; }

    internal static int NewLocalSlot() => Interlocked.Increment(ref _localSlots) - 1;

    internal object? GetLocal(int slot) => slot < _locals.Length ? _locals[slot] : null;

    internal T SetLocal<T>(int slot, T value)
        where T : class
    {
        if (slot >= _locals.Length)
            Array.Resize(ref _locals, Math.Max(slot + 1, Volatile.Read(ref _localSlots)));
        _locals[slot] = value;
        return value;
    }

    /// <summary>Makes this engine the one that static access points and R3 use.</summary>
    public void MakeCurrent()
    {
        current = this;
        TimeState.current = time;
        InputState.current = input;
        ObservableSystem.DefaultTimeProvider = time.gameClock;
        ObservableSystem.DefaultFrameProvider = updateFrames;
        ObservableSystem.RegisterUnhandledExceptionHandler(static e => Debug.LogException(e));
    }
}
