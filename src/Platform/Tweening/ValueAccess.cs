namespace Platform.Tweening;

/// <summary>
/// Reads and writes one tweened value. The delegates take the owner as state, so they can be static
/// lambdas: a transform tween then allocates nothing but its handle.
/// </summary>
internal readonly record struct ValueAccess<T>(object owner, Func<object, T> read, Action<object, T> write)
{
    public T Read() => read(owner);

    public void Write(T value) => write(owner, value);
}

/// <summary>A value reached through a caller's getter and setter.</summary>
internal sealed class DelegateAccess<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;

    private DelegateAccess(Func<T> getter, Action<T> setter)
    {
        _getter = getter;
        _setter = setter;
    }

    public static ValueAccess<T> Of(Func<T> getter, Action<T> setter) =>
        new(new DelegateAccess<T>(getter, setter),
            static owner => ((DelegateAccess<T>)owner)._getter(),
            static (owner, value) => ((DelegateAccess<T>)owner)._setter(value));
}
