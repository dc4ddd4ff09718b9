using System.Numerics;
using System.Runtime.CompilerServices;
using Desktop.Rendering;
using Platform.UI;
using Raylib_cs;
using Color = Platform.Rendering.Color;

namespace Desktop.UI;

/// <summary>Draws a text label in its rectangle, aligned, broken into lines, with its shadow or outline if it has one.</summary>
internal sealed class TextPainter(TextRenderer renderer)
{
    private readonly ConditionalWeakTable<Text, TextLines> _layouts = new();

    /// <param name="r">the label's rectangle in the current local frame (y down)</param>
    public void Draw(Text text, Rectangle r)
    {
        if (string.IsNullOrEmpty(text.text) || text.fontSize <= 0f)
            return;
        var layout = _layouts.GetValue(text, static _ => new TextLines()).For(text, r.Width, renderer);
        var color = text.drawColor;
        if (text.GetComponent<Shadow>() is { isActiveAndEnabled: true } shadow)
        {
            var shade = shadow.effectColor with { a = shadow.effectColor.a * color.a };
            var offset = new Vector2(shadow.effectDistance.X, -shadow.effectDistance.Y);
            DrawLines(text, layout, r, offset, shade);
            if (shadow.outline)
            {
                DrawLines(text, layout, r, -offset, shade);
                DrawLines(text, layout, r, new Vector2(offset.X, -offset.Y), shade);
                DrawLines(text, layout, r, new Vector2(-offset.X, offset.Y), shade);
            }
        }
        DrawLines(text, layout, r, Vector2.Zero, color);
    }

    private void DrawLines(Text text, TextLines layout, Rectangle r, Vector2 offset, Color color)
    {
        float size = text.fontSize;
        float step = size * text.lineSpacing;
        var lines = layout.lines;
        float block = step * (lines.Count - 1) + size;
        float y = r.Y + offset.Y + Vertical(text.alignment) * (r.Height - block);
        float across = Horizontal(text.alignment);
        for (int i = 0; i < lines.Count; i++)
        {
            float x = r.X + offset.X + across * (r.Width - layout.widths[i]);
            renderer.Draw(lines[i], new Vector2(x, y + step * i), size, color);
        }
    }

    // 0 at the left or top, 0.5 in the middle, 1 at the right or bottom.
    private static float Horizontal(TextAnchor anchor) => (int)anchor % 3 * 0.5f;

    private static float Vertical(TextAnchor anchor) => (int)anchor / 3 * 0.5f;
}
