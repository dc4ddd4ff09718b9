/*
 * Builds the settings panel on a canvas the first time it is opened and finds it again by name
 * afterwards. Each control takes its starting value from GameSettings.current, and its handler
 * looks that object up again on every change, so edits land in whichever settings object is
 * current. Volume changes are also pushed to the mixer through Apply; the other rows only store,
 * since their readers look at the fields themselves. Closing the panel hands the current settings
 * to SettingsStore.Save.
 */
using System.Globalization;
using System.Numerics;
using Platform.UI;

/// <summary>
/// The settings panel, for the menu and the pause panel alike: three volumes, full screen, screen shake,
/// the graphics quality and the list of controls. Changes apply at once and are written when the panel closes.
/// </summary>
public static class SettingsPanel
{
    public const string PanelName = "Settings";

    private const float RowHeight = 44f;
    private const float LabelWidth = 230f;
    private const float StepSize = 40f;
    private const float VolumeStep = 0.1f;
    private static readonly Vector2 _cardSize = new(980f, 600f);

    /// <summary>Opens the settings over <paramref name="parent"/> (a canvas), built on first use.</summary>
    public static MenuPanel Open(RectTransform parent)
    {
        // The lookup depends on Build passing the same PanelName; under another name it would find
        // nothing and build a further panel.
        var existing = parent.transform.Find(PanelName);
        var panel = existing?.gameObject.GetComponent<MenuPanel>() ?? Build(parent);
        panel.Open();
        return panel;
    }

    private static MenuPanel Build(RectTransform parent)
    {
        var (panel, card) = MenuOverlay.Build(parent, PanelName, _cardSize, "Settings");
        var settings = GameSettings.current;
        // The options and controls columns meet at 0.56 of the card's width, each held back 14
        // units from that line, so the fraction must change in both places together.
        var left = MenuWidgets.Area(card, "Options", Vector2.Zero, new Vector2(0.56f, 1f), new Vector2(28f, 28f), new Vector2(-14f, -MenuOverlay.TitleHeight - 8f));
        var volume = VolumeRow(left, 0, "Master volume", settings.masterVolume, v => GameSettings.current.masterVolume = v);
        VolumeRow(left, 1, "Music", settings.musicVolume, v => GameSettings.current.musicVolume = v);
        VolumeRow(left, 2, "Effects", settings.effectsVolume, v => GameSettings.current.effectsVolume = v);
        ToggleRow(left, 3, "Full screen", () => GameSettings.current.fullScreen, v => GameSettings.current.fullScreen = v);
        ToggleRow(left, 4, "Screen shake", () => GameSettings.current.screenShake, v => GameSettings.current.screenShake = v);
        QualityRow(left, 5);
        Controls(MenuWidgets.Area(card, "Controls", new Vector2(0.56f, 0f), Vector2.One, new Vector2(14f, 28f), new Vector2(-28f, -MenuOverlay.TitleHeight - 8f)));
        panel.focus = volume;
        // Subscribed here rather than in Open, because Build runs once per panel; subscribing at
        // each opening would write the file several times per close.
        panel.closing += static () => SettingsStore.Save(GameSettings.current);
        return panel;
    }

    private static RectTransform Row(RectTransform column, int index, string caption)
    {
        // Rows are placed downwards from the column's top at a pitch of 60 units (44 + 16): index
        // 2 spans -120 to -180.
        var row = MenuWidgets.Area(column, caption, new Vector2(0f, 1f), Vector2.One,
            new Vector2(0f, -(index + 1) * (RowHeight + 16f)), new Vector2(0f, -index * (RowHeight + 16f)));
        var label = MenuWidgets.Area(row, "Caption", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(LabelWidth * 0.62f, 0f));
        MenuWidgets.Label(label, caption, MenuStyle.BodySize, MenuStyle.Ink);
        return row;
    }

