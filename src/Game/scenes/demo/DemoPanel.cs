/*
 * Builds the panel as a vertical stack: each helper appends its row or rows to the panel, so the
 * order of calls in Build is the order on screen. The panel's height is summed from those rows at
 * the end. Controls act through listeners on the fighter and the audio settings, while the stamina
 * component is handed its bar's images to drive, and the state text goes back to the caller.
 */
using System.Numerics;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// The side panel, top left and clear of the track: a title, the stamina bar, the attack button, the
/// master volume slider, the demo's state, and the list of keys. Returns the state text, which the
/// director keeps up to date.
/// </summary>
public static class DemoPanel
{
    private const float Width = 300f;
    private const float Spacing = 8f;
    private const float StateColumn = 84f;
    private static readonly Padding _padding = new(12f, 12f, 10f, 12f);
    private static readonly Color _paper = new(0.06f, 0.07f, 0.1f, 0.8f);
    private static readonly Color _button = new(0.78f, 0.36f, 0.18f);
    private static readonly Sprite _paperSprite = new("demo-paper", SpriteShape.RoundedRectangle, Color.white, 10f);

    /// <summary>
    /// The fighter's stamina must already be set, since the bar is wired to it here.
    /// </summary>
    public static Text Build(RectTransform canvas, DemoFighter fighter)
    {
        var panel = RectTransform.Create("Demo panel", canvas);
        // Anchors and pivot share the top left corner, so the offset is measured from there and
        // the size grows right and down.
        panel.anchorMin = panel.anchorMax = panel.pivot = new Vector2(0f, 1f);
        panel.anchoredPosition = new Vector2(12f, -42f);
        // Takes the pointer so a press on the panel's background doesn't fall through to the play
        // area and swing the sword.
        DemoWidgets.Picture(panel, _paperSprite, _paper, takesPointer: true);
        var stack = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.padding = _padding;
        stack.spacing = Spacing;

        DemoWidgets.Label(DemoWidgets.Row(panel, "Title", 26f), "Bladepath · engine demo", 21f, DemoWidgets.Accent);
        StaminaBar(panel, fighter.stamina);
        DemoWidgets.Button(panel, "Attack  (Space, click)", 36f, _button).onClick.AddListener(() => fighter.Attack(heavy: false));
        VolumeSlider(panel);
        var state = StateLines(panel);
        DemoKeyList.Build(panel, 168f);
        // Has to come after the last row is added, because the height counts only the children
        // present now.
        panel.sizeDelta = new Vector2(Width, StackHeight(panel));
        return state;
    }

    // A heart, and a bar filled by what stamina is left.
    private static void StaminaBar(RectTransform panel, DemoStamina stamina)
    {
        var row = DemoWidgets.Row(panel, "Stamina", 24f);
        var heart = DemoWidgets.Area(row, "Heart", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(24f, 0f));
        DemoWidgets.Picture(heart, Sprites.heart, new Color(0.9f, 0.25f, 0.3f)).preserveAspect = true;
        // Starts 32 in, leaving a gap of 8 after the 24 wide heart. The insets of 2 make the frame
        // 20 high in a 24 row, and the fill's inset of 3 leaves it 14.
        var frame = DemoWidgets.Area(row, "Bar", Vector2.Zero, Vector2.One, new Vector2(32f, 2f), new Vector2(0f, -2f));
        DemoWidgets.Picture(frame, DemoWidgets.Rounded, DemoWidgets.Well);
        var fill = DemoWidgets.Picture(DemoWidgets.Area(frame, "Fill", Vector2.Zero, Vector2.One, new Vector2(3f), new Vector2(-3f)), null, stamina.readyColor);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        DemoWidgets.Label(DemoWidgets.Area(frame, "Caption", Vector2.Zero, Vector2.One), "stamina", 14f, DemoWidgets.Ink, TextAnchor.MiddleCenter);
        stamina.fill = fill;
        stamina.frame = frame;
    }

    // Names in one column, values in the next: the director writes the values, one a line.
    private static Text StateLines(RectTransform panel)
    {
        // Whoever writes the values must keep to the order of these names, one line each. The two
        // texts line up only while they share a font size and line spacing.
        var row = DemoWidgets.Row(panel, "State", 84f);
        var names = DemoWidgets.Label(DemoWidgets.Area(row, "Names", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(StateColumn, 0f)),
            "Fog\nOverlay\nCamera\nMusic", 17f, DemoWidgets.Muted, TextAnchor.UpperLeft);
        var values = DemoWidgets.Label(DemoWidgets.Area(row, "Values", Vector2.Zero, Vector2.One, new Vector2(StateColumn, 0f), Vector2.Zero),
            "", 17f, DemoWidgets.Ink, TextAnchor.UpperLeft);
        names.lineSpacing = values.lineSpacing = 1.2f;
        return values;
    }

    /// <summary>
    /// The slider takes its position from the master volume once, here; after that, changes flow
    /// from the slider to the volume and the label.
    /// </summary>
    private static void VolumeSlider(RectTransform panel)
    {
        var label = DemoWidgets.Label(DemoWidgets.Row(panel, "Volume", 18f), "", 17f, DemoWidgets.Muted);
        var slider = DemoWidgets.Slider(panel, "Master volume", 22f);
        slider.onValueChanged.AddListener(volume =>
        {
            AudioSettings.masterVolume = volume;
            label.text = VolumeText(volume);
        });
        // Set without notifying, so building the panel doesn't write the volume back. The listener
        // therefore doesn't run, and the label needs its first text set by hand.
        slider.SetValueWithoutNotify(AudioSettings.masterVolume);
        label.text = VolumeText(slider.value);
    }

    /// <summary>
    /// Expects 0 to 1 and shows whole percent: 0.456 becomes 45.6 and reads 46 %.
    /// </summary>
    private static string VolumeText(float volume) => $"Master volume  {MathF.Round(volume * 100f)} %";

    /// <summary>
    /// Adds up the children's own heights, with a gap before each but the first: rows of 26, 24 and
    /// 36 give 86 + 2 × 8 = 102, plus the top and bottom padding. It needs a RectTransform on each
    /// child, and a height held in sizeDelta, not in stretched anchors.
    /// </summary>
    private static float StackHeight(RectTransform panel)
    {
        float height = _padding.top + _padding.bottom;
        var rows = panel.transform.children;
        for (int i = 0; i < rows.Count; i++)
            height += rows[i].gameObject.GetComponent<RectTransform>()!.sizeDelta.Y + (i > 0 ? Spacing : 0f);
        return height;
    }
}
