using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>Widget factories shared by the menus and the panels other screens open.</summary>
public static class MenuWidgets
{
    /// <summary>A widget over part of its parent: anchors as fractions of it, then corner offsets in units.</summary>
    public static RectTransform Area(RectTransform parent, string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        var area = RectTransform.Create(name, parent);
        area.anchorMin = anchorMin;
        area.anchorMax = anchorMax;
        area.sizeDelta = Vector2.Zero;
        area.offsetMin = offsetMin;
        area.offsetMax = offsetMax;
        return area;
    }

    /// <summary>A widget of a fixed size pinned by its own <paramref name="anchor"/> point to the same point of its parent.</summary>
    public static RectTransform Box(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var box = RectTransform.Create(name, parent);
        box.anchorMin = box.anchorMax = box.pivot = anchor;
        box.anchoredPosition = position;
        box.sizeDelta = size;
        return box;
    }

    /// <summary>A widget of <paramref name="height"/> for a layout group to place and widen.</summary>
    public static RectTransform Row(RectTransform parent, string name, float height)
    {
        var row = RectTransform.Create(name, parent);
        row.sizeDelta = new Vector2(0f, height);
        return row;
    }

    /// <summary>Stretches over the whole parent.</summary>
    public static RectTransform Fill(RectTransform parent, string name) => Area(parent, name, Vector2.Zero, Vector2.One);

    /// <summary>A text that lets the pointer through.</summary>
    public static Text Label(RectTransform widget, string text, float size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var label = widget.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.wrap = false;
        label.raycastTarget = false;
        return label;
    }

    public static Image Picture(RectTransform widget, Sprite? sprite, Color color, bool takesPointer = false)
    {
        var image = widget.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.raycastTarget = takesPointer;
        return image;
    }

    /// <summary>A rounded card that takes the pointer, so presses on it never reach what lies behind.</summary>
    public static Image Card(RectTransform widget, Color color) => Picture(widget, MenuStyle.CardSprite, color, takesPointer: true);

    /// <summary>Makes <paramref name="widget"/> a button with a face and a centred caption, in the body size unless told.</summary>
    public static Button Button(RectTransform widget, string caption, Color face, float? fontSize = null)
    {
        Picture(widget, MenuStyle.ButtonSprite, face, takesPointer: true);
        Label(Fill(widget, "Caption"), caption, fontSize ?? MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        return widget.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Column <paramref name="column"/> of <paramref name="columns"/> across <paramref name="row"/>: a small
    /// muted caption over a value; returns the value's text.
    /// </summary>
    public static Text Stat(RectTransform row, string caption, int column, int columns)
    {
        var cell = Area(row, caption, new Vector2((float)column / columns, 0f), new Vector2((float)(column + 1) / columns, 1f));
        Label(Area(cell, "Caption", new Vector2(0f, 0.55f), Vector2.One), caption, MenuStyle.SmallSize, MenuStyle.Muted);
        return Label(Area(cell, "Value", Vector2.Zero, new Vector2(1f, 0.55f)), "0", MenuStyle.BodySize, MenuStyle.Ink);
    }

    /// <summary>The caption text of a button made by <see cref="Button"/>.</summary>
    public static Text CaptionOf(Button button) => button.transform.Find("Caption")!.gameObject.GetComponent<Text>()!;
}
