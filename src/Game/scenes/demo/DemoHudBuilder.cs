using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// Builds the HUD over the 3D view, kept to its edges: the side panel top left, the event feed top
/// right, the showcase banner top centre, the steering stick bottom left; and the play area behind them
/// that takes taps and swipes. Wires the stick and the feed into the runner.
/// </summary>
public static class DemoHudBuilder
{
    private static readonly Color _bannerInk = new(1f, 0.92f, 0.7f);

    public static DemoHud Build(DemoRunner runner)
    {
        var canvas = Canvas.Create("Demo HUD").rectTransform;
        var fighter = runner.GetComponent<DemoFighter>()!;
        var feed = Feed(canvas);
        fighter.feed = feed;
        var state = DemoPanel.Build(canvas, fighter);
        runner.joystick = SteeringStickBuilder.Build(canvas);
        var play = new GameObject("Play area").AddComponent<DemoGestures>();
        play.fighter = fighter;
        play.feed = feed;
        return new DemoHud(state, feed, Banner(canvas));
    }

    private static DemoEventFeed Feed(RectTransform canvas)
    {
        var widget = MenuWidgets.Box(canvas, "Event feed", new Vector2(1f, 1f), new Vector2(-16f, -12f), new Vector2(420f, 130f));
        var text = DemoWidgets.Label(widget, "", 19f, DemoWidgets.Ink, TextAnchor.UpperRight);
        text.lineSpacing = 1.25f;
        widget.gameObject.AddComponent<Shadow>();
        return widget.gameObject.AddComponent<DemoEventFeed>();
    }

    private static GameObject Banner(RectTransform canvas)
    {
        var widget = MenuWidgets.Box(canvas, "Showcase banner", new Vector2(0.5f, 1f), new Vector2(0f, -42f), new Vector2(520f, 24f));
        DemoWidgets.Label(widget, "Showcase: the demo runs itself. Press any key to take over.", 17f, _bannerInk, TextAnchor.MiddleCenter);
        widget.gameObject.AddComponent<Shadow>();
        return widget.gameObject;
    }
}
