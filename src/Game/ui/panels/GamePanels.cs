/*
 * Creates the level's overlays once under one parent and stores each in its field on the
 * GameUIController, which is also the target of the button handlers. The pop-up, tapping game,
 * finish and revive panels come from their own builders, while pause and game over are simple
 * enough to be assembled here from PanelFrame pieces. Everything is returned hidden, so building
 * shows nothing.
 */
using System.Numerics;
using Platform.UI;

/// <summary>Builds the level's panels into the display and hands them to it: pause, finish, game over, revive, the tapping game and the amulet pop-up.</summary>
public static class GamePanels
{
    public static void Build(RectTransform safe, GameUIController ui)
    {
        ui.amuletPopUpInfo = AmuletPopUpBuilder.Build(safe);
        ui.quickTimeEvent = QuickTimeEventBuilder.Build(safe);
        ui.pausePanel = Pause(safe, ui);
        ui.finishLevelPanel = FinishPanelBuilder.Build(safe, ui);
        ui.gameOverPanel = GameOver(safe, ui);
        ui.respawnPanel = RevivePanelBuilder.Build(safe, ui);
    }

    private static Platform.Scenes.GameObject Pause(RectTransform safe, GameUIController ui)
    {
        var (panel, card) = PanelFrame.Build(safe, "Pause panel", "Paused", new Vector2(800f, 220f));
        PanelFrame.Line(card, "Hint", 80f, MenuStyle.SmallSize, MenuStyle.Muted).text = "Esc or P resumes";
        // The count sizes the row and must match the buttons added below: four take 4 * 170 + 3 *
        // 16 = 728 units of the 800 wide card.
        var row = PanelFrame.ButtonRow(card, 4);
        var resume = PanelFrame.Button(row, "Resume", MenuStyle.Action, ui, ui.UnpauseGame);
        PanelFrame.Button(row, "Settings", MenuStyle.CardRaised, ui, ui.OpenSettings);
        PanelFrame.Button(row, "Restart", MenuStyle.CardRaised, ui, ui.RestartLevel);
        PanelFrame.Button(row, "Menu", MenuStyle.CardRaised, ui, ui.OpenMenuLevel);
        // PanelFrame.Build has already hidden the panel, so focus is set before PanelFocus is
        // first enabled and reads it.
        panel.AddComponent<PanelFocus>().focus = resume;
        return panel;
    }

    private static Platform.Scenes.GameObject GameOver(RectTransform safe, GameUIController ui)
    {
        var (panel, card) = PanelFrame.Build(safe, "Game over panel", "Game over", new Vector2(460f, 190f));
        var row = PanelFrame.ButtonRow(card, 2);
        // A lost run has its own restart and menu handlers, distinct from the ones the pause panel
        // uses.
        var restart = PanelFrame.Button(row, "Restart", MenuStyle.Action, ui, ui.RestartLostLevel);
        PanelFrame.Button(row, "Menu", MenuStyle.CardRaised, ui, ui.OpenMenuFromLostLevel);
        panel.AddComponent<PanelFocus>().focus = restart;
        return panel;
    }
}
