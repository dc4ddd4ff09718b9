using System.Numerics;
using Platform.UI;

/// <summary>
/// Panels in front of the menu, built hidden, each a card with a title and a close button at its top.
/// A modal one dims everything behind it and takes every press there, so nothing behind can be pressed
/// or focused; a popover sits beside what it explains and leaves the rest of the menu usable.
/// </summary>
public static class MenuOverlay
{
    public const float TitleHeight = 64f;

    public static (MenuPanel panel, RectTransform card) Build(RectTransform parent, string name, Vector2 cardSize, string title)
    {
        var root = MenuWidgets.Fill(parent, name);
        MenuWidgets.Picture(root, null, MenuStyle.Dim, takesPointer: true);
        var card = MenuWidgets.Box(root, "Card", new Vector2(0.5f), Vector2.Zero, cardSize);
        return (Decorate(root, card, title), card);
    }

    /// <summary>A card pinned by its <paramref name="anchor"/> point at <paramref name="position"/>, with no backdrop.</summary>
    public static (MenuPanel panel, RectTransform card) Popover(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string title)
    {
        var card = MenuWidgets.Box(parent, name, anchor, position, size);
        return (Decorate(card, card, title), card);
    }

    /// <summary>The title text put on the card.</summary>
    public static Text TitleOf(RectTransform card) => card.transform.Find("Title")!.gameObject.GetComponent<Text>()!;

    /// <summary>The close button put on the card.</summary>
    public static Button CloseButtonOf(RectTransform card) => card.transform.Find("Close")!.gameObject.GetComponent<Button>()!;

    private static MenuPanel Decorate(RectTransform root, RectTransform card, string title)
    {
        MenuWidgets.Card(card, MenuStyle.Card);
        var heading = MenuWidgets.Area(card, "Title", new Vector2(0f, 1f), Vector2.One, new Vector2(28f, -TitleHeight), new Vector2(-80f, 0f));
        MenuWidgets.Label(heading, title, MenuStyle.HeadingSize, MenuStyle.Accent);
        var panel = root.gameObject.AddComponent<MenuPanel>();
        panel.animated = card.transform;
        var close = MenuWidgets.Button(MenuWidgets.Box(card, "Close", Vector2.One, new Vector2(-14f, -14f), new Vector2(44f, 44f)), "×", MenuStyle.CardRaised, MenuStyle.HeadingSize);
        close.onClick.AddListener(panel.Close);
        panel.focus = close;
        root.gameObject.SetActive(false);
        return panel;
    }
}
