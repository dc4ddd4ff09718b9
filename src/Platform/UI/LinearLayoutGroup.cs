using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Children one after another, each at its own size along the line, <see cref="spacing"/> apart. Across
/// the line they stretch to fill the group (inside the padding), or sit centred at their own size.
/// </summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float spacing;

    /// <summary>Across the line: stretch every child over the group, or keep its size and centre it.</summary>
    public bool stretchChildren = true;

    private protected abstract bool vertical { get; }

    public override void SetLayout()
    {
        float offset = 0f;
        bool first = true;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = Laid(children[i]);
            if (child is null)
                continue;
            if (!first)
                offset += spacing;
            first = false;
            offset += vertical ? PlaceDown(child, offset) : PlaceAcross(child, offset);
        }
    }

    // Top to bottom; returns the child's height.
    private float PlaceDown(RectTransform child, float offset)
    {
        float height = child.sizeDelta.Y;
        child.anchorMin = new Vector2(stretchChildren ? 0f : 0.5f, 1f);
        child.anchorMax = new Vector2(stretchChildren ? 1f : 0.5f, 1f);
        float x = stretchChildren
            ? padding.left - child.pivot.X * (padding.left + padding.right)
            : (padding.left - padding.right) * 0.5f;
        if (stretchChildren)
            child.sizeDelta = new Vector2(-(padding.left + padding.right), height);
        else
            x += (child.pivot.X - 0.5f) * child.sizeDelta.X;
        child.anchoredPosition = new Vector2(x, -(padding.top + offset) - (1f - child.pivot.Y) * height);
        return height;
    }

    // Left to right; returns the child's width.
    private float PlaceAcross(RectTransform child, float offset)
    {
        float width = child.sizeDelta.X;
        child.anchorMin = new Vector2(0f, stretchChildren ? 0f : 0.5f);
        child.anchorMax = new Vector2(0f, stretchChildren ? 1f : 0.5f);
        float y = stretchChildren
            ? padding.bottom - child.pivot.Y * (padding.top + padding.bottom)
            : (padding.bottom - padding.top) * 0.5f;
        if (stretchChildren)
            child.sizeDelta = new Vector2(width, -(padding.top + padding.bottom));
        else
            y += (child.pivot.Y - 0.5f) * child.sizeDelta.Y;
        child.anchoredPosition = new Vector2(padding.left + offset + child.pivot.X * width, y);
        return width;
    }
}

/// <summary>Children stacked from the top down: a menu's list of act panels.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    private protected override bool vertical => true;
}

/// <summary>Children in a row from the left: an act panel's level stages.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    private protected override bool vertical => false;
}
