/// <summary>
/// Messages the player must see on whatever screen is up, such as progress that could not be saved.
/// Game and host code post them (from any thread); the window shows the newest for a few seconds.
/// </summary>
public static class PlayerNotices
{
    private static readonly object _gate = new();
    private static readonly List<string> _posted = new();

    /// <summary>Raised on the posting thread after a message is kept.</summary>
    public static event Action<string>? Posted;

    /// <summary>Every message posted since the last <see cref="Clear"/>, oldest first.</summary>
    public static IReadOnlyList<string> posted
    {
        get
        {
            lock (_gate)
                return _posted.ToArray();
        }
    }

    /// <summary>Keeps the message; the same message twice in a row is kept once, so a failure met every frame does not flood the screen.</summary>
    public static void Post(string message)
    {
        lock (_gate)
        {
            if (_posted.Count > 0 && _posted[^1] == message)
                return;
            _posted.Add(message);
        }
        Posted?.Invoke(message);
    }

    /// <summary>Forgets every message (a fresh run starts).</summary>
    public static void Clear()
    {
        lock (_gate)
            _posted.Clear();
    }
}
