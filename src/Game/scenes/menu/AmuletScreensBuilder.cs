/*
 * Lays out the menu's amulet card at fixed distances below its top edge and hands the bar, the
 * grid and the info panel to the MenuUIController. The bar's slots are made at once, hidden, while
 * the grid gets its layout and scrolling but no entries here. Both share one slot size and gap, so
 * a change to either value alters the two together.
 */
using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>
/// The amulet card on the right of the menu (the bar of four equipment slots above the grid of the
/// others) and the info panel that a tap on either opens.
/// </summary>
public static class AmuletScreensBuilder
{
    private const float Gap = 14f;

    public static void Build(RectTransform canvas, MenuUIController menu)
    {
        // The act list's width and two margins stay clear; the card stretches over the rest.
        float left = MenuLayout.Margin * 2f + MenuLayout.ActListWidth;
        var card = MenuWidgets.Area(canvas, "Amulets", Vector2.Zero, Vector2.One,
            new Vector2(left, MenuLayout.Margin), new Vector2(-MenuLayout.Margin, -MenuLayout.TopBarHeight));
        MenuWidgets.Card(card, MenuStyle.Pane);
        Caption(card, "Amulets", MenuStyle.HeadingSize, MenuStyle.Accent, 16f);
        Caption(card, "Worn: a slot for each amulet found, up to four", MenuStyle.SmallSize, MenuStyle.Muted, 58f);
        menu.amuletBar = Bar(card);
        Caption(card, "All amulets: the grey ones are still to be found", MenuStyle.SmallSize, MenuStyle.Muted, 190f);
        menu.amuletGridLayoutGroup = Grid(card);
        // Added to the canvas after the card, so it draws over it.
        menu.amuletInfoPanel = AmuletInfoPanelBuilder.Build(canvas, menu).gameObject;
    }

    private static void Caption(RectTransform card, string text, float size, Platform.Rendering.Color color, float fromTop)
    {
        // Measured down from the top edge: size 20 at 58 spans 58 to 86, the extra 8 being spare
        // height.
        var widget = MenuWidgets.Area(card, text, new Vector2(0f, 1f), Vector2.One, new Vector2(22f, -fromTop - size - 8f), new Vector2(-22f, -fromTop));
        MenuWidgets.Label(widget, text, size, color);
    }

    private static RectTransform Bar(RectTransform card)
    {
        // The next caption starts at 190, so a slot size over 98 would run into it.
        var bar = MenuWidgets.Area(card, "Amulet bar", new Vector2(0f, 1f), Vector2.One, new Vector2(22f, -92f - MenuLayout.SlotSize), new Vector2(-22f, -92f));
        var row = bar.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = Gap;
        row.stretchChildren = false;
        var controller = bar.gameObject.AddComponent<AmuletBarController>();
        controller.amuletSlots = new GameObject[Data.GameData.SlotCount];
        for (int i = 0; i < controller.amuletSlots.Length; i++)
            controller.amuletSlots[i] = AmuletSlotTemplate.BuildBarSlot(bar, i).gameObject;
        return bar;
    }

    // A scrolling view: the catalogue may hold more amulets than the card has room for.
    private static GridLayoutGroup Grid(RectTransform card)
    {
        // The inset of 16 plus the grid's padding of 6 makes 22, in line with the captions and the
        // bar.
        var view = MenuWidgets.Area(card, "Amulet grid view", Vector2.Zero, Vector2.One, new Vector2(16f, 16f), new Vector2(-16f, -224f));
        // Fully transparent: it only takes the pointer, so a drag can also start between entries.
        MenuWidgets.Picture(view, null, new Platform.Rendering.Color(0f, 0f, 0f, 0f), takesPointer: true);
        view.gameObject.AddComponent<RectMask2D>();
        var content = MenuWidgets.Area(view, "Amulet grid", new Vector2(0f, 1f), Vector2.One);
        // With the pivot on the top edge, a change of height extends the content downwards.
        content.pivot = new Vector2(0.5f, 1f);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(MenuLayout.SlotSize);
        grid.spacing = new Vector2(Gap);
        grid.columnCount = 4;
        // Room for the frames drawn just outside the entries.
        grid.padding = new Padding(6f, 6f, 6f, 6f);
        content.gameObject.AddComponent<GridHeightFit>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.scrollSensitivity = MenuLayout.SlotSize;
        return grid;
    }
}
