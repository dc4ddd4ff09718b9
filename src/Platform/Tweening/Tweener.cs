namespace Platform.Tweening;

/// <summary>
/// Moves one value to an end value. The start is read when the tween starts (after its delay, or when
/// its sequence reaches it), so a tween follows on from whatever ran before it.
/// </summary>
internal sealed class Tweener<T> : Tween
    where T : struct
{
    private readonly ValueAccess<T> _access;
    private readonly Func<T, T, float, T> _lerp;
    private readonly T _end;
    private T _start;

    public Tweener(ValueAccess<T> access, Func<T, T, float, T> lerp, T end, float duration, object? target)
        : base(duration, target, Tweens.DefaultEase)
    {
        _access = access;
        _lerp = lerp;
        _end = end;
    }

    private protected override void OnStart() => _start = _access.Read();

    private protected override void Render(float position) =>
        _access.Write(_lerp(_start, _end, EasedProgress(position)));
}
