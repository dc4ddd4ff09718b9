/*
 * Builds a column of gauge rows from one table of names and palette colours. Build makes the
 * column, then has Row assemble each entry and collects the sliders in table order. HudBuilder
 * stores that array on the player's status controller before the level starts it.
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

    private const float PlatePadding = 6f;

    // Columns: the gauge's name, its colour in the palette.
    private static readonly (string name, Func<UiPalette, Color> colour)[] _gauges =
    [
        ("Overheat", static p => p.overheat),
        ("Poison", static p => p.poison),
        ("Insanity", static p => p.insanity),
        ("Cooling", static p => p.cooling),
        ("Trauma", static p => p.trauma),
        ("Rage", static p => p.rage),
    ];

    public static Slider[] Build(RectTransform safe)
    {
        // Each row is allotted its height plus one spacing: six gauges give 6 × (30 + 6) = 216
        // units.
        var column = MenuWidgets.Box(safe, "Gauges", new Vector2(0f, 1f), new Vector2(24f, -118f), new Vector2(250f, _gauges.Length * (RowHeight + 6f)));
        column.gameObject.AddComponent<VerticalLayoutGroup>().spacing = 6f;
        var sliders = new Slider[_gauges.Length];
        for (int i = 0; i < _gauges.Length; i++)
            sliders[i] = Row(column, _gauges[i].name, _gauges[i].colour(MenuStyle.palette));
        return sliders;
    }

    private static Slider Row(RectTransform column, string gauge, Color colour)
    {
        // Gives "Poison slider" for Poison, so renaming a gauge in the table also changes the name
        // its slider is found by.
        var row = RectTransform.Create(gauge + " slider", column);
        row.sizeDelta = new Vector2(0f, RowHeight);
        HudReadability.Plate(row);
        var label = MenuWidgets.Area(row, "Name", Vector2.Zero, new Vector2(0.42f, 1f), new Vector2(PlatePadding, 0f), Vector2.Zero);
        MenuWidgets.Label(label, gauge, MenuStyle.SmallSize, MenuStyle.Ink);
        HudReadability.Outline(label);
        // The name takes the left 42% of the row; the rim takes the rest, at 60% of the height, 18
        // of 30 units.
        var rim = MenuWidgets.Area(row, "Rim", new Vector2(0.42f, 0.2f), new Vector2(1f, 0.8f), Vector2.Zero, new Vector2(-PlatePadding, 0f));
        var (track, _) = HudReadability.RimmedTrack(rim);
        var fill = MenuWidgets.Area(track, "Fill", Vector2.Zero, Vector2.One, new Vector2(2f), new Vector2(-2f));
        MenuWidgets.Picture(fill, MenuStyle.ButtonSprite, colour);
        var slider = row.gameObject.AddComponent<Slider>();
        slider.interactable = false;
        // With the full amount as maximum, a gauge's amount fits the slider without scaling.
        slider.maxValue = StatusSO.FullAmount;
        slider.fillRect = fill;
        row.gameObject.SetActive(false);
        return slider;
    }
}
