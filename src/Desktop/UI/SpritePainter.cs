using System.Numerics;
using Platform.UI;
using Raylib_cs;

namespace Desktop.UI;

/// <summary>
/// Draws the generated sprite shapes into a rectangle of the current local frame (y down). Outlines are
/// built in one reused buffer, so drawing allocates nothing.
/// </summary>
internal sealed class SpritePainter
{
    private const int CurveSteps = 48;
    private const int CornerSegments = 10;

    /// <summary>A rounded layer's corner radius as a share of its shorter side.</summary>
    private const float LayerCornerShare = 0.3f;

    private readonly Vector2[] _points = new Vector2[2 * CurveSteps + 4];

    public void Draw(Sprite? sprite, Rectangle r, Color color)
    {
        if (sprite?.layers is { } layers)
        {
            DrawLayers(layers, r, color);
            return;
        }
        DrawShape(sprite?.shape ?? SpriteShape.Rectangle, sprite?.cornerRadius ?? 0f, sprite?.thickness ?? 0f, r, color);
    }

    private void DrawShape(SpriteShape shape, float cornerRadius, float thickness, Rectangle r, Color color)
    {
        switch (shape)
        {
            case SpriteShape.RoundedRectangle:
                Raylib.DrawRectangleRounded(r, Roundness(cornerRadius, r), CornerSegments, color);
                break;
            case SpriteShape.Circle:
                Fan(Ellipse(r, 0f, MathF.Tau), color);
                break;
            case SpriteShape.Ring:
                Ring(r, thickness, 0f, MathF.Tau, color);
                break;
            case SpriteShape.Star:
                Fan(Star(r), color);
                break;
            case SpriteShape.Heart:
                Fan(Heart(r), color);
                break;
            case SpriteShape.Lock:
                Lock(r, color);
                break;
            case SpriteShape.Arrow:
                Arrow(r, color);
                break;
            case SpriteShape.Blade:
                Blade(r, color);
                break;
            case SpriteShape.Dome:
                Fan(Dome(r), color);
                break;
            case SpriteShape.Diamond:
                Fan(Diamond(r), color);
                break;
            case SpriteShape.Triangle:
                Raylib.DrawTriangle(new Vector2(r.X + r.Width * 0.5f, r.Y), new Vector2(r.X, r.Y + r.Height), new Vector2(r.X + r.Width, r.Y + r.Height), color);
                break;
            default:
                Raylib.DrawRectangleRec(r, color);
                break;
        }
    }

    // Each layer in its share of the rectangle, tinted as the whole sprite is, turned about its own centre.
    private void DrawLayers(IReadOnlyList<SpriteLayer> layers, Rectangle r, Color tint)
    {
        for (int i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var size = new Vector2(r.Width, r.Height) * layer.size;
            var centre = new Vector2(r.X + r.Width * layer.centre.X, r.Y + r.Height * layer.centre.Y);
            var part = new Rectangle(centre - size * 0.5f, size);
            bool turned = layer.turn != 0f;
            if (turned)
            {
                Rlgl.PushMatrix();
                Rlgl.Translatef(centre.X, centre.Y, 0f);
                Rlgl.Rotatef(layer.turn, 0f, 0f, 1f);
                Rlgl.Translatef(-centre.X, -centre.Y, 0f);
            }
            DrawShape(layer.shape, LayerCornerShare * MathF.Min(size.X, size.Y), layer.thickness, part, Tinted(layer.color, tint));
            if (turned)
                Rlgl.PopMatrix();
        }
    }

    private static Color Tinted(Platform.Rendering.Color color, Color tint) => new(
        (byte)(color.r * tint.R), (byte)(color.g * tint.G), (byte)(color.b * tint.B), (byte)(color.a * tint.A));

