/*
 * Assembles the revive panel under the given parent and wires its texts and buttons to a
 * RevivePanel component, which starts the countdown or ends the level once its Init is called.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.UI;

/// <summary>The revive offer: its countdown, the watch button and the decline button.</summary>
public static class RevivePanelBuilder
{
    public const int CountdownSeconds = 5;

    public static GameObject Build(RectTransform safe, GameUIController ui)
    {
        var (panel, card) = PanelFrame.Build(safe, "Revive panel", "Fight on?", new Vector2(520f, 360f));
        var revive = panel.AddComponent<RevivePanel>();
        revive.countdownTime = CountdownSeconds;
        PanelFrame.Line(card, "Offer", 84f, MenuStyle.BodySize, MenuStyle.Ink).text = "Watch an advertisement to revive";
        revive.timerText = PanelFrame.Line(card, "Countdown", 130f, MenuStyle.DisplaySize, MenuStyle.Accent);
        revive.timerText.gameObject.SetActive(false);
        var row = PanelFrame.ButtonRow(card, 2);
        // Declared first because the click handler captures the variable before the button exists;
        // by the time of a click it holds the button that ShowRewardAd receives.
        Button watch = null!;
        watch = PanelFrame.Button(row, "Watch", MenuStyle.Action, ui, () => revive.ShowRewardAd(watch));
        PanelFrame.Button(row, "No thanks", MenuStyle.CardRaised, ui, revive.Decline);
        panel.AddComponent<PanelFocus>().focus = watch;
        return panel;
    }
}
