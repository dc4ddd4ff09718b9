namespace Platform.Navigation;

/// <summary>
/// The solid spans standing in each cell's column, as one pool of spans chained per cell. Kept by the
/// baker and reused from bake to bake, so a rebuild grows it only when the world grows.
/// </summary>
internal sealed class SpanColumns
{
    private int[] _head = [];
    private int[] _next = new int[1024];
    private float[] _bottom = new float[1024];
    private float[] _top = new float[1024];
    private byte[] _area = new byte[1024];
    private bool[] _edge = new bool[1024];
    private int _count;

    public void Reset(int cells)
    {
        if (_head.Length < cells)
            _head = new int[cells];
        Array.Fill(_head, -1, 0, cells);
        _count = 0;
    }

    /// <summary>
    /// Adds a span. An edge span is a solid that only brushes the cell (it misses the cell's centre): it
    /// can block the cell but never gives it a top to stand on.
    /// </summary>
    public void Add(int cell, float bottom, float top, byte area, bool edge)
    {
        if (_count == _next.Length)
            Grow();
        _bottom[_count] = bottom;
        _top[_count] = top;
        _area[_count] = area;
        _edge[_count] = edge;
        _next[_count] = _head[cell];
        _head[cell] = _count++;
    }

    /// <summary>The cell's first span, or −1; follow with <see cref="Next"/>.</summary>
    public int First(int cell) => _head[cell];

    public int Next(int span) => _next[span];

    public float Bottom(int span) => _bottom[span];

    public float Top(int span) => _top[span];

    public byte Area(int span) => _area[span];

    public bool IsEdge(int span) => _edge[span];

    private void Grow()
    {
        int size = _next.Length * 2;
        Array.Resize(ref _next, size);
        Array.Resize(ref _bottom, size);
        Array.Resize(ref _top, size);
        Array.Resize(ref _area, size);
        Array.Resize(ref _edge, size);
    }
}
