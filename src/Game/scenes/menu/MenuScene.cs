using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The main menu over a live scene of the act it opens on: the act list on the left, the amulets on the
/// right, the title and the panel buttons along the top; the amulet info, tutorial, stage, settings and
/// developer panels in front, hidden.
/// </summary>
public static class MenuScene
{
    public static void Build()
    {
        if (DataHolder.Instance == null)
            new GameObject("DataHolder").AddComponent<DataHolder>();
        // Presses that hit no widget go nowhere: the menu has no play area behind it.
        EventSystem.current.screenTarget = null;
        new GameObject("Menu backdrop").AddComponent<MenuBackdrop>();
        var canvas = Canvas.Create("Menu").rectTransform;
        // A light scrim over the live scene, so the panels in front of it read.
        MenuWidgets.Picture(MenuWidgets.Fill(canvas, "Backdrop"), null, MenuStyle.palette.scrim, takesPointer: true);
        var menuObject = canvas.gameObject;
        // Wired before it wakes: the manager builds the menu the moment it does.
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<MenuUIController>();
        menu.audioSource = MenuSounds.AddSource(menuObject);
        menu.audioClipEnableLevel = MenuSounds.click;
        menu.audioClipDisableLevel = MenuSounds.clickDisabled;
        menu.actControllerPref = Templates.Get(MenuTemplates.ActPanel);
        menu.amuletSlotPref = Templates.Get(MenuTemplates.AmuletEntry);
        ActListBuilder.Build(canvas, menu);
        AmuletScreensBuilder.Build(canvas, menu);
        var topBar = MenuTopBar.Build(canvas, menu);
        menu.tutorialPanel = TutorialPanelBuilder.Build(canvas);
        StagePopupsBuilder.Build(canvas, menu);
        MenuTopBar.AddPanelButtons(topBar, canvas, menu, Input.developerMode);
        menuObject.AddComponent<MenuManager>().menuUIController = menu;
        menuObject.SetActive(true);
    }
}
