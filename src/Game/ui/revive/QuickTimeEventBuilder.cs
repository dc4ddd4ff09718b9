using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The tapping game's overlay: each half of the screen a button for its side, a label on each side that
/// shows and pulses while that side is the one to tap. Hidden until the freeze shows it.
/// </summary>
public static class QuickTimeEventBuilder
{

    public static GameObject Build(RectTransform safe)
    {
        var overlay = MenuWidgets.Fill(safe, "Quick time event");
        overlay.gameObject.SetActive(false);
        var game = overlay.gameObject.AddComponent<QuickTimeEvent>();
        Half(overlay, "Left half", Vector2.Zero, new Vector2(0.5f, 1f)).onClick.AddListener(game.OnLeftClick);
        Half(overlay, "Right half", new Vector2(0.5f, 0f), Vector2.One).onClick.AddListener(game.OnRightClick);
        game.leftText = Label(overlay, "Tap left", 0.25f, "A / \u2190");
        game.rightText = Label(overlay, "Tap right", 0.75f, "D / \u2192");
        return overlay.gameObject;
    }

    private static Button Half(RectTransform overlay, string name, Vector2 anchorMin, Vector2 anchorMax)
    {
        var half = MenuWidgets.Area(overlay, name, anchorMin, anchorMax);
        MenuWidgets.Picture(half, Sprites.rectangle, MenuStyle.palette.ice, takesPointer: true);
        return half.gameObject.AddComponent<Button>();
    }

    // The keys that tap the same side are named under the call to tap.
    private static RectTransform Label(RectTransform overlay, string caption, float across, string keys)
    {
        var label = MenuWidgets.Box(overlay, caption, new Vector2(across, 0.5f), Vector2.Zero, new Vector2(300f, 110f));
        MenuWidgets.Card(label, MenuStyle.Card).raycastTarget = false;
        MenuWidgets.Label(MenuWidgets.Area(label, "Caption", new Vector2(0f, 0.35f), Vector2.One), "TAP!", MenuStyle.TitleSize, MenuStyle.Accent, TextAnchor.MiddleCenter);
        MenuWidgets.Label(MenuWidgets.Area(label, "Keys", Vector2.Zero, new Vector2(1f, 0.4f)), keys, MenuStyle.SmallSize, MenuStyle.Muted, TextAnchor.MiddleCenter);
        return label;
    }
}
