/*
 * Keeps a stack of clip rectangles and sets raylib's scissor to the top one. Each Pop must match
 * an earlier Push; on an empty stack it throws.
 */
using Raylib_cs;
using Rect = Platform.UI.Rect;

namespace Desktop.UI;

/// <summary>Nested clipping in window pixels: each rectangle is cut to the one it is inside.</summary>
internal sealed class ClipStack
{
    private readonly List<Rect> _rects = new();

    public void Push(Rect windowRect)
    {
        // Stored already cut to its parent, so Pop need only reapply the new top.
        var clip = _rects.Count == 0 ? windowRect : Intersect(_rects[^1], windowRect);
        _rects.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        _rects.RemoveAt(_rects.Count - 1);
        if (_rects.Count == 0)
            Raylib.EndScissorMode();
        else
            Apply(_rects[^1]);
    }

    /// <summary>
    /// Rounds outwards to whole pixels: 10.4 to 20.2 becomes 10 to 21, width 11.
    /// </summary>
    private static void Apply(Rect clip)
    {
        int left = (int)MathF.Floor(clip.xMin);
        int top = (int)MathF.Floor(clip.yMin);
        int right = (int)MathF.Ceiling(clip.xMax);
        int bottom = (int)MathF.Ceiling(clip.yMax);
        Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Rectangles that do not overlap give zero width or height, not a negative one.
    /// </summary>
    private static Rect Intersect(Rect a, Rect b)
    {
        float left = MathF.Max(a.xMin, b.xMin);
        float top = MathF.Max(a.yMin, b.yMin);
        return new Rect(left, top, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - left), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - top));
    }
}
