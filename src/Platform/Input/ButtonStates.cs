/*
 * Turns down and up events into a held set plus two edge sets, pressed and released, which collect
 * until ClearEdges empties them at the start of the next poll.
 */
namespace Platform.Input;

/// <summary>Which buttons of one device are held, and which went down or up this frame.</summary>
internal sealed class ButtonStates<T>
    where T : notnull
{
    private readonly HashSet<T> _held = new();
    private readonly HashSet<T> _pressed = new();
    private readonly HashSet<T> _released = new();

    public bool anyPressed => _pressed.Count > 0;

    public IReadOnlyCollection<T> held => _held;

    public bool IsHeld(T button) => _held.Contains(button);

    public bool WasPressed(T button) => _pressed.Contains(button);

    public bool WasReleased(T button) => _released.Contains(button);

    public void Down(T button)
    {
        // Add is false for a button already held, so a repeated down event makes no second press.
        if (_held.Add(button))
            _pressed.Add(button);
    }

    public void Up(T button)
    {
        if (_held.Remove(button))
            _released.Add(button);
    }

    public void ClearEdges()
    {
        _pressed.Clear();
        _released.Clear();
    }
}
