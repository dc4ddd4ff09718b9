using System.Numerics;
using Platform.UI;
using Raylib_cs;
using Rect = Platform.UI.Rect;

namespace Desktop.UI;

/// <summary>
/// Draws in a widget's own space. Widgets live in screen space with y up; raylib draws with y down from
/// the window's top. Inside a frame, local coordinates run with y down from the widget's pivot, so text
/// and shapes come out upright whatever the widget's scale and turn.
/// </summary>
internal static unsafe class LocalFrame
{
    private static readonly Matrix3x2 _flipY = new(1f, 0f, 0f, -1f, 0f, 0f);

    /// <summary>The widget's rectangle in its y-down local frame.</summary>
    public static Rectangle RectOf(in Placement placement)
    {
        var r = placement.rect;
        return new Rectangle(r.xMin, -r.yMax, r.width, r.height);
    }

    /// <summary>From the widget's y-down local frame to window pixels.</summary>
    public static Matrix3x2 ToWindow(in Placement placement, float windowHeight) =>
        _flipY * placement.toScreen * new Matrix3x2(1f, 0f, 0f, -1f, 0f, windowHeight);

    /// <summary>Makes raylib draw in the frame until <see cref="End"/>.</summary>
    public static void Begin(in Matrix3x2 toWindow)
    {
        // rlgl takes column-major 4 × 4 matrices: the images of x and y, then the translation.
        float* m = stackalloc float[16]
        {
            toWindow.M11, toWindow.M12, 0f, 0f,
            toWindow.M21, toWindow.M22, 0f, 0f,
            0f, 0f, 1f, 0f,
            toWindow.M31, toWindow.M32, 0f, 1f,
        };
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(m);
    }

    public static void End() => Rlgl.PopMatrix();

    /// <summary>The window rectangle that holds a local rectangle, for clipping.</summary>
    public static Rect WindowBounds(Rectangle local, in Matrix3x2 toWindow)
    {
        var a = Vector2.Transform(new Vector2(local.X, local.Y), toWindow);
        var b = Vector2.Transform(new Vector2(local.X + local.Width, local.Y + local.Height), toWindow);
        var c = Vector2.Transform(new Vector2(local.X, local.Y + local.Height), toWindow);
        var d = Vector2.Transform(new Vector2(local.X + local.Width, local.Y), toWindow);
        return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
