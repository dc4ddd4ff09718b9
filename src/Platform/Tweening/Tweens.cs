using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>
/// Makes tweens on the current engine's runner. A value tween reads its start when it starts and
/// eases with <see cref="DefaultEase"/> unless told otherwise; sequences and delayed calls run linearly.
/// </summary>
public static class Tweens
{
    public const Ease DefaultEase = Ease.OutQuad;

    // Held by each engine rather than in a static, so a finished engine (a test world's) is not kept alive.
    private static readonly EngineLocal<TweenRunner> _byEngine = new(TweenRunner.For);

    /// <summary>The current engine's runner; a new current engine gets its own.</summary>
    public static TweenRunner runner => _byEngine.Of(Engine.current);

    /// <summary>Tweens any float (an opacity, a height); <paramref name="target"/> is what kills and destruction match.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Start(getter, setter, Interpolation.Float, end, duration, target);

    /// <summary>Tweens any pair (a widget's size).</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Start(getter, setter, Interpolation.Vector2, end, duration, target);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Start(getter, setter, Interpolation.Vector3, end, duration, target);

    /// <summary>Tweens any four values (a colour as red, green, blue, alpha).</summary>
    public static Tween To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration, object? target = null) =>
        Start(getter, setter, Interpolation.Vector4, end, duration, target);

    /// <summary>An empty sequence, playing from the next step; fill it before then.</summary>
    public static Sequence Sequence() => runner.Add(new Sequence());

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> of game time, or of real time.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool useUnscaledTime = false) =>
        runner.Add(new IntervalTween(seconds)).OnComplete(callback).SetUpdate(useUnscaledTime);

    /// <summary>Kills every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public static int Kill(object target, bool complete = false) => runner.Kill(target, complete);

    internal static Tween Start<T>(ValueAccess<T> access, Func<T, T, float, T> lerp, T end, float duration, object? target)
        where T : struct =>
        runner.Add(new Tweener<T>(access, lerp, end, duration, target));

    private static Tween Start<T>(Func<T> getter, Action<T> setter, Func<T, T, float, T> lerp, T end, float duration, object? target)
        where T : struct =>
        Start(DelegateAccess<T>.Of(getter, setter), lerp, end, duration, target);
}
