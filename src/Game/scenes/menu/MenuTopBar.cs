/*
 * Lays out the top strip in two steps: Build makes the bar with its title and star total, and
 * AddPanelButtons later fills its right side. The bar returned by the first is passed to the
 * second, which lets the caller build other panels in between. The star total's label is handed to
 * the menu controller, which owns its text from then on.
 */
using System.Numerics;
using Platform.UI;

/// <summary>The strip along the top of the menu: the title, the star total and the buttons that open panels.</summary>
public static class MenuTopBar
{
    private const float ButtonWidth = 170f;
    private const float ButtonGap = 12f;

    public static RectTransform Build(RectTransform canvas, MenuUIController menu)
    {
        var bar = MenuWidgets.Area(canvas, "Top bar", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -MenuLayout.TopBarHeight), Vector2.Zero);
        var title = MenuWidgets.Area(bar, "Title", Vector2.Zero, new Vector2(0f, 1f), new Vector2(MenuLayout.Margin + 4f, 0f), new Vector2(380f, 0f));
        MenuWidgets.Label(title, "BLADEPATH", MenuStyle.TitleSize, MenuStyle.Accent);
        var star = MenuWidgets.Box(bar, "Total star", new Vector2(0f, 0.5f), new Vector2(330f, 0f), new Vector2(34f, 34f));
        MenuWidgets.Picture(star, Sprites.star, MenuStyle.Accent).preserveAspect = true;
        var total = MenuWidgets.Box(bar, "Total stars", new Vector2(0f, 0.5f), new Vector2(374f, 0f), new Vector2(120f, 40f));
        menu.stats = MenuWidgets.Label(total, "0", MenuStyle.HeadingSize, MenuStyle.Ink);
        return bar;
    }

    /// <summary>Right to left: settings, how to play, and in developer mode the developer actions.</summary>
    public static void AddPanelButtons(RectTransform bar, RectTransform canvas, MenuUIController menu, bool developerMode)
    {
        // Counts buttons from the right edge, so the order of these calls is the order on screen.
        int slot = 0;
        PanelButton(bar, slot++, "Settings").onClick.AddListener(() => SettingsPanel.Open(canvas));
        PanelButton(bar, slot++, "How to play").onClick.AddListener(menu.ShowTutorialPanel);
        if (!developerMode)
            return;
        // Built only past the developer check, so in normal play neither the panel nor its button
        // exists.
        var developer = DeveloperPanelBuilder.Build(canvas, menu);
        PanelButton(bar, slot, "Developer").onClick.AddListener(developer.Open);
    }

    private static Button PanelButton(RectTransform bar, int slotFromRight, string caption)
    {
        // Offsets are negative because the anchor is the bar's right edge: slots 0, 1 and 2 land
        // at -20, -202 and -384, a button's width plus the gap apart.
        float x = -MenuLayout.Margin - slotFromRight * (ButtonWidth + ButtonGap);
        var widget = MenuWidgets.Box(bar, caption, new Vector2(1f, 0.5f), new Vector2(x, 0f), new Vector2(ButtonWidth, 48f));
        return MenuWidgets.Button(widget, caption, MenuStyle.CardRaised);
    }
}
