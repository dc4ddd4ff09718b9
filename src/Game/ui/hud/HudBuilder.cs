using System.Numerics;
using Platform.Input;
using Platform.UI;

/// <summary>
/// Builds the level's display over the 3D view, kept inside the safe area: the heart top left with the
/// gauges under it, the stamina bars top centre, the pause button top right; then the panels the state
/// opens, which draw over the rest. In developer mode also the player's state line bottom left and the
/// debug panel with its button beside the pause button. Wires the gauges' sliders into the player's status controller.
/// </summary>
public static class HudBuilder
{
    public static GameUIController Build(PlayerController player)
    {
        var canvas = Canvas.Create("Game HUD", sortingOrder: 10);
        var root = canvas.rectTransform;
        MenuSounds.AddSource(root.gameObject);
        var ui = root.gameObject.AddComponent<GameUIController>();
        ui.audioClipEnableLevel = MenuSounds.click;
        ui.audioClipDisableLevel = MenuSounds.clickDisabled;
        ui.errorStamina = MenuSounds.locked;
        var safe = SafeArea(canvas);
        ui.heartGameObject = HeartBuilder.Build(safe);
        StaminaBarsBuilder.Build(safe, ui);
        // The status controller is made here, before the level starts it, so it starts with its sliders.
        (player.statusController ??= player.gameObject.AddComponent<StatusController>()).sliders = AilmentSliders.Build(safe);
        PauseButton(safe, ui);
        player.movementController.joystick = SteeringStickBuilder.Build(safe);
        if (Input.developerMode)
            DeveloperAids(safe, ui);
        GamePanels.Build(safe, ui);
        if (Input.developerMode)
            ui.debugMenu = DebugPanelBuilder.Build(safe, ui);
        return ui;
    }

    private static RectTransform SafeArea(Canvas canvas)
    {
        var safe = MenuWidgets.Fill(canvas.rectTransform, "Safe area");
        var setter = safe.gameObject.AddComponent<SaveAreaSetter>();
        setter.canvas = canvas;
        setter.panelSafeArea = safe;
        return safe;
    }

    private static void PauseButton(RectTransform safe, GameUIController ui)
    {
        var widget = MenuWidgets.Box(safe, "Pause button", Vector2.One, new Vector2(-24f, -20f), new Vector2(72f, 72f));
        var button = MenuWidgets.Button(widget, "II", MenuStyle.Card, MenuStyle.HeadingSize);
        button.onClick.AddListener(() => ui.PlayAudioClick(false));
        button.onClick.AddListener(ui.ActivePausePanel);
    }

    private static void DeveloperAids(RectTransform safe, GameUIController ui)
    {
        StateLine(safe);
        DebugPanelBuilder.AddButton(safe, ui);
    }

    private static void StateLine(RectTransform safe)
    {
        var widget = MenuWidgets.Box(safe, "Player state", Vector2.Zero, new Vector2(200f, 16f), new Vector2(300f, 28f));
        widget.gameObject.AddComponent<uiStatePlayer>().text = MenuWidgets.Label(widget, "", MenuStyle.SmallSize, MenuStyle.Muted);
    }
}
