namespace Platform.Navigation;

/// <summary>
/// A binary min-heap of cells by a float key that can lower a cell's key in place, so each cell is in
/// it at most once. Positions are kept per cell; the caller says when a cell is in the heap.
/// </summary>
internal sealed class CellHeap
{
    private float[] _keys = new float[256];
    private int[] _cells = new int[256];
    private int[] _slot = [];
    private int _count;

    public int count => _count;

    /// <summary>Empties the heap and makes room for cells 0 to <paramref name="cells"/> − 1.</summary>
    public void Reset(int cells)
    {
        _count = 0;
        if (_slot.Length < cells)
            _slot = new int[cells];
    }

    public void Push(int cell, float key)
    {
        if (_count == _keys.Length)
        {
            Array.Resize(ref _keys, _count * 2);
            Array.Resize(ref _cells, _count * 2);
        }
        Up(_count++, cell, key);
    }

    /// <summary>Lowers the key of a cell already in the heap.</summary>
    public void Lower(int cell, float key) => Up(_slot[cell], cell, key);

    public int Pop()
    {
        int top = _cells[0];
        int lastCell = _cells[--_count];
        float lastKey = _keys[_count];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= _count)
                break;
            if (child + 1 < _count && _keys[child + 1] < _keys[child])
                child++;
            if (_keys[child] >= lastKey)
                break;
            Place(i, _cells[child], _keys[child]);
            i = child;
        }
        if (_count > 0)
            Place(i, lastCell, lastKey);
        return top;
    }

    private void Up(int i, int cell, float key)
    {
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_keys[parent] <= key)
                break;
            Place(i, _cells[parent], _keys[parent]);
            i = parent;
        }
        Place(i, cell, key);
    }

    private void Place(int i, int cell, float key)
    {
        _keys[i] = key;
        _cells[i] = cell;
        _slot[cell] = i;
    }
}
