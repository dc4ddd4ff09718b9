using System.Numerics;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// The shapes overlays are drawn from, on ellipses fitted to the screen: 1 touches the middle of each
/// edge, about 1.41 the corners. A vignette is a ring shading in from beyond the corners to an inner
/// ellipse; streaks are thin wedges pointing at the centre.
/// </summary>
internal static class OverlayShapes
{
    /// <summary>Beyond the corners, so every ring and streak starts off the screen.</summary>
    public const float Outside = 1.5f;

    private const int RingSegments = 64;

    /// <summary>
    /// A ring from <see cref="Outside"/> (the colour's full alpha) in to <paramref name="inner"/> (transparent),
    /// with <paramref name="middleShare"/> of the alpha halfway: higher makes a harder edge.
    /// </summary>
    public static void Vignette(ScreenTriangles triangles, Vector2 size, float inner, RlColor color, float middleShare)
    {
        var clear = color with { A = 0 };
        var half = color with { A = (byte)(color.A * middleShare) };
        float middle = inner + (Outside - inner) * 0.5f;
        for (int i = 0; i < RingSegments; i++)
        {
            float from = i * 2f * MathF.PI / RingSegments;
            float to = (i + 1) * 2f * MathF.PI / RingSegments;
            triangles.AddQuad(
                OnEllipse(size, from, Outside), color, OnEllipse(size, to, Outside), color,
                OnEllipse(size, to, middle), half, OnEllipse(size, from, middle), half);
            triangles.AddQuad(
                OnEllipse(size, from, middle), half, OnEllipse(size, to, middle), half,
                OnEllipse(size, to, inner), clear, OnEllipse(size, from, inner), clear);
        }
    }

    /// <summary>
    /// <paramref name="count"/> wedges from <see cref="Outside"/> towards the centre, each reaching between
    /// <paramref name="reach"/> of the way to <paramref name="innermost"/> and half that, placed by <paramref name="seed"/>.
    /// </summary>
    public static void Streaks(ScreenTriangles triangles, Vector2 size, int count, uint seed, float reach, float innermost, float widthRadians, RlColor color)
    {
        var clear = color with { A = 0 };
        for (int i = 0; i < count; i++)
        {
            uint bits = SeedHash.Mix(seed, (uint)i);
            float angle = (i + SeedHash.ToUnit(bits)) * 2f * MathF.PI / count;
            float share = reach * (0.5f + 0.5f * SeedHash.ToUnit(SeedHash.Mix(bits, 1u)));
            float tip = Outside + (innermost - Outside) * share;
            triangles.Add(OnEllipse(size, angle - widthRadians, Outside), color);
            triangles.Add(OnEllipse(size, angle + widthRadians, Outside), color);
            triangles.Add(OnEllipse(size, angle, tip), clear);
        }
    }

    /// <summary>The point at <paramref name="angle"/> on the ellipse of <paramref name="radius"/> about the screen's centre.</summary>
    public static Vector2 OnEllipse(Vector2 size, float angle, float radius) =>
        size * 0.5f + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * (0.5f * radius);
}
