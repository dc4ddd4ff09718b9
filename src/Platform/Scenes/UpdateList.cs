namespace Platform.Scenes;

/// <summary>
/// Behaviours that take one update pass, in creation order. Entries added during a pass wait for the
/// next one; destroyed entries are skipped and swept out at the end of the frame.
/// </summary>
internal sealed class UpdateList
{
    private readonly List<Behaviour> _items = new();

    public void Add(Behaviour behaviour) => _items.Add(behaviour);

    public void Run(Action<Behaviour> call)
    {
        int count = _items.Count;
        for (int i = 0; i < count; i++)
        {
            var behaviour = _items[i];
            if (behaviour.started && behaviour.isActiveAndEnabled)
                call(behaviour);
        }
    }

    public void Compact() => _items.RemoveAll(static b => b.isDestroyed);
}
