using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>Flat triangles in screen pixels with a colour per corner, collected and then sent to raylib's batch in one go.</summary>
internal sealed class ScreenTriangles
{
    private Vector2[] _points = new Vector2[1024];
    private RlColor[] _colors = new RlColor[1024];

    public int count { get; private set; }

    public ReadOnlySpan<Vector2> points => _points.AsSpan(0, count);

    public ReadOnlySpan<RlColor> colors => _colors.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(Vector2 point, RlColor color)
    {
        if (count == _points.Length)
        {
            Array.Resize(ref _points, count * 2);
            Array.Resize(ref _colors, count * 2);
        }
        _points[count] = point;
        _colors[count] = color;
        count++;
    }

    /// <summary>Two triangles a-b-c and a-c-d.</summary>
    public void AddQuad(Vector2 a, RlColor ca, Vector2 b, RlColor cb, Vector2 c, RlColor cc, Vector2 d, RlColor cd)
    {
        Add(a, ca);
        Add(b, cb);
        Add(c, cc);
        Add(a, ca);
        Add(c, cc);
        Add(d, cd);
    }

    /// <summary>Draws them all, whichever way they wind.</summary>
    public void Draw()
    {
        if (count == 0)
            return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        for (int i = 0; i < count; i++)
        {
            var c = _colors[i];
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Rlgl.Vertex2f(_points[i].X, _points[i].Y);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
