using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>The heart top left with the health number as its first child.</summary>
public static class HeartBuilder
{
    private static readonly Color _heart = new(0.86f, 0.16f, 0.2f);

    public static GameObject Build(RectTransform safe)
    {
        // Pivoted at its centre, so the pulse swells in place.
        var heart = RectTransform.Create("Heart", safe);
        heart.anchorMin = heart.anchorMax = new Vector2(0f, 1f);
        heart.anchoredPosition = new Vector2(72f, -62f);
        heart.sizeDelta = new Vector2(96f, 88f);
        var number = MenuWidgets.Fill(heart, "Health");
        MenuWidgets.Label(number, "", MenuStyle.HeadingSize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        number.gameObject.AddComponent<Shadow>();
        MenuWidgets.Picture(heart, Sprites.heart, _heart);
        return heart.gameObject;
    }
}
