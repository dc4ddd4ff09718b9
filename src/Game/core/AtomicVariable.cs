/// <summary>
/// A labelled value that notifies on every assignment, also one that leaves it unchanged, so a
/// listener sees each write (a gauge refilled to the same level still plays its feedback).
/// </summary>
public class AtomicVariable<TKey, TValue>
{
    /// <summary>Called with (label, new value) after every assignment.</summary>
    public event Action<TKey, TValue>? onValueChanged;
    /// <summary>Called after <see cref="onValueChanged"/> on every assignment.</summary>
    public event Action? onValueChangedEvent;

    private readonly TKey _type;
    private TValue _value;

    public AtomicVariable()
        : this(default!, default!)
    {
    }

    public AtomicVariable(TKey type, TValue value)
    {
        _type = type;
        _value = value;
    }

    /// <summary>The fixed label, telling listeners which variable changed.</summary>
    public TKey Type => _type;

    public TValue Value
    {
        get => _value;
        set
        {
            _value = value;
            onValueChanged?.Invoke(_type, value);
            onValueChangedEvent?.Invoke();
        }
    }

    public void Subscribe(Action<TKey, TValue> callback) => onValueChanged += callback;

    public void Subscribe(Action callback) => onValueChangedEvent += callback;

    public void Unsubscribe(Action<TKey, TValue> callback) => onValueChanged -= callback;

    public void Unsubscribe(Action callback) => onValueChangedEvent -= callback;
}
