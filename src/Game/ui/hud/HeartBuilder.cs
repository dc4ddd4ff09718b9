using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>The heart top left with the health number as its first child.</summary>
public static class HeartBuilder
{
    public static GameObject Build(RectTransform safe)
    {
        // Pivoted at its centre, so the pulse swells in place.
        var heart = RectTransform.Create("Heart", safe);
        heart.anchorMin = heart.anchorMax = new Vector2(0f, 1f);
        heart.anchoredPosition = new Vector2(72f, -62f);
        heart.sizeDelta = new Vector2(96f, 88f);
        var number = MenuWidgets.Fill(heart, "Health");
        MenuWidgets.Label(number, "", MenuStyle.HeadingSize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        HudReadability.Outline(number);
        MenuWidgets.Picture(heart, HudReadability.EdgedHeart(MenuStyle.palette.heart), Color.white);
        return heart.gameObject;
    }
}
