namespace Platform.Navigation;

/// <summary>
/// Chooses each column's walkable top: the lowest top inside the bake box with an agent's height of free
/// space above it, where no solid brushing the cell rises more than a step above it. Touching spans
/// merge into one solid whose top takes the area of the span that reaches highest.
/// </summary>
internal sealed class ColumnTops
{
    // Tops closer than this are one top, whose area is the stronger of the two.
    private const float SameTop = 1e-3f;

    private float[] _bottom = new float[16];
    private float[] _top = new float[16];
    private byte[] _area = new byte[16];
    private float[] _edgeBottom = new float[16];
    private float[] _edgeTop = new float[16];
    private int _solids;
    private int _edges;

    public void Pick(NavGrid grid, SpanColumns columns, in NavMeshBuildSettings settings, BakeBox box)
    {
        for (int cell = 0; cell < grid.cellCount; cell++)
        {
            Gather(columns, cell);
            if (_solids == 0)
                continue;
            SortByBottom();
            ChooseTop(grid, cell, settings, box);
        }
    }

    private void Gather(SpanColumns columns, int cell)
    {
        _solids = 0;
        _edges = 0;
        for (int span = columns.First(cell); span >= 0; span = columns.Next(span))
        {
            if (columns.IsEdge(span))
                AddEdge(columns.Bottom(span), columns.Top(span));
            else
                AddSolid(columns.Bottom(span), columns.Top(span), columns.Area(span));
        }
    }

    private void ChooseTop(NavGrid grid, int cell, in NavMeshBuildSettings settings, BakeBox box)
    {
        int i = 0;
        while (i < _solids)
        {
            float top = _top[i];
            byte area = _area[i];
            int next = i + 1;
            for (; next < _solids && _bottom[next] <= top; next++)
            {
                if (_top[next] > top + SameTop)
                    (top, area) = (_top[next], _area[next]);
                else if (_top[next] >= top - SameTop)
                    area = Stronger(area, _area[next]);
            }
            // Tops on the box's faces count: a box made around the sources has its top at theirs, give or take rounding.
            if (top > box.max.Y + SameTop)
                return;
            float above = next < _solids ? _bottom[next] : float.PositiveInfinity;
            if (top >= box.min.Y - SameTop && above - top >= settings.agentHeight && !Brushed(top, settings))
            {
                grid.heights[cell] = top;
                grid.areas[cell] = area == NavMesh.NotWalkable ? NavGrid.NoArea : area;
                return;
            }
            i = next;
        }
    }

    // A solid that only brushes the cell blocks it when it stands in the agent's room and rises beyond a step.
    private bool Brushed(float top, in NavMeshBuildSettings settings)
    {
        for (int e = 0; e < _edges; e++)
        {
            if (_edgeBottom[e] < top + settings.agentHeight && _edgeTop[e] > top + settings.agentClimb)
                return true;
        }
        return false;
    }

    // An obstacle flush with a floor wins over it; otherwise the higher area, as modifiers layered on a floor expect.
    private static byte Stronger(byte a, byte b) =>
        a == NavMesh.NotWalkable || b == NavMesh.NotWalkable ? (byte)NavMesh.NotWalkable : Math.Max(a, b);

    // Columns hold a handful of spans: insertion sort beats anything cleverer.
    private void SortByBottom()
    {
        for (int i = 1; i < _solids; i++)
        {
            float bottom = _bottom[i];
            float top = _top[i];
            byte area = _area[i];
            int j = i - 1;
            for (; j >= 0 && _bottom[j] > bottom; j--)
            {
                _bottom[j + 1] = _bottom[j];
                _top[j + 1] = _top[j];
                _area[j + 1] = _area[j];
            }
            _bottom[j + 1] = bottom;
            _top[j + 1] = top;
            _area[j + 1] = area;
        }
    }

    private void AddSolid(float bottom, float top, byte area)
    {
        if (_solids == _bottom.Length)
        {
            Array.Resize(ref _bottom, _solids * 2);
            Array.Resize(ref _top, _solids * 2);
            Array.Resize(ref _area, _solids * 2);
        }
        _bottom[_solids] = bottom;
        _top[_solids] = top;
        _area[_solids++] = area;
    }

    private void AddEdge(float bottom, float top)
    {
        if (_edges == _edgeBottom.Length)
        {
            Array.Resize(ref _edgeBottom, _edges * 2);
            Array.Resize(ref _edgeTop, _edges * 2);
        }
        _edgeBottom[_edges] = bottom;
        _edgeTop[_edges++] = top;
    }
}
