using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>The plates, rims and outlines that keep the HUD readable over any ground, as the UI look sets them.</summary>
public static class HudReadability
{
    private static HudLegibility look => UiLook.current.hud!;

    /// <summary>An outline round the widget's text.</summary>
    public static void Outline(RectTransform widget)
    {
        var shadow = widget.gameObject.AddComponent<Shadow>();
        shadow.effectColor = look.textOutline;
        shadow.effectDistance = new Vector2(look.outlineWidth, -look.outlineWidth);
        shadow.outline = true;
    }

    /// <summary>A dark see-through plate over the whole widget, under what it holds.</summary>
    public static Image Plate(RectTransform widget) => MenuWidgets.Picture(widget, MenuStyle.CardSprite, look.plate);

    /// <summary>
    /// A gauge's track inside <paramref name="widget"/>: a light rim all round, then the dark track inset by the
    /// rim's width, which is returned so the fill can go inside it.
    /// </summary>
    public static (RectTransform track, Image background) RimmedTrack(RectTransform widget)
    {
        MenuWidgets.Picture(widget, MenuStyle.ButtonSprite, look.rim);
        var inset = new Vector2(look.rimWidth);
        var track = MenuWidgets.Area(widget, "Track", Vector2.Zero, Vector2.One, inset, -inset);
        return (track, MenuWidgets.Picture(track, MenuStyle.ButtonSprite, MenuStyle.Dim));
    }

    /// <summary>A heart with a dark edge, so it keeps its shape over red lava and white snow.</summary>
    public static Sprite EdgedHeart(Color heart) => new("hud-heart", SpriteShape.Heart, Color.white, layers:
    [
        new SpriteLayer(SpriteShape.Heart, look.textOutline, new Vector2(0.5f), Vector2.One),
        new SpriteLayer(SpriteShape.Heart, heart, new Vector2(0.5f, 0.49f), new Vector2(0.86f)),
    ]);
}
