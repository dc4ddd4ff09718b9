namespace Platform.Rendering;

/// <summary>
/// Renderers in no particular order. Each renderer knows its slot, so leaving costs the same with ten or
/// ten thousand of them. A renderer is in one set at a time: its world's, or its static group's.
/// </summary>
internal sealed class RendererSet
{
    private readonly List<MeshRenderer> _items = new();

    public IReadOnlyList<MeshRenderer> items => _items;

    public void Add(MeshRenderer renderer)
    {
        renderer.registryIndex = _items.Count;
        _items.Add(renderer);
    }

    // Swap with the last, so nothing shifts.
    public void Remove(MeshRenderer renderer)
    {
        int index = renderer.registryIndex;
        if (index < 0)
            return;
        int last = _items.Count - 1;
        var moved = _items[last];
        _items[index] = moved;
        moved.registryIndex = index;
        _items.RemoveAt(last);
        renderer.registryIndex = -1;
    }
}
