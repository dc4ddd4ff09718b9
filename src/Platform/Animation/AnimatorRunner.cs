using Platform.Scenes;

namespace Platform.Animation;

/// <summary>
/// Steps an engine's animators once a frame, after its tweens, by the frame's game time. An animator
/// made during a step (by a keyframe event) starts on the next one.
/// </summary>
public sealed class AnimatorRunner : IFrameSystem
{
    private readonly List<Animator> _animators = new();

    private AnimatorRunner()
    {
    }

    /// <summary>The engine's runner, installed in its animation systems on first use.</summary>
    public static AnimatorRunner For(Engine engine)
    {
        foreach (var system in engine.animationSystems)
        {
            if (system is AnimatorRunner existing)
                return existing;
        }
        var runner = new AnimatorRunner();
        engine.animationSystems.Add(runner);
        return runner;
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        int count = _animators.Count;
        for (int i = 0; i < count; i++)
        {
            var animator = _animators[i];
            if (animator.isActiveAndEnabled)
                animator.Step(deltaTime);
        }
        _animators.RemoveAll(static a => a.isDestroyed);
    }

    internal void Add(Animator animator) => _animators.Add(animator);
}
