using System.Numerics;
using Platform.UI;

/// <summary>A horizontal slider 0..1 on an existing widget: a track, a fill up to the value and a round handle.</summary>
public static class MenuSlider
{
    /// <param name="handleSize">Width of the round handle, canvas units.</param>
    public static Slider Build(RectTransform widget, float handleSize = 28f)
    {
        MenuWidgets.Picture(widget, MenuStyle.ButtonSprite, MenuStyle.Well, takesPointer: true);
        // The fill ends under the handle's centre: both keep half a handle clear of each end.
        float inset = handleSize * 0.5f;
        float rim = handleSize * 0.25f;
        var fill = MenuWidgets.Fill(MenuWidgets.Area(widget, "Fill area", Vector2.Zero, Vector2.One, new Vector2(inset, rim), new Vector2(-inset, -rim)), "Fill");
        MenuWidgets.Picture(fill, MenuStyle.ButtonSprite, MenuStyle.Accent);
        var handleArea = MenuWidgets.Area(widget, "Handle area", Vector2.Zero, Vector2.One, new Vector2(inset, 0f), new Vector2(-inset, 0f));
        var handle = RectTransform.Create("Handle", handleArea);
        handle.sizeDelta = new Vector2(handleSize, 0f);
        var knob = MenuWidgets.Picture(handle, Sprites.circle, MenuStyle.Ink);
        var slider = widget.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = knob;
        return slider;
    }
}
