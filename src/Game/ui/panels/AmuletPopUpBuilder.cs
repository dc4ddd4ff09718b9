/*
 * Builds the amulet announcement as a card fixed to the top centre of the given area and returns
 * it hidden. The AmuletPopUp component on the card receives the picture and the two labels here,
 * and its Init later fills them for a particular amulet.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.UI;

/// <summary>The amulet pop-up, top centre under the stamina bars: the amulet's picture, the announcement and its name.</summary>
public static class AmuletPopUpBuilder
{
    public static GameObject Build(RectTransform safe)
    {
        var popup = MenuWidgets.Box(safe, "Amulet pop-up", new Vector2(0.5f, 1f), new Vector2(0f, -72f), new Vector2(380f, 96f));
        MenuWidgets.Card(popup, MenuStyle.Card).raycastTarget = false;
        var view = popup.gameObject.AddComponent<AmuletPopUp>();
        var picture = MenuWidgets.Box(popup, "Amulet", new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(72f));
        view.amuletImage = MenuWidgets.Picture(picture, null, Platform.Rendering.Color.white);
        // Both labels start 104 units in: 16 of margin, 72 of picture and another 16 of gap. The
        // announcement takes the upper half, the name the lower.
        view.amuletText = MenuWidgets.Label(MenuWidgets.Area(popup, "Announcement", new Vector2(0f, 0.5f), Vector2.One, new Vector2(104f, 0f), new Vector2(-16f, -8f)), "", MenuStyle.HeadingSize, MenuStyle.Accent);
        view.amuletName = MenuWidgets.Label(MenuWidgets.Area(popup, "Name", Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(104f, 8f), new Vector2(-16f, 0f)), "", MenuStyle.BodySize, MenuStyle.Ink);
        // Init fills the card and starts the hide timer but does not activate the object, so
        // announcing an amulet also means showing it.
        popup.gameObject.SetActive(false);
        return popup.gameObject;
    }
}
