using System.Numerics;
using Platform.Scenes;
using Platform.UI;

// The menu: the target's act panel opened, its level stage chosen, scrolled into view when it is not,
// then the panel's start button.
public sealed partial class MenuPilot
{
    private static PilotScreen MenuScreen(MenuManager menu)
    {
        if (menu.GetComponent<LevelLoading>() is not null)
            return PilotScreen.Starting;
        return menu.menuUIController.tutorialPanel.panel.isOpen ? PilotScreen.Tutorial : PilotScreen.Menu;
    }

    private bool ActInMenu(MenuUIController menu)
    {
        var current = DataHolder.GetCurrencyID();
        var (act, location) = target ?? (current.actId, current.locationId);
        var panel = OpenablePanel(menu, act);
        targetIsLocked = panel is null || !IsOpen(panel, location);
        if (panel is null)
            return false;
        if (!panel.isOpen)
            return ClickInList(menu, panel.headContainer);
        if (targetIsLocked)
            return false;
        if (!current.Is(act, location))
            return ClickInList(menu, panel.levelStages[location]);
        return ClickInList(menu, panel.startGameButton);
    }

    // Null when the act is past the catalogue or its header is still covered by the lock.
    private static ActUIController? OpenablePanel(MenuUIController menu, int act)
    {
        var panels = menu.content.transform.children;
        if (act < 0 || act >= panels.Count)
            return null;
        var panel = panels[act].gameObject.GetComponent<ActUIController>();
        return panel is null || panel.lockHeaderPanel.gameObject.activeSelf ? null : panel;
    }

    private static bool IsOpen(ActUIController panel, int location) =>
        location >= 0 && location < panel.levelStages.Length && panel.levelStages[location].levelData is not null;

    // A widget scrolled out of the list's view is first brought in with the wheel, a notch a frame.
    private bool ClickInList(MenuUIController menu, Component widget)
    {
        var centre = PilotHand.CentreOf(widget.gameObject.GetComponent<RectTransform>()!);
        if (menu.content.GetComponentInParent<ScrollRect>()?.viewport is { } view)
        {
            var bounds = view.placement.screenBounds;
            // A positive notch moves the content down, bringing what lies above into view.
            if (centre.Y > bounds.yMax || centre.Y < bounds.yMin)
            {
                _hand.Wheel(bounds.center, centre.Y > bounds.yMax ? 1f : -1f);
                return true;
            }
        }
        return Click(centre);
    }

    private bool Click(Vector2 screenPoint)
    {
        _hand.Click(screenPoint);
        return true;
    }
}
