/*
 * Builds a masked view of fixed height with a taller content area inside it, one row for each
 * entry of DemoKeys.Rows, and a ScrollRect that moves the content vertically. Build works out the
 * content's height itself from the row count.
 */
using System.Numerics;
using Platform.UI;

/// <summary>A scroll view listing every key of the demo, two columns, dragged or wheeled through.</summary>
public static class DemoKeyList
{
    private const float RowHeight = 21f;
    private const float KeyColumn = 96f;

    public static ScrollRect Build(RectTransform parent, float height)
    {
        var view = DemoWidgets.Row(parent, "Key list", height);
        // Takes the pointer so that a drag here scrolls and doesn't reach the play area as a
        // swipe.
        DemoWidgets.Picture(view, DemoWidgets.Rounded, DemoWidgets.Well, takesPointer: true);
        view.gameObject.AddComponent<RectMask2D>();
        var content = RectTransform.Create("Keys", view);
        // Pinned to the view's top edge and stretched across it, so a width delta of 0 means full
        // width and added height extends downwards.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        var list = content.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new Padding(8f, 8f, 5f, 5f);
        var rows = DemoKeys.Rows();
        foreach (var (keys, what) in rows)
            Row(content, keys, what);
        // With 19 rows this is 19 × 21 = 399 plus padding. Spacing added to the layout group would
        // have to be counted here too.
        content.sizeDelta = new Vector2(0f, rows.Length * RowHeight + list.padding.top + list.padding.bottom);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        scroll.scrollSensitivity = RowHeight * 2f;
        return scroll;
    }

    private static void Row(RectTransform content, string keys, string what)
    {
        var row = DemoWidgets.Row(content, keys, RowHeight);
        var keyCell = DemoWidgets.Area(row, "Key", Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(KeyColumn, 0f));
        DemoWidgets.Label(keyCell, keys, 16f, DemoWidgets.Accent);
        var whatCell = DemoWidgets.Area(row, "What", Vector2.Zero, Vector2.One, new Vector2(KeyColumn, 0f), Vector2.Zero);
        DemoWidgets.Label(whatCell, what, 16f, DemoWidgets.Ink);
    }
}
