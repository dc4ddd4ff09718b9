using System.Numerics;
using Platform.Rendering;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// Draws this frame's overlays over the scene, each as a few hundred flat triangles: on software GL a
/// full-screen shader per overlay would cost more than the scene behind it.
/// </summary>
internal sealed class OverlayPainter
{
    // How far in each look reaches at "_Scale" 1, on the screen ellipse (1 = the middle of an edge).
    private const float BloodInnermost = 0.55f;
    private const float DarknessInnermost = 0.12f;
    private const float FrostInnermost = 0.5f;
    private const float FrostCrystalsReach = 0.85f;
    private const float SpeedInnermost = 0.3f;
    // Speed lines jump to new places this often, so they seem to rush past.
    private const float SpeedFlickersPerSecond = 18f;
    private const uint FrostSeed = 0xF205Eu;

    private static readonly Color _frostEdge = new(0.93f, 0.97f, 1f);

    private readonly List<OverlayDraw> _draws = new();
    private readonly ScreenTriangles _triangles = new();

    public void Draw(RenderWorld world, int width, int height, float seconds)
    {
        OverlayPass.Collect(world, _draws);
        if (_draws.Count == 0)
            return;
        var size = new Vector2(width, height);
        _triangles.Clear();
        foreach (var draw in _draws)
            Shape(_triangles, draw, size, seconds);
        _triangles.Draw();
    }

    /// <summary>The triangles of one overlay, added to <paramref name="triangles"/>.</summary>
    public static void Shape(ScreenTriangles triangles, in OverlayDraw draw, Vector2 size, float seconds)
    {
        var color = Faded(draw.tint, draw.alpha);
        switch (draw.style)
        {
            case OverlayStyle.SpeedLines:
                uint slot = (uint)MathF.Floor(seconds * SpeedFlickersPerSecond);
                OverlayShapes.Streaks(triangles, size, 56, slot, draw.scale, SpeedInnermost, 0.006f, color);
                break;
            case OverlayStyle.BloodVignette:
                OverlayShapes.Vignette(triangles, size, Inner(BloodInnermost, draw.scale), color, 0.55f);
                break;
            case OverlayStyle.LowVision:
                OverlayShapes.Vignette(triangles, size, Inner(DarknessInnermost, draw.scale), color, 0.92f);
                break;
            case OverlayStyle.Frost:
                OverlayShapes.Vignette(triangles, size, Inner(FrostInnermost, draw.scale), color, 0.7f);
                // Short, close-set crystals along the rim, still while the ice holds.
                OverlayShapes.Streaks(triangles, size, 110, FrostSeed, draw.scale, FrostCrystalsReach, 0.01f, Faded(_frostEdge, draw.alpha));
                break;
        }
    }

    // A reach of 0 keeps the ring's inner edge just beyond the corners; 1 brings it to the style's innermost.
    private static float Inner(float innermost, float scale) => 1.45f + (innermost - 1.45f) * scale;

    private static RlColor Faded(Color tint, float alpha) => (tint with { a = alpha }).ToRaylib();
}
