/*
 * Builds a column at the top left of the safe area with one read-only slider row for each entry of
 * a fixed table, in table order. Build makes the column and calls Row, which lays out a caption
 * and a coloured bar, switches the row off and returns its slider. Setting values and showing rows
 * is left to the code that uses them.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// The gauges under the heart, one row per ailment and rage, each hidden until its gauge fills. The
/// status controller finds a row's slider by its object's name, which holds the gauge's name.
/// </summary>
public static class AilmentSliders
{
    private const float RowHeight = 30f;

    /// <summary>
    /// The name is both the caption and the start of the row object's name, so renaming a gauge
    /// also changes what a lookup by name finds.
    /// </summary>
    private static readonly (string name, Color colour)[] _gauges =
    [
        ("Overheat", new Color(1f, 0.48f, 0.16f)),
        ("Poison", new Color(0.42f, 0.86f, 0.3f)),
        ("Insanity", new Color(0.72f, 0.42f, 0.95f)),
        ("Cooling", new Color(0.5f, 0.82f, 1f)),
        ("Trauma", new Color(0.9f, 0.3f, 0.36f)),
        ("Rage", new Color(0.98f, 0.16f, 0.12f)),
    ];

    public static Slider[] Build(RectTransform safe)
    {
        // The height counts one 6-unit gap per row, matching the spacing below: 6 * (30 + 6) =
        // 216.
        var column = MenuWidgets.Box(safe, "Gauges", new Vector2(0f, 1f), new Vector2(24f, -118f), new Vector2(250f, _gauges.Length * (RowHeight + 6f)));
        column.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 6f;
        var sliders = new Slider[_gauges.Length];
        for (int i = 0; i < _gauges.Length; i++)
            sliders[i] = Row(column, _gauges[i].name, _gauges[i].colour);
        return sliders;
    }

    private static Slider Row(RectTransform column, string gauge, Color colour)
    {
        var row = RectTransform.Create(gauge + " slider", column);
        row.sizeDelta = new Vector2(0f, RowHeight);
        var label = MenuWidgets.Area(row, "Name", Vector2.Zero, new Vector2(0.42f, 1f));
        MenuWidgets.Label(label, gauge, MenuStyle.SmallSize, MenuStyle.Ink);
        label.gameObject.AddComponent<Shadow>();
        var track = MenuWidgets.Area(row, "Track", new Vector2(0.42f, 0.2f), new Vector2(1f, 0.8f));
        MenuWidgets.Picture(track, MenuStyle.ButtonSprite, MenuStyle.Dim);
        // Inset by 2 on each side, so the dim track shows as a border round the fill.
        var fill = MenuWidgets.Area(track, "Fill", Vector2.Zero, Vector2.One, new Vector2(2f), new Vector2(-2f));
        MenuWidgets.Picture(fill, MenuStyle.ButtonSprite, colour);
        var slider = row.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        slider.maxValue = StatusSO.FullAmount;
        slider.fillRect = fill;
        row.gameObject.SetActive(false);
        return slider;
    }
}
