/*
 * Builds every tutorial page up front, stacked in the same place and all hidden, and gives them to
 * the TutorialInfo component, which switches between them. Pages and their clips go into two
 * parallel arrays with the same index, taken from TutorialPages. The close, previous and next
 * buttons all call that component, so it must be added to the panel before they are wired.
 */
using Platform.Scenes;
using System.Numerics;
using Platform.UI;

/// <summary>The tutorial panel: one page at a time, each with its demonstration field and text, and page buttons.</summary>
public static class TutorialPanelBuilder
{
    private const float FingerSize = 54f;

    public static TutorialInfo Build(RectTransform canvas)
    {
        var (panel, card) = MenuOverlay.Build(canvas, "Tutorial", new Vector2(840f, 520f), "How to play");
        var tutorial = panel.gameObject.AddComponent<TutorialInfo>();
        tutorial.panel = panel;
        var close = MenuOverlay.CloseButtonOf(card);
        // The overlay's close button comes with its own listeners; they are dropped so that
        // closing runs only through the tutorial's ClosePanel.
        close.onClick.RemoveAllListeners();
        close.onClick.AddListener(tutorial.ClosePanel);
        var pages = TutorialPages.All;
        tutorial.listTutorial = new GameObject[pages.Length];
        // Stays parallel to the page list, with null at the index of a page that has no gesture,
        // so readers must check before using a clip.
        tutorial.videoPlayers = new TutorialClip?[pages.Length];
        for (int i = 0; i < pages.Length; i++)
            (tutorial.listTutorial[i], tutorial.videoPlayers[i]) = Page(card, i);
        var next = PagerButtons(card, tutorial);
        panel.focus = next;
        return tutorial;
    }

    private static (GameObject page, TutorialClip? clip) Page(RectTransform card, int index)
    {
        var (gesture, title, text, keys) = TutorialPages.All[index];
        // The 96 units kept free at the bottom hold the pager buttons, which belong to the card
        // and stay while pages change.
        var page = MenuWidgets.Area(card, "Page " + (index + 1), Vector2.Zero, Vector2.One, new Vector2(32f, 96f), new Vector2(-32f, -MenuOverlay.TitleHeight - 8f));
        // With a demonstration the text starts at 380, 30 units right of the 350-wide field;
        // without one it starts at the page's left edge.
        float textLeft = gesture is null ? 0f : 380f;
        var heading = MenuWidgets.Area(page, "Heading", new Vector2(0f, 1f), Vector2.One, new Vector2(textLeft, -48f), Vector2.Zero);
        MenuWidgets.Label(heading, title, MenuStyle.HeadingSize, MenuStyle.Ink);
        var body = MenuWidgets.Area(page, "Text", new Vector2(0f, 1f), Vector2.One, new Vector2(textLeft, -220f), new Vector2(0f, -60f));
        var label = MenuWidgets.Label(body, text, MenuStyle.BodySize, MenuStyle.Muted, TextAnchor.UpperLeft);
        // The body text is longer than a line, so it wraps inside its 160-unit-high area.
        label.wrap = true;
        var keyLine = MenuWidgets.Area(page, "Keys", Vector2.Zero, new Vector2(1f, 0f), new Vector2(textLeft, 0f), new Vector2(0f, 40f));
        MenuWidgets.Label(keyLine, keys, MenuStyle.BodySize, MenuStyle.Accent);
        page.gameObject.SetActive(false);
        // The pattern unwraps the nullable gesture, so a clip is built only when there is one to
        // show.
        return (page.gameObject, gesture is { } shown ? Clip(page, shown) : null);
    }

    // A dark field with a finger mark, or for steering a stick's ring and knob.
    private static TutorialClip Clip(RectTransform page, TutorialGesture gesture)
    {
        // Anchored to the page's left edge over its full height, so only the width of 350 is
        // fixed.
        var field = MenuWidgets.Area(page, "Demonstration", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(350f, 0f));
        MenuWidgets.Picture(field, MenuStyle.CardSprite, MenuStyle.Well);
        if (gesture == TutorialGesture.Steer)
        {
            var ring = MenuWidgets.Box(field, "Stick", new Vector2(0.5f), Vector2.Zero, new Vector2(170f, 170f));
            MenuWidgets.Picture(ring, Sprites.ring, MenuStyle.Muted);
        }
        // Created after the stick's ring so that it draws on top of it, where it serves as the
        // knob.
        var finger = MenuWidgets.Box(field, "Finger", new Vector2(0.5f), Vector2.Zero, new Vector2(FingerSize));
        var clip = field.gameObject.AddComponent<TutorialClip>();
        clip.gesture = gesture;
        clip.finger = finger;
        clip.fingerImage = MenuWidgets.Picture(finger, Sprites.circle, MenuStyle.Accent);
        return clip;
    }

    // Returns the next-page button, which keys reach first.
    private static Button PagerButtons(RectTransform card, TutorialInfo tutorial)
    {
        var previous = MenuWidgets.Button(MenuWidgets.Box(card, "Previous", new Vector2(0.5f, 0f), new Vector2(-150f, 24f), new Vector2(160f, 52f)), "Previous", MenuStyle.CardRaised);
        previous.onClick.AddListener(tutorial.PreviousVideo);
        var counter = MenuWidgets.Box(card, "Page", new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(120f, 52f));
        // Left empty here; the tutorial component keeps the label to write the current page into
        // it.
        tutorial.pageText = MenuWidgets.Label(counter, "", MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        var next = MenuWidgets.Button(MenuWidgets.Box(card, "Next", new Vector2(0.5f, 0f), new Vector2(150f, 24f), new Vector2(160f, 52f)), "Next", MenuStyle.CardRaised);
        next.onClick.AddListener(tutorial.NextVideo);
        return next;
    }
}
