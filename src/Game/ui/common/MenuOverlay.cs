using System.Numerics;
using Platform.UI;

/// <summary>
/// A panel in front of everything else: a dimmed backdrop that takes every press (so nothing behind it
/// can be pressed or focused) and a card in the middle, with a title and a close button at its top.
/// Built hidden.
/// </summary>
public static class MenuOverlay
{
    public const float TitleHeight = 64f;

    public static (MenuPanel panel, RectTransform card) Build(RectTransform parent, string name, Vector2 cardSize, string title)
    {
        var root = MenuWidgets.Fill(parent, name);
        MenuWidgets.Picture(root, null, MenuStyle.Dim, takesPointer: true);
        var card = MenuWidgets.Box(root, "Card", new Vector2(0.5f), Vector2.Zero, cardSize);
        MenuWidgets.Card(card, MenuStyle.Card);
        var heading = MenuWidgets.Area(card, "Title", new Vector2(0f, 1f), Vector2.One, new Vector2(28f, -TitleHeight), new Vector2(-80f, 0f));
        MenuWidgets.Label(heading, title, MenuStyle.HeadingSize, MenuStyle.Accent);
        var panel = root.gameObject.AddComponent<MenuPanel>();
        panel.animated = card.transform;
        var close = MenuWidgets.Button(MenuWidgets.Box(card, "Close", Vector2.One, new Vector2(-14f, -14f), new Vector2(44f, 44f)), "×", MenuStyle.CardRaised, MenuStyle.HeadingSize);
        close.onClick.AddListener(panel.Close);
        panel.focus = close;
        root.gameObject.SetActive(false);
        return (panel, card);
    }

    /// <summary>The close button <see cref="Build"/> put on the card.</summary>
    public static Button CloseButtonOf(RectTransform card) => card.transform.Find("Close")!.gameObject.GetComponent<Button>()!;
}
