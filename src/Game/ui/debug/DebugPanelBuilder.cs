using System.Numerics;
using Platform.UI;

/// <summary>
/// The developer's debug panel of a level: a button beside the pause button opens it, and it pauses the
/// level until its close button (or Esc) shuts it. Built in developer mode only.
/// </summary>
public static class DebugPanelBuilder
{
    private const float FieldsTop = 130f;
    private const float FieldSpacing = 52f;

    /// <summary>The HUD's button; it lies under the panels, so it cannot be pressed while one is up.</summary>
    public static void AddButton(RectTransform safe, GameUIController ui)
    {
        var widget = MenuWidgets.Box(safe, "Debug button", Vector2.One, new Vector2(-112f, -20f), new Vector2(120f, 72f));
        var button = MenuWidgets.Button(widget, "Debug", MenuStyle.Card);
        button.onClick.AddListener(() => ui.PlayAudioClick(false));
        button.onClick.AddListener(() => ui.debugMenu!.Open());
    }

    /// <summary>The hidden panel over the others.</summary>
    public static DebugMenuHandler Build(RectTransform safe, GameUIController ui)
    {
        var (panel, card) = PanelFrame.Build(safe, "Debug panel", "Debug", new Vector2(560f, 390f));
        var handler = panel.AddComponent<DebugMenuHandler>();
        PanelFrame.Line(card, "Hint", 80f, MenuStyle.SmallSize, MenuStyle.Muted).text = "The level waits while this panel is open";
        handler.speedInputField = Field(card, "Speed", 0);
        handler.cameraTurnEffect = Field(card, "Camera turn", 1);
        handler.smoothnessFactor = Field(card, "Smoothness", 2);
        var close = PanelFrame.Button(PanelFrame.ButtonRow(card, 1), "Close", MenuStyle.Action, ui, handler.Close);
        panel.AddComponent<PanelFocus>().focus = close;
        return handler;
    }

    // A caption on the left, its value in a well on the right.
    private static Text Field(RectTransform card, string caption, int index)
    {
        float top = FieldsTop + index * FieldSpacing;
        var row = MenuWidgets.Area(card, caption, new Vector2(0f, 1f), Vector2.One, new Vector2(48f, -top - 40f), new Vector2(-48f, -top));
        MenuWidgets.Label(MenuWidgets.Area(row, "Caption", Vector2.Zero, new Vector2(0.45f, 1f)), caption, MenuStyle.BodySize, MenuStyle.Ink);
        var well = MenuWidgets.Area(row, "Field", new Vector2(0.45f, 0f), Vector2.One);
        MenuWidgets.Picture(well, MenuStyle.ButtonSprite, MenuStyle.Well);
        return MenuWidgets.Label(MenuWidgets.Area(well, "Value", Vector2.Zero, Vector2.One, new Vector2(12f, 0f), new Vector2(-12f, 0f)), "", MenuStyle.BodySize, MenuStyle.Ink);
    }
}
