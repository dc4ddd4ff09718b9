using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The frame every panel of the level shares: the view dimmed behind it (taking every press), a card in
/// the middle with a title, and a row of buttons along the card's foot. Panels start hidden.
/// </summary>
public static class PanelFrame
{
    private const float ButtonHeight = 56f;
    private const float ButtonWidth = 170f;
    private const float ButtonGap = 16f;

    /// <summary>A hidden panel over <paramref name="safe"/>; returns the panel and its card.</summary>
    public static (GameObject panel, RectTransform card) Build(RectTransform safe, string name, string title, Vector2 cardSize)
    {
        var panel = MenuWidgets.Fill(safe, name);
        MenuWidgets.Picture(panel, Sprites.rectangle, MenuStyle.Dim, takesPointer: true);
        var card = MenuWidgets.Box(panel, "Card", new Vector2(0.5f), Vector2.Zero, cardSize);
        MenuWidgets.Card(card, MenuStyle.Card);
        var heading = MenuWidgets.Area(card, "Title", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -76f), new Vector2(0f, -16f));
        MenuWidgets.Label(heading, title, MenuStyle.TitleSize, MenuStyle.Accent, TextAnchor.MiddleCenter);
        panel.gameObject.SetActive(false);
        return (panel.gameObject, card);
    }

    /// <summary>A row for <paramref name="count"/> buttons side by side, centred at the card's foot.</summary>
    public static RectTransform ButtonRow(RectTransform card, int count)
    {
        float width = count * ButtonWidth + (count - 1) * ButtonGap;
        var row = MenuWidgets.Box(card, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(width, ButtonHeight));
        row.gameObject.AddComponent<HorizontalLayoutGroup>().spacing = ButtonGap;
        return row;
    }

    /// <summary>A button in <paramref name="row"/> that clicks, then runs <paramref name="action"/>.</summary>
    public static Button Button(RectTransform row, string caption, Color face, GameUIController ui, Action action)
    {
        var widget = RectTransform.Create(caption, row);
        widget.sizeDelta = new Vector2(ButtonWidth, ButtonHeight);
        var button = MenuWidgets.Button(widget, caption, face);
        button.onClick.AddListener(() => ui.PlayAudioClick(false));
        button.onClick.AddListener(action);
        return button;
    }

    /// <summary>A line of text across the card, <paramref name="fromTop"/> units below its top edge.</summary>
    public static Text Line(RectTransform card, string name, float fromTop, float size, Color colour)
    {
        var line = MenuWidgets.Area(card, name, new Vector2(0f, 1f), Vector2.One, new Vector2(24f, -fromTop - size * 1.5f), new Vector2(-24f, -fromTop));
        return MenuWidgets.Label(line, "", size, colour, TextAnchor.MiddleCenter);
    }
}
