using System.Numerics;
using Platform.Rendering;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// The refused-stamina effect of one bar: it swells, shakes and settles over 0.45 s while its pictures
/// flash red and return to their own colours.
/// </summary>
public static class StaminaAnimation
{
    private const float StepSeconds = 0.15f;
    private static readonly Vector3 _swollen = new(1.2f, 1.2f, 1f);

    /// <summary>The effect as a sequence that plays from the tweens' next step.</summary>
    public static Sequence StartAnimation(RectTransform sliderUI, Image image1, Image image2)
    {
        var colour1 = image1.color;
        var colour2 = image2.color;
        var bar = sliderUI.transform;
        var settle = Tweens.Sequence()
            .Append(bar.DOShakePosition(StepSeconds, new Vector3(10f, 10f, 0f), 10, 90f, fadeOut: true))
            .Append(bar.DOScale(Vector3.One, StepSeconds).SetEase(Ease.OutBounce));
        return Tweens.Sequence()
            .Append(bar.DOScale(_swollen, StepSeconds).SetEase(Ease.OutBounce))
            .Append(settle)
            .Join(Flash(image1, colour1))
            .Join(Flash(image2, colour2));
    }

    // The way back is its own tween, outside the sequence, started when the red is reached.
    private static Tween Flash(Image image, Color colour) =>
        image.DOColor(MenuStyle.palette.staminaShort, StepSeconds).OnComplete(() => image.DOColor(colour, StepSeconds));
}
