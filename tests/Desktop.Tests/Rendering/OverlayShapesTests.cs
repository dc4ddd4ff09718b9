/*
 * Checks rules that every overlay style shares, by having OverlayPainter.Shape fill a triangle
 * list and measuring the corners, without drawing. Reach does the measuring and the test compares
 * its results for two scales.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class OverlayShapesTests
{
    private static readonly Vector2 _screen = new(1280f, 720f);

    /// <summary>
    /// Built from the enum, so a newly added style is tested without a change here.
    /// </summary>
    public static TheoryData<OverlayStyle> Styles => new(Enum.GetValues<OverlayStyle>());

    [Theory]
    [MemberData(nameof(Styles))]
    public void A_larger_scale_reaches_further_in_and_alpha_caps_every_corner(OverlayStyle style)
    {
        float little = Reach(style, scale: 0.2f, alpha: 0.6f, out byte mostAlpha);
        float much = Reach(style, scale: 1f, alpha: 0.6f, out _);

        // A smaller reach is nearer the centre, so the larger scale must give the smaller number.
        Assert.True(much < little, $"{style}: scale 1 reaches {much}, scale 0.2 reaches {little}");
        // The cap for 0.6 is 0.6 × 255 = 153.
        Assert.True(mostAlpha <= (byte)MathF.Round(0.6f * 255f), $"{style}: a corner has alpha {mostAlpha}");
    }

    // How close to the centre (on the screen ellipse, 1 = mid-edge) anything visible comes.
    private static float Reach(OverlayStyle style, float scale, float alpha, out byte mostAlpha)
    {
        var triangles = new ScreenTriangles();
        OverlayPainter.Shape(triangles, new OverlayDraw(style, Color.white, alpha, scale), _screen, seconds: 1f);
        // Without this check an empty list would leave the nearest distance at its starting value
        // and the alpha at 0, hiding the cause.
        Assert.True(triangles.count > 0 && triangles.count % 3 == 0);
        float nearest = float.MaxValue;
        mostAlpha = 0;
        for (int i = 0; i < triangles.count; i++)
        {
            // Dividing by half the screen makes the distance independent of its shape: the middle
            // of the right edge, (1280, 360), gives (1, 0) with length 1, and a screen corner
            // gives about 1.41.
            var offset = (triangles.points[i] - _screen * 0.5f) / (_screen * 0.5f);
            nearest = MathF.Min(nearest, offset.Length());
            mostAlpha = Math.Max(mostAlpha, triangles.colors[i].A);
        }
        return nearest;
    }
}
