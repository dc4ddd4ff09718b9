/*
 * Builds the amulet popover and wires it to the AmuletPanelInfo component that runs it.
 * MenuOverlay supplies the panel and its card; Build then adds the picture and texts from the top,
 * the badge and equip button along the foot, and stores them in the component's fields. The name,
 * description and picture start empty.
 */
using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>
/// The amulet info panel: picture, name, description, an "Equipped" badge and the equip button. A popover
/// over the foot of the act list, beside the amulets, so a slot and then an amulet can be chosen with it open.
/// </summary>
public static class AmuletInfoPanelBuilder
{
    /// <summary>
    /// The width also enters the panel's position, so changing it keeps the right edge in line with
    /// the act list.
    /// </summary>
    private static readonly Vector2 _size = new(600f, 340f);

    public static AmuletPanelInfo Build(RectTransform canvas, MenuUIController menu)
    {
        // Taking the card's width from the list's right edge makes the two right edges meet: with
        // a margin of 20 and a list 700 wide, the card starts at 120 and ends at 720.
        var (panel, card) = MenuOverlay.Popover(canvas, "Amulet info", Vector2.Zero,
            new Vector2(MenuLayout.Margin + MenuLayout.ActListWidth - _size.X, MenuLayout.Margin), _size, "Amulet");
        var info = panel.gameObject.AddComponent<AmuletPanelInfo>();
        info.animator = panel;
        info.menu = menu;
        var close = MenuOverlay.CloseButtonOf(card);
        // Cleared first, so that a click runs ClosePanel alone and not also a handler the popover
        // gave the button.
        close.onClick.RemoveAllListeners();
        close.onClick.AddListener(info.ClosePanel);
        var picture = MenuWidgets.Box(card, "Picture", new Vector2(0f, 1f), new Vector2(32f, -84f), new Vector2(132f, 132f));
        MenuWidgets.Picture(picture, MenuStyle.CardSprite, MenuStyle.CardRaised);
        // An inset of 18 on each side leaves 96 of the 132 square for the amulet.
        info.image = MenuWidgets.Picture(MenuWidgets.Area(picture, "Amulet", Vector2.Zero, Vector2.One, new Vector2(18f), new Vector2(-18f)), null, MenuStyle.Ink);
        info.image.preserveAspect = true;
        // The picture ends at 32 + 132 = 164, so text starting at 190 clears it by 26. The name's
        // top is level with the picture's.
        var name = MenuWidgets.Area(card, "Name", new Vector2(0f, 1f), Vector2.One, new Vector2(190f, -126f), new Vector2(-32f, -84f));
        info.nameText = MenuWidgets.Label(name, "", MenuStyle.HeadingSize, MenuStyle.Ink);
        var description = MenuWidgets.Area(card, "Description", new Vector2(0f, 1f), Vector2.One, new Vector2(190f, -220f), new Vector2(-32f, -134f));
        info.desriptionText = MenuWidgets.Label(description, "", MenuStyle.BodySize, MenuStyle.Muted, TextAnchor.UpperLeft);
        // The description has a height of 86 to fill, so long text runs on to further lines.
        info.desriptionText.wrap = true;
        info.isEquipped = Badge(card);
        var equip = MenuWidgets.Button(MenuWidgets.Box(card, "Equip", new Vector2(1f, 0f), new Vector2(-32f, 28f), new Vector2(200f, 56f)), "Equip", MenuStyle.Action);
        equip.onClick.AddListener(info.Equip);
        info.buttonText = MenuWidgets.CaptionOf(equip);
        info.audioSource = MenuSounds.AddSource(panel.gameObject);
        info.equipAmulet = MenuSounds.open;
        info.unequipAmulet = MenuSounds.close;
        return info;
    }

    private static GameObject Badge(RectTransform card)
    {
        // As wide as the picture above it, and centred on the equip button's line: 38 + 18 and 28
        // + 28 both give 56.
        var badge = MenuWidgets.Box(card, "Equipped", new Vector2(0f, 0f), new Vector2(32f, 38f), new Vector2(132f, 36f));
        MenuWidgets.Picture(badge, MenuStyle.ButtonSprite, MenuStyle.Accent);
        MenuWidgets.Label(MenuWidgets.Fill(badge, "Caption"), "Equipped", MenuStyle.SmallSize, MenuStyle.Backdrop, TextAnchor.MiddleCenter);
        // Hidden at first; the component holds the returned object and can switch it on.
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }
}
