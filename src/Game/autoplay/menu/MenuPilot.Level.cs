using Platform.Scenes;
using Platform.UI;

// A level's panels: the revive offer taken, the advertisement waited out, the finish panel left for the
// next level (or the menu after the last), the game-over panel for the menu.
public sealed partial class MenuPilot
{
    private static PilotScreen LevelScreen(GameManager manager, GameUIController ui)
    {
        if (AdService.current.card is not null)
            return PilotScreen.Advert;
        if (ui.respawnPanel.activeSelf)
            return PilotScreen.Revive;
        if (ui.finishLevelPanel.activeSelf)
            return PilotScreen.Finish;
        if (ui.gameOverPanel.activeSelf)
            return PilotScreen.GameOver;
        if (ui.pausePanel.activeSelf)
            return PilotScreen.Pause;
        return manager.state == GameState.Play ? PilotScreen.Play : PilotScreen.Elsewhere;
    }

    // Only while the countdown runs: without an advertisement ready the offer ends by itself.
    private bool TakeRevive(GameUIController ui)
    {
        if (ui.respawnPanel.GetComponent<RevivePanel>() is not { timer: not null })
            return false;
        return Click(PanelButton(ui.respawnPanel, "Watch"));
    }

    private bool LeaveFinish(GameManager manager)
    {
        var id = manager.currentSceneData.id;
        return Click(PanelButton(manager.gameUIController!.finishLevelPanel, HasLevelAfter(id.actId, id.locationId) ? "Next" : "Menu"));
    }

    private static bool HasLevelAfter(int act, int location)
    {
        var acts = DataHolder.Instance!.acts;
        return location + 1 < acts[act].locations.Length || act + 1 < acts.Count;
    }

    private bool Click(Button? button)
    {
        if (button is null)
            return false;
        return Click(PilotHand.CentreOf(button.rectTransform));
    }

    // Panel buttons are named by their caption.
    private static Button? PanelButton(GameObject panel, string caption)
    {
        foreach (var button in panel.GetComponentsInChildren<Button>())
        {
            if (button.gameObject.name == caption)
                return button;
        }
        return null;
    }
}
