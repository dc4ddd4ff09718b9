/*
 * Starts and stops tweens on widget properties, as extension methods over the shared Tweens
 * engine. Each start method wraps its widget in a ValueAccess holding a getter and a setter, then
 * passes that to Tweens.Start with an interpolation, the end value, the duration and the widget
 * again as the tween's target. The accessors are static lambdas, so they capture nothing; they
 * cast the object they are handed, and that cast must match the type the method extends.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Tweening;

namespace Platform.UI;

/// <summary>
/// Tweens of widgets. A rectangle's tweens have the rectangle as target, a graphic's the graphic, so
/// <c>DOKill</c> on either stops only its own (its transform's scale and shake tweens are the transform's).
/// </summary>
public static class WidgetTweens
{
    /// <summary>
    /// Blends alpha along with the colour channels and does not clamp t: going from 0 to 1, t = 1.1
    /// gives 1.1.
    /// </summary>
    private static readonly Func<Color, Color, float, Color> _colorLerp = static (a, b, t) => new Color(
        a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    public static Tween DOSizeDelta(this RectTransform widget, Vector2 end, float duration) =>
        Tweens.Start(new ValueAccess<Vector2>(widget,
                static w => ((RectTransform)w).sizeDelta,
                static (w, v) => ((RectTransform)w).sizeDelta = v),
            Interpolation.Vector2, end, duration, widget);

    public static Tween DOAnchorPos(this RectTransform widget, Vector2 end, float duration) =>
        Tweens.Start(new ValueAccess<Vector2>(widget,
                static w => ((RectTransform)w).anchoredPosition,
                static (w, v) => ((RectTransform)w).anchoredPosition = v),
            Interpolation.Vector2, end, duration, widget);

    /// <summary>
    /// Writes all four channels, alpha included, so it competes with a DOFade running on the same
    /// graphic.
    /// </summary>
    public static Tween DOColor(this Graphic graphic, Color end, float duration) =>
        Tweens.Start(new ValueAccess<Color>(graphic,
                static g => ((Graphic)g).color,
                static (g, c) => ((Graphic)g).color = c),
            _colorLerp, end, duration, graphic);

    /// <summary>Tweens only the opacity, leaving the colour as it is.</summary>
    public static Tween DOFade(this Graphic graphic, float endAlpha, float duration) =>
        Tweens.Start(new ValueAccess<float>(graphic,
                static g => ((Graphic)g).color.a,
                static (g, a) => ((Graphic)g).color.a = a),
            Interpolation.Float, endAlpha, duration, graphic);

    public static Tween DOFillAmount(this Image image, float end, float duration) =>
        Tweens.Start(new ValueAccess<float>(image,
                static i => ((Image)i).fillAmount,
                static (i, f) => ((Image)i).fillAmount = f),
            Interpolation.Float, end, duration, image);

    /// <summary>
    /// Size and position tweens share this target, so one call covers both.
    /// </summary>
    public static int DOKill(this RectTransform widget, bool complete = false) => Tweens.Kill(widget, complete);

    public static int DOKill(this Graphic graphic, bool complete = false) => Tweens.Kill(graphic, complete);
}
