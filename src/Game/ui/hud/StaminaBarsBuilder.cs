using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>Two stamina bars top centre, mirrored: each fills outward from the middle of the screen.</summary>
public static class StaminaBarsBuilder
{
    private static readonly Vector2 _size = new(300f, 22f);
    private const float Gap = 8f;
    private const float Top = -36f;

    public static void Build(RectTransform safe, GameUIController ui)
    {
        (ui.leftSlider, ui.backgroundLeft, ui.fillLeft) = Bar(safe, "Stamina left", -1f, SliderDirection.RightToLeft);
        (ui.rightSlider, ui.backgroundRight, ui.fillRight) = Bar(safe, "Stamina right", 1f, SliderDirection.LeftToRight);
    }

    // side −1 lies left of the centre, +1 right of it; each is pivoted at its middle so it swells in place.
    private static (Slider, Image, Image) Bar(RectTransform safe, string name, float side, SliderDirection direction)
    {
        var bar = RectTransform.Create(name, safe);
        bar.anchorMin = bar.anchorMax = new Vector2(0.5f, 1f);
        bar.sizeDelta = _size;
        bar.anchoredPosition = new Vector2(side * (Gap + _size.X * 0.5f), Top);
        var (track, background) = HudReadability.RimmedTrack(bar);
        var fill = MenuWidgets.Area(track, "Fill", Vector2.Zero, Vector2.One, new Vector2(3f), new Vector2(-3f));
        var fillImage = MenuWidgets.Picture(fill, MenuStyle.ButtonSprite, MenuStyle.palette.stamina);
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.direction = direction;
        slider.fillRect = fill;
        return (slider, background, fillImage);
    }
}