    // The slider for the mouse; − and + beside it step a tenth, for keys and the gamepad.
    private static Slider VolumeRow(RectTransform column, int index, string caption, float value, Action<float> store)
    {
        var row = Row(column, index, caption);
        var readout = MenuWidgets.Label(MenuWidgets.Area(row, "Value", new Vector2(1f, 0f), Vector2.One, new Vector2(-64f, 0f), Vector2.Zero),
            "", MenuStyle.BodySize, MenuStyle.Muted, TextAnchor.MiddleRight);
        // From the left come the caption (to 142.6), the minus button (to 182.6) and an 8 unit
        // gap, so the slider starts at 190.6. On the right it stops 124 units short of the edge,
        // leaving room for the plus button and the readout.
        float sliderLeft = LabelWidth * 0.62f + StepSize + 8f;
        var slider = MenuSlider.Build(MenuWidgets.Area(row, "Slider", Vector2.Zero, Vector2.One, new Vector2(sliderLeft, 8f), new Vector2(-76f - StepSize - 8f, -8f)));
        // Set without raising a change, so the readout has to be filled by hand as well.
        slider.SetValueWithoutNotify(value);
        readout.text = Percent(value);
        // Dragging and the step buttons both arrive here, since the buttons only assign the
        // slider's value. The store must come before Apply, which reads the volumes from the
        // settings.
        slider.onValueChanged.AddListener(v =>
        {
            store(v);
            GameSettings.current.Apply();
            readout.text = Percent(v);
        });
        Step(row, "Quieter", "-", new Vector2(LabelWidth * 0.62f, 0f), slider, -VolumeStep);
        Step(row, "Louder", "+", new Vector2(-76f - StepSize, 0f), slider, VolumeStep);
        return slider;
    }

    private static void Step(RectTransform row, string name, string caption, Vector2 left, Slider slider, float change)
    {
        // A negative X is measured from the row's right edge, any other from its left. On the
        // right the button's width is added to give its right edge: -116 + 40 = -76.
        var anchor = left.X < 0f ? new Vector2(1f, 0.5f) : new Vector2(0f, 0.5f);
        var widget = MenuWidgets.Box(row, name, anchor, left + new Vector2(anchor.X * StepSize, 0f), new Vector2(StepSize, RowHeight));
        // Clamping keeps the ends at 0 and 1, and rounding to tenths brings a dragged value back
        // onto the grid: 0.34 stepped up gives 0.44, stored as 0.4.
        MenuWidgets.Button(widget, caption, MenuStyle.CardRaised, MenuStyle.HeadingSize).onClick.AddListener(() =>
            slider.value = MathF.Round(Math.Clamp(slider.value + change, 0f, 1f) * 10f) / 10f);
    }

    private static void ToggleRow(RectTransform column, int index, string caption, Func<bool> read, Action<bool> store)
    {
        var row = Row(column, index, caption);
        var widget = MenuWidgets.Box(row, "Toggle", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(120f, RowHeight));
        var button = MenuWidgets.Button(widget, OnOff(read()), MenuStyle.CardRaised);
        var text = MenuWidgets.CaptionOf(button);
        // The caption is read back after the store, so it shows what the settings now hold.
        button.onClick.AddListener(() =>
        {
            store(!read());
            text.text = OnOff(read());
        });
    }

    // One button steps low, medium, high and round again; the window picks the change up next frame.
    private static void QualityRow(RectTransform column, int index)
    {
        var row = Row(column, index, "Graphics");
        var widget = MenuWidgets.Box(row, "Quality", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(120f, RowHeight));
        var button = MenuWidgets.Button(widget, GameSettings.current.quality.ToString(), MenuStyle.CardRaised);
        var text = MenuWidgets.CaptionOf(button);
        button.onClick.AddListener(() =>
        {
            var settings = GameSettings.current;
            // The wrap relies on the enum's values running from 0 without gaps: High is 2, and (2
            // + 1) % 3 gives 0, Low.
            settings.quality = (GraphicsQuality)(((int)settings.quality + 1) % Enum.GetValues<GraphicsQuality>().Length);
            text.text = settings.quality.ToString();
        });
    }

    private static void Controls(RectTransform area)
    {
        MenuWidgets.Label(MenuWidgets.Area(area, "Heading", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -32f), Vector2.Zero),
            "Controls", MenuStyle.BodySize, MenuStyle.Accent);
        var rows = ControlsList.Rows();
        for (int i = 0; i < rows.Count; i++)
        {
            // Entries start below the heading and repeat every 52 units, 48 for the entry and 4 of
            // gap: entry 1 spans -96 to -144, action in the upper half and keys in the lower.
            float top = -44f - i * 52f;
            var row = MenuWidgets.Area(area, rows[i].action, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, top - 48f), new Vector2(0f, top));
            MenuWidgets.Label(MenuWidgets.Area(row, "Action", new Vector2(0f, 0.5f), Vector2.One), rows[i].action, MenuStyle.SmallSize, MenuStyle.Ink);
            MenuWidgets.Label(MenuWidgets.Area(row, "Keys", Vector2.Zero, new Vector2(1f, 0.5f)), rows[i].keys, MenuStyle.SmallSize, MenuStyle.Muted);
        }
    }

    private static string OnOff(bool on) => on ? "On" : "Off";

    /// <summary>
    /// Rounds to a whole number, so a dragged 0.456 reads "46 %".
    /// </summary>
    private static string Percent(float volume) => MathF.Round(volume * 100f).ToString(CultureInfo.InvariantCulture) + " %";
}
