/*
 * Lays out the controls card from fixed measurements and the rows of ControlsTable. Build sizes
 * the card from the row count, then adds the title, a header row, one row per action and the
 * footer lines. Row places three labels at the column offsets, and Label turns offsets measured
 * down from the card's top-left into the UI's upward y.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Desktop.UI;

/// <summary>Builds the card that lists the controls: a title, a row per action, keyboard and gamepad columns.</summary>
internal static class ControlsCard
{
    /// <summary>
    /// All measurements are in the card's own units. Columns are left edges, so each width is the
    /// gap to the next edge: 360 for the action, 240 for the keyboard and 220 for the gamepad.
    /// </summary>
    private const float Width = 860f;
    private const float RowHeight = 42f;
    private const float Top = 96f;
    private const float ActionColumn = 40f;
    private const float KeyboardColumn = 400f;
    private const float GamepadColumn = 640f;

    // The menus' backdrop, a touch see-through so the game behind still shows.

    public static void Build(Transform parent, bool developerMode)
    {
        var rows = ControlsTable.Rows;
        int footerLines = developerMode ? 2 : 1;
        // The extra row is the header. Nine rows without developer mode give 96 + 42 × 10 + 30 +
        // 28 + 24 = 598; the developer note adds 28.
        float height = Top + RowHeight * (rows.Length + 1) + 30f + 28f * footerLines + 24f;
        var card = RectTransform.Create("Controls card", parent);
        card.sizeDelta = new Vector2(Width, height);
        MenuWidgets.Picture(card, Sprites.roundedRectangle, MenuStyle.Backdrop with { a = 0.97f }, takesPointer: true);

        Label(card, "Controls", MenuStyle.TitleSize, new Vector2(0f, 26f), Width, MenuStyle.Accent, TextAnchor.UpperCenter);
        Row(card, 0, ("", "Keyboard", "Gamepad"), MenuStyle.Muted);
        for (int i = 0; i < rows.Length; i++)
            Row(card, i + 1, rows[i], MenuStyle.Ink);
        // Repeats the first terms of the height sum, so a change to one must be made in both or
        // the footer leaves its place. With nine rows it starts at 546.
        float footer = Top + RowHeight * (rows.Length + 1) + 30f;
        Label(card, "F12 saves a screenshot to the data folder  ·  F1 closes this card", MenuStyle.SmallSize, new Vector2(ActionColumn, footer), Width - 2f * ActionColumn, MenuStyle.Muted, TextAnchor.UpperLeft);
        if (developerMode)
            Label(card, ControlsTable.developerNote, MenuStyle.SmallSize, new Vector2(ActionColumn, footer + 28f), Width - 2f * ActionColumn, MenuStyle.Accent, TextAnchor.UpperLeft);
    }

    private static void Row(RectTransform card, int index, (string action, string keyboard, string gamepad) row, Color color)
    {
        // Index 0 is the header at y = 96, so table row i sits at index i + 1; the first is at
        // 138.
        float y = Top + RowHeight * index;
        Label(card, row.action, MenuStyle.BodySize, new Vector2(ActionColumn, y), KeyboardColumn - ActionColumn, color, TextAnchor.UpperLeft);
        Label(card, row.keyboard, MenuStyle.BodySize, new Vector2(KeyboardColumn, y), GamepadColumn - KeyboardColumn, color, TextAnchor.UpperLeft);
        Label(card, row.gamepad, MenuStyle.BodySize, new Vector2(GamepadColumn, y), Width - GamepadColumn, color, TextAnchor.UpperLeft);
    }

    /// <summary>A one-line label with its top-left corner <paramref name="at"/> units from the card's top-left.</summary>
    private static void Label(RectTransform card, string text, float size, Vector2 at, float width, Color color, TextAnchor alignment)
    {
        // The anchor (0, 1) is the card's top-left corner and y grows upward from it, hence the
        // minus sign. The box is 1.3 times the text size high, which leaves room for one line.
        var widget = MenuWidgets.Box(card, text, new Vector2(0f, 1f), new Vector2(at.X, -at.Y), new Vector2(width, size * 1.3f));
        MenuWidgets.Label(widget, text, size, color, alignment);
    }
}