    /// <summary>A pie of the rectangle from <paramref name="start"/> through <paramref name="sweep"/> radians (clockwise on screen).</summary>
    public void Pie(Rectangle r, bool round, float start, float sweep, Color color)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        var half = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        int steps = 2 * CurveSteps;
        _points[0] = centre;
        for (int i = 0; i <= steps; i++)
        {
            float angle = start + sweep * i / steps;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _points[i + 1] = centre + (round ? way * half : way * EdgeDistance(way, half));
        }
        Raylib.DrawTriangleFan(_points, steps + 2, color);
    }

    // raylib rounds by a share of half the shorter side.
    private static float Roundness(float cornerRadius, Rectangle r)
    {
        float shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * cornerRadius / shorter, 0f, 1f);
    }

    // How far from the centre, along a unit direction, the rectangle's edge lies.
    private static float EdgeDistance(Vector2 way, Vector2 half)
    {
        float x = MathF.Abs(way.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(way.X);
        float y = MathF.Abs(way.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(way.Y);
        return MathF.Min(x, y);
    }

    private void Fan(int count, Color color) => Raylib.DrawTriangleFan(_points, count, color);

    // A fan: the centre, then the outline, closed.
    private int Ellipse(Rectangle r, float start, float sweep)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        var half = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        _points[0] = centre;
        for (int i = 0; i <= CurveSteps; i++)
        {
            float angle = start + sweep * i / CurveSteps;
            _points[i + 1] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half;
        }
        return CurveSteps + 2;
    }

    private void Ring(Rectangle r, float thickness, float start, float sweep, Color color)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        var outer = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        var inner = outer * (1f - Math.Clamp(thickness, 0.01f, 1f));
        for (int i = 0; i <= CurveSteps; i++)
        {
            float angle = start + sweep * i / CurveSteps;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            _points[2 * i] = centre + way * outer;
            _points[2 * i + 1] = centre + way * inner;
        }
        Raylib.DrawTriangleStrip(_points, 2 * CurveSteps + 2, color);
    }

    // Five points, the first straight up; the inner corners at 40 % of the radius.
    private int Star(Rectangle r)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.52f);
        var half = new Vector2(r.Width * 0.5f, r.Height * 0.5f);
        _points[0] = centre;
        for (int i = 0; i <= 10; i++)
        {
            float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            float reach = i % 2 == 0 ? 1f : 0.4f;
            _points[i + 1] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half * reach;
        }
        return 12;
    }

    // The classic heart curve, fitted to the rectangle; it is star-shaped about its middle, so a fan fills it.
    private int Heart(Rectangle r)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.45f);
        _points[0] = centre;
        for (int i = 0; i <= CurveSteps; i++)
        {
            float t = MathF.Tau * i / CurveSteps;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // The curve spans x −16..16 and y −17..12 (up); map it onto the rectangle, y down.
            _points[i + 1] = new Vector2(r.X + (x + 16f) / 32f * r.Width, r.Y + (12f - y) / 29f * r.Height);
        }
        return CurveSteps + 2;
    }

    // The upper half of the ellipse whose middle is the rectangle's bottom edge.
    private int Dome(Rectangle r)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height);
        var half = new Vector2(r.Width * 0.5f, r.Height);
        _points[0] = centre;
        for (int i = 0; i <= CurveSteps; i++)
        {
            float angle = MathF.PI + MathF.PI * i / CurveSteps;
            _points[i + 1] = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * half;
        }
        return CurveSteps + 2;
    }

    private int Diamond(Rectangle r)
    {
        var centre = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        _points[0] = centre;
        _points[1] = new Vector2(centre.X, r.Y);
        _points[2] = new Vector2(r.X, centre.Y);
        _points[3] = new Vector2(centre.X, r.Y + r.Height);
        _points[4] = new Vector2(r.X + r.Width, centre.Y);
        _points[5] = _points[1];
        return 6;
    }

    private void Lock(Rectangle r, Color color)
    {
        var body = new Rectangle(r.X, r.Y + r.Height * 0.42f, r.Width, r.Height * 0.58f);
        var shackle = new Rectangle(r.X + r.Width * 0.18f, r.Y, r.Width * 0.64f, r.Height * 0.84f);
        // The upper half of a ring whose middle is the body's top edge.
        Ring(shackle, 0.3f, MathF.PI, MathF.PI, color);
        Raylib.DrawRectangleRounded(body, 0.3f, CornerSegments, color);
        var hole = new Color((byte)(color.R * 0.3f), (byte)(color.G * 0.3f), (byte)(color.B * 0.3f), color.A);
        float holeSize = r.Width * 0.16f;
        var holeCentre = new Vector2(r.X + r.Width * 0.5f, body.Y + body.Height * 0.42f);
        Fan(Ellipse(new Rectangle(holeCentre.X - holeSize * 0.5f, holeCentre.Y - holeSize * 0.5f, holeSize, holeSize), 0f, MathF.Tau), hole);
        Raylib.DrawRectangleRec(new Rectangle(holeCentre.X - holeSize * 0.2f, holeCentre.Y, holeSize * 0.4f, body.Height * 0.3f), hole);
    }

    // A head over the top 55 % and a shaft a third as wide below it.
    private static void Arrow(Rectangle r, Color color)
    {
        float neck = r.Y + r.Height * 0.55f;
        Raylib.DrawTriangle(new Vector2(r.X + r.Width * 0.5f, r.Y), new Vector2(r.X, neck), new Vector2(r.X + r.Width, neck), color);
        Raylib.DrawRectangleRec(new Rectangle(r.X + r.Width * 0.33f, neck, r.Width * 0.34f, r.Height * 0.45f), color);
    }

    // Blade down to 62 % with its point over the top fifth, the guard across, the grip and pommel below.
    private void Blade(Rectangle r, Color color)
    {
        float Across(float share) => r.X + r.Width * share;
        float Down(float share) => r.Y + r.Height * share;
        Raylib.DrawTriangle(new Vector2(Across(0.5f), r.Y), new Vector2(Across(0.38f), Down(0.2f)), new Vector2(Across(0.62f), Down(0.2f)), color);
        Raylib.DrawRectangleRec(new Rectangle(Across(0.38f), Down(0.2f), r.Width * 0.24f, r.Height * 0.42f), color);
        Raylib.DrawRectangleRounded(new Rectangle(Across(0.14f), Down(0.62f), r.Width * 0.72f, r.Height * 0.08f), 0.5f, CornerSegments, color);
        Raylib.DrawRectangleRec(new Rectangle(Across(0.43f), Down(0.7f), r.Width * 0.14f, r.Height * 0.2f), color);
        float pommel = r.Width * 0.16f;
        Fan(Ellipse(new Rectangle(Across(0.5f) - pommel * 0.5f, Down(0.9f), pommel, pommel * 0.6f), 0f, MathF.Tau), color);
    }
}
