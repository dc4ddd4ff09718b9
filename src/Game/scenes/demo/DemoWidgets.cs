using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>The demo HUD's widgets: the menus' builders and look, with the demo's smaller sizes.</summary>
public static class DemoWidgets
{
    public static readonly Color Ink = MenuStyle.Ink;
    public static readonly Color Muted = MenuStyle.Muted;
    public static readonly Color Accent = MenuStyle.Accent;
    public static readonly Color Well = MenuStyle.Well;

    /// <summary>Rounded a little, to suit small widgets.</summary>
    public static readonly Sprite Rounded = new("demo-rounded", SpriteShape.RoundedRectangle, Color.white, 6f);

    private const float CaptionSize = 19f;

    public static RectTransform Row(RectTransform parent, string name, float height) => MenuWidgets.Row(parent, name, height);

    public static RectTransform Area(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 offsetMin = default, Vector2 offsetMax = default) => MenuWidgets.Area(parent, name, anchorMin, anchorMax, offsetMin, offsetMax);

    public static Text Label(RectTransform widget, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft) =>
        MenuWidgets.Label(widget, text, size, color, alignment);

    public static Image Picture(RectTransform widget, Sprite? sprite, Color color, bool takesPointer = false) =>
        MenuWidgets.Picture(widget, sprite, color, takesPointer);

    /// <summary>A button of <paramref name="height"/> for a layout group to place.</summary>
    public static Button Button(RectTransform parent, string caption, float height, Color face) =>
        MenuWidgets.Button(Row(parent, caption, height), caption, face, CaptionSize);

    /// <summary>A slider of <paramref name="height"/> for a layout group to place; its handle is as wide as it is tall.</summary>
    public static Slider Slider(RectTransform parent, string name, float height) => MenuSlider.Build(Row(parent, name, height), height);
}
