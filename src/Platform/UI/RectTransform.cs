using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A widget's rectangle, laid out inside the nearest parent that has one; a root with a <see cref="Canvas"/>
/// covers the screen. Positions and sizes are in canvas units (pixels at the reference resolution), y up.
/// Layout is computed when asked for, so it always follows the current window size and values.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin = new(0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax = new(0.5f);

    /// <summary>The point of this rectangle that is placed, scaled and turned about, as a fraction of its size.</summary>
    public Vector2 pivot = new(0.5f);

    /// <summary>Size beyond the span between the anchors; the whole size when both anchors coincide.</summary>
    public Vector2 sizeDelta = new(100f);

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 anchoredPosition;

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The nearest ancestor's rectangle, which this one is laid out in.</summary>
    public RectTransform? parentRectTransform => transform.parent?.gameObject.GetComponent<RectTransform>();

    public Placement placement
    {
        get
        {
            var parent = parentRectTransform;
            if (parent is not null)
                return parent.placement.Child(this);
            var canvas = GetComponent<Canvas>();
            return canvas is not null
                ? canvas.rootPlacement
                : new Placement(Matrix3x2.CreateTranslation(anchoredPosition), sizeDelta, pivot);
        }
    }

    /// <summary>This rectangle in its own space: the pivot is the origin.</summary>
    public Rect rect => placement.rect;

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 screenPosition => placement.toScreen.Translation;

    /// <summary>A new widget object under <paramref name="parent"/> (or at the root), keeping its layout values.</summary>
    public static RectTransform Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<RectTransform>();
    }

    public static RectTransform Create(string name, RectTransform parent) => Create(name, parent.transform);

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void Fill()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPosition = Vector2.Zero;
    }

    /// <summary>Where a screen point falls in this rectangle's space; false when the widget is squashed flat.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local) => placement.ToLocal(screenPoint, out local);

    public bool ContainsScreenPoint(Vector2 screenPoint) => placement.Contains(screenPoint);
}
