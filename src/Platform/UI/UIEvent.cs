using Platform.Device;

namespace Platform.UI;

/// <summary>
/// A widget's listeners (a button's clicks), called in the order they were added. A listener that throws
/// is logged and the others still run. Adding or removing during a call takes effect from the next call.
/// </summary>
public sealed class UIEvent
{
    private readonly ListenerList<Action> _listeners = new();

    public int listenerCount => _listeners.count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        var listeners = _listeners.snapshot;
        for (int i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i]();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>A widget's listeners that take a value (a slider's new value).</summary>
public sealed class UIEvent<T>
{
    private readonly ListenerList<Action<T>> _listeners = new();

    public int listenerCount => _listeners.count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        var listeners = _listeners.snapshot;
        for (int i = 0; i < listeners.Length; i++)
        {
            try
            {
                listeners[i](value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>Listeners kept as an array replaced on change, so calling them allocates nothing.</summary>
internal sealed class ListenerList<TListener>
    where TListener : Delegate
{
    public TListener[] snapshot { get; private set; } = [];

    public int count => snapshot.Length;

    public void Add(TListener listener) => snapshot = [.. snapshot, listener];

    /// <summary>Removes the last one added that equals <paramref name="listener"/>.</summary>
    public void Remove(TListener listener)
    {
        int index = Array.LastIndexOf(snapshot, listener);
        if (index < 0)
            return;
        var kept = new TListener[snapshot.Length - 1];
        Array.Copy(snapshot, kept, index);
        Array.Copy(snapshot, index + 1, kept, index, kept.Length - index);
        snapshot = kept;
    }

    public void Clear() => snapshot = [];
}
