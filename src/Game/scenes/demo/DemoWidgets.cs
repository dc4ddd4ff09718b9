using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>Small widget factories for the demo's HUD. Sizes are canvas units, pixels at 1280 × 720.</summary>
public static class DemoWidgets
{
    public static readonly Color Ink = new(0.94f, 0.95f, 0.97f);
    public static readonly Color Muted = new(0.66f, 0.7f, 0.78f);
    public static readonly Color Accent = new(1f, 0.8f, 0.36f);
    public static readonly Color Well = new(0f, 0f, 0f, 0.35f);

    /// <summary>Rounded a little, to suit small widgets.</summary>
    public static readonly Sprite Rounded = new("demo-rounded", SpriteShape.RoundedRectangle, Color.white, 6f);

    /// <summary>A widget of <paramref name="height"/> for a layout group to place and widen.</summary>
    public static RectTransform Row(RectTransform parent, string name, float height)
    {
        var row = RectTransform.Create(name, parent);
        row.sizeDelta = new Vector2(0f, height);
        return row;
    }

    /// <summary>A widget over part of its parent: anchors as fractions of it, then corner offsets in units.</summary>
    public static RectTransform Area(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        var area = RectTransform.Create(name, parent);
        area.anchorMin = anchorMin;
        area.anchorMax = anchorMax;
        area.sizeDelta = Vector2.Zero;
        area.offsetMin = offsetMin;
        area.offsetMax = offsetMax;
        return area;
    }

    /// <summary>A one-line text that lets the pointer through.</summary>
    public static Text Label(RectTransform widget, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = widget.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.wrap = false;
        label.raycastTarget = false;
        return label;
    }

    public static Image Picture(RectTransform widget, Sprite? sprite, Color color, bool takesPointer = false)
    {
        var image = widget.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = takesPointer;
        return image;
    }

    public static Button Button(RectTransform parent, string caption, float height, Color face)
    {
        var widget = Row(parent, caption, height);
        Picture(widget, Rounded, face, takesPointer: true);
        Label(Area(widget, "Caption", Vector2.Zero, Vector2.One), caption, 19f, Ink, TextAnchor.MiddleCenter);
        return widget.gameObject.AddComponent<Button>();
    }

    /// <summary>A horizontal slider 0..1: a track to press or drag on, a fill up to the value, a round handle.</summary>
    public static Slider Slider(RectTransform parent, string name, float height)
    {
        var widget = Row(parent, name, height);
        Picture(widget, Rounded, Well, takesPointer: true);
        // The fill ends under the handle's centre: both travel the track less half a handle at each end.
        float inset = height * 0.5f;
        var fillArea = Area(widget, "Fill area", Vector2.Zero, Vector2.One, new Vector2(inset, 6f), new Vector2(-inset, -6f));
        var fill = Area(fillArea, "Fill", Vector2.Zero, Vector2.One);
        Picture(fill, Rounded, Accent);
        var handleArea = Area(widget, "Handle area", Vector2.Zero, Vector2.One, new Vector2(inset, 0f), new Vector2(-inset, 0f));
        var handle = RectTransform.Create("Handle", handleArea);
        handle.sizeDelta = new Vector2(height, 0f);
        var knob = Picture(handle, Sprites.circle, Ink);
        var slider = widget.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.targetGraphic = knob;
        return slider;
    }
}
