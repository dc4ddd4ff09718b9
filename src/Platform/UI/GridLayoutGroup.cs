/*
 * Overwrites each active widget child's anchors, size and position on every layout, honouring the
 * pivot it has.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>Children in cells of one size, left to right and then down: the amulet grid.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100f);

    public Vector2 spacing;

    /// <summary>Columns; 0 fits as many as the width allows.</summary>
    public int columnCount;

    public override void SetLayout()
    {
        int columns = Columns();
        int index = 0;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = Laid(children[i]);
            if (child is null)
                continue;
            // Skipped children take no index and leave no gap: with 3 columns, index 4 is column
            // 1, row 1.
            Place(child, index % columns, index / columns);
            index++;
        }
    }

    private void Place(RectTransform child, int column, int row)
    {
        child.anchorMin = child.anchorMax = new Vector2(0f, 1f);
        child.sizeDelta = cellSize;
        // Rows run negative because y points up from the top-left anchor; the pivot terms align
        // cell corners.
        child.anchoredPosition = new Vector2(
            padding.left + column * (cellSize.X + spacing.X) + child.pivot.X * cellSize.X,
            -(padding.top + row * (cellSize.Y + spacing.Y)) - (1f - child.pivot.Y) * cellSize.Y);
    }

    private int Columns()
    {
        if (columnCount > 0)
            return columnCount;
        // One spacing is added as n columns have n - 1 gaps: width 320, cells 100, spacing 10 give
        // 330 / 110 = 3.
        float room = rectTransform.rect.width - padding.left - padding.right + spacing.X;
        // SetLayout divides by this, so it must not be 0.
        return Math.Max(1, (int)MathF.Floor(room / (cellSize.X + spacing.X)));
    }
}
