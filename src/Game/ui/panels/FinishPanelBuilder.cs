using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>The finish panel: three stars, the kills, time and score lines beside the bests, the stars gained and its buttons.</summary>
public static class FinishPanelBuilder
{
    private const float StarSize = 76f;

    public static GameObject Build(RectTransform safe, GameUIController ui)
    {
        var (panel, card) = PanelFrame.Build(safe, "Finish panel", "Level complete", new Vector2(620f, 470f));
        var popup = panel.AddComponent<PopupComplete>();
        popup.stars = Stars(card);
        (popup.killsText, _) = Row(card, "Kills", 190f);
        (popup.timeText, popup.timeBestText) = Row(card, "Time", 232f);
        (popup.scoreText, popup.scoreBestText) = Row(card, "Score", 274f);
        popup.starsGainedText = PanelFrame.Line(card, "Stars gained", 318f, MenuStyle.SmallSize, MenuStyle.Accent);
        var row = PanelFrame.ButtonRow(card, 3);
        PanelFrame.Button(row, "Menu", MenuStyle.CardRaised, ui, ui.OpenMenuLevel);
        PanelFrame.Button(row, "Restart", MenuStyle.CardRaised, ui, ui.RestartLevel);
        var next = PanelFrame.Button(row, "Next", MenuStyle.Action, ui, ui.NextLevel);
        panel.AddComponent<PanelFocus>().focus = next;
        return panel;
    }

    // Each earned star lights over a grey one, so a missed star still shows its place.
    private static GameObject[] Stars(RectTransform card)
    {
        var stars = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            var place = MenuWidgets.Box(card, "Star place " + i, new Vector2(0.5f, 1f), new Vector2((i - 1) * (StarSize + 20f), -84f), new Vector2(StarSize));
            MenuWidgets.Picture(place, Sprites.star, MenuStyle.Locked);
            var star = MenuWidgets.Fill(place, "Star " + i);
            MenuWidgets.Picture(star, Sprites.star, MenuStyle.Accent);
            star.gameObject.SetActive(false);
            stars[i] = star.gameObject;
        }
        return stars;
    }

    // A caption on the left of the card, this run's value in the middle, the best beside it on the right.
    private static (Text value, Text best) Row(RectTransform card, string caption, float fromTop)
    {
        var row = MenuWidgets.Area(card, caption, new Vector2(0f, 1f), Vector2.One, new Vector2(60f, -fromTop - 36f), new Vector2(-60f, -fromTop));
        MenuWidgets.Label(MenuWidgets.Area(row, "Caption", Vector2.Zero, new Vector2(0.3f, 1f)), caption, MenuStyle.BodySize, MenuStyle.Muted);
        var value = MenuWidgets.Label(MenuWidgets.Area(row, "Value", new Vector2(0.3f, 0f), new Vector2(0.65f, 1f)), "", MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleRight);
        var best = MenuWidgets.Label(MenuWidgets.Area(row, "Best", new Vector2(0.68f, 0f), Vector2.One), "", MenuStyle.SmallSize, MenuStyle.Accent, TextAnchor.MiddleRight);
        return (value, best);
    }
}
