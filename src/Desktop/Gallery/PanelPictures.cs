using Data;
using Desktop.Host;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>Every panel the player meets, and the HUD with each of its gauges part full, each opened as the game opens it.</summary>
internal static class PanelPictures
{
    /// <summary>Frames for a panel's opening slide or fade to end.</summary>
    private const int OpenFrames = 45;

    /// <summary>Frames the test advertisement may take to load: far more than it needs.</summary>
    private const int AdFrames = 60 * 30;

    public static void Shoot(GalleryStudio studio)
    {
        // Offline, the loading screen hands over to the menu at its first frame: that frame is the picture.
        studio.Load(GameScenes.Loading, 1);
        studio.Shoot("panel-loading", "the loading screen");
        ShootMenu(studio);
        ShootAmuletScreen(studio);
        ShootHud(studio, GalleryLevel.Enter(studio, 0, 0));
        ShootInLevel(studio, "panel-pause", "the pause panel", static ui => ui.ActivePausePanel());
        ShootInLevel(studio, "panel-settings", "the settings over the paused level", static ui =>
        {
            ui.ActivePausePanel();
            ui.OpenSettings();
        });
        ShootInLevel(studio, "panel-finish", "the finish panel after a won level", static _ => WinLevel());
        ShootInLevel(studio, "panel-game-over", "the game over panel", static _ => GameManager.Instance!.UpdateGameState(GameState.GameOver));
        ShootRevive(studio);
        ShootInLevel(studio, "panel-tapping-game", "the tapping game that breaks the ice prison", static ui => ui.quickTimeEvent.SetActive(true));
        ShootMenuOver(studio, 1, "panel-menu-the-wastes", "the menu over the wastes once they are open");
        ShootMenuOver(studio, 2, "panel-menu-frozen-reach", "the menu over the frozen reach once it is open");
    }

    // The menu stands over the furthest open act: each later act as its first level opens.
    private static void ShootMenuOver(GalleryStudio studio, int act, string name, string shows)
    {
        DataHolder.GameData().levelData.Add(new LevelData { id = new Id(act, 0) });
        studio.Load(GameScenes.Menu, GalleryLevel.SettleFrames);
        CloseHowToPlay(studio);
        studio.Shoot(name, shows);
    }

    // A new player's menu opens on the how-to-play pages; the menu itself is seen once they are closed.
    private static void ShootMenu(GalleryStudio studio)
    {
        studio.Load(GameScenes.Menu, GalleryLevel.SettleFrames);
        studio.Shoot("panel-how-to-play", "the how-to-play pages a new player's menu opens on");
        CloseHowToPlay(studio);
        studio.Shoot("panel-menu", "the main menu: the acts and the amulets");
    }

    private static MenuUIController CloseHowToPlay(GalleryStudio studio)
    {
        var menu = Object.FindObjectOfType<MenuUIController>()!;
        menu.ClosePanel(menu.tutorialPanel.gameObject);
        studio.Step(OpenFrames);
        return menu;
    }

    // The info panel a tap on the first worn amulet opens, with an amulet worn so it has one to tell of.
    private static void ShootAmuletScreen(GalleryStudio studio)
    {
        AmuletLoadout.TryEquip([0], "gallery");
        studio.Load(GameScenes.Menu, GalleryLevel.SettleFrames);
        var menu = CloseHowToPlay(studio);
        var bar = menu.amuletBar.GetComponent<AmuletBarController>()!;
        menu.amuletInfoPanel.SetActive(true);
        menu.amuletPanelInfo.UpdateUIInfoFromBar(bar.amuletSlots[0].GetComponent<AmuletSlot>()!);
        studio.Step(OpenFrames);
        studio.Shoot("panel-amulets", "the amulet screen with the first worn amulet chosen");
    }

    // Each ailment's gauge at a different fill and stamina part spent, so every gauge shows and none is full.
    private static void ShootHud(GalleryStudio studio, GameManager manager)
    {
        var statuses = manager.playerController.statusController.statuses;
        for (int i = 0; i < statuses.Length; i++)
        {
            if (statuses[i].status != Status.Rage)
                statuses[i].currentAmount.Value = StatusSO.FullAmount * (0.3f + 0.12f * (i % 5));
        }
        studio.Step(OpenFrames);
        // Last: stamina refills as the frames run.
        var stamina = manager.playerController.staminaController;
        stamina.currentStamina.Value = stamina.baseStamina * 0.6f;
        studio.Step(1);
        studio.Shoot("hud-gauges", "the HUD with the health, both stamina bars part spent and every ailment gauge part full");
    }

    // The offer waits for its advertisement, as after a real death; without one the level would just be lost.
    private static void ShootRevive(GalleryStudio studio)
    {
        const string name = "panel-revive";
        var manager = GalleryLevel.Enter(studio, 0, 0);
        manager.InitRewardAds();
        if (!studio.StepUntil(() => manager.isADReady, AdFrames))
        {
            studio.Fail(name + ".png", "no advertisement came for the revive offer");
            return;
        }
        manager.UpdateGameState(GameState.Respawn);
        studio.Step(OpenFrames);
        studio.Shoot(name, "the revive offer after the first death");
    }

    private static void ShootInLevel(GalleryStudio studio, string name, string shows, Action<GameUIController> open)
    {
        var manager = GalleryLevel.Enter(studio, 0, 0);
        open(manager.gameUIController!);
        studio.Step(OpenFrames);
        studio.Shoot(name, shows);
    }

    // A run as a player might finish it, not the level's first second.
    private static void WinLevel()
    {
        var manager = GameManager.Instance!;
        (manager.currentSceneData.seconds, manager.currentSceneData.kills, manager.currentSceneData.killScore) = (41f, 4, 48);
        manager.UpdateGameState(GameState.Victory);
    }
}
