namespace Platform.Navigation;

/// <summary>A binary min-heap of cells by a float key. A cell may be pushed again with a better key; the stale entry is skipped by the caller.</summary>
internal sealed class CellHeap
{
    private float[] _keys = new float[256];
    private int[] _cells = new int[256];
    private int _count;

    public int count => _count;

    public void Clear() => _count = 0;

    public void Push(int cell, float key)
    {
        if (_count == _keys.Length)
        {
            Array.Resize(ref _keys, _count * 2);
            Array.Resize(ref _cells, _count * 2);
        }
        int i = _count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (_keys[parent] <= key)
                break;
            _keys[i] = _keys[parent];
            _cells[i] = _cells[parent];
            i = parent;
        }
        _keys[i] = key;
        _cells[i] = cell;
    }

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
            _keys[i] = _keys[child];
            _cells[i] = _cells[child];
            i = child;
        }
        _keys[i] = lastKey;
        _cells[i] = lastCell;
        return top;
    }
}
