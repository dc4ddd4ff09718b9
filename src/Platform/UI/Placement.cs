using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Where a widget ended up: its size and pivot in canvas units, and the matrix from its local space
/// (origin at the pivot, y up) to screen pixels. Computed from the parent's placement on demand.
/// </summary>
public readonly struct Placement
{
    public Placement(Matrix3x2 toScreen, Vector2 size, Vector2 pivot)
    {
        this.toScreen = toScreen;
        this.size = size;
        this.pivot = pivot;
    }

    public Matrix3x2 toScreen { get; }

    public Vector2 size { get; }

    public Vector2 pivot { get; }

    /// <summary>The widget's rectangle in its local space.</summary>
    public Rect rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The smallest screen rectangle that holds the widget, however it is turned.</summary>
    public Rect screenBounds
    {
        get
        {
            var r = rect;
            var a = ToScreen(r.min);
            var b = ToScreen(r.max);
            var c = ToScreen(new Vector2(r.xMin, r.yMax));
            var d = ToScreen(new Vector2(r.xMax, r.yMin));
            return Rect.MinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>A canvas: <paramref name="screenSize"/> pixels shown at <paramref name="scale"/> pixels per unit, pivot in the middle.</summary>
    public static Placement Root(Vector2 screenSize, float scale) =>
        new(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(screenSize * 0.5f), screenSize / scale, new Vector2(0.5f));

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, toScreen);

    /// <summary>False when the widget is squashed flat (a zero scale), so no point maps back into it.</summary>
    public bool ToLocal(Vector2 screenPoint, out Vector2 local)
    {
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screenPoint, toLocal);
        return true;
    }

    public bool Contains(Vector2 screenPoint) => ToLocal(screenPoint, out var local) && rect.Contains(local);

    /// <summary>
    /// The placement of a child: anchors pick a region of this rectangle, the size delta grows it, the pivot
    /// sits at the anchored position from the anchors' reference point. The child's transform then adds on
    /// top: its local position offsets, its scale and rotation turn the widget about its pivot.
    /// </summary>
    public Placement Child(RectTransform child)
    {
        var parentMin = -pivot * size;
        var anchorMin = parentMin + child.anchorMin * size;
        var anchorMax = parentMin + child.anchorMax * size;
        var childSize = anchorMax - anchorMin + child.sizeDelta;
        var reference = anchorMin + (anchorMax - anchorMin) * child.pivot;
        var local = LocalMatrix(child.transform.localScale, child.transform.localRotation);
        var offset = child.transform.localPosition;
        local.Translation = reference + child.anchoredPosition + new Vector2(offset.X, offset.Y);
        return new Placement(local * toScreen, childSize, child.pivot);
    }

    // A turn about x or y shows on a flat widget as a squash or a flip: project the turned axes onto the screen.
    private static Matrix3x2 LocalMatrix(Vector3 scale, Quaternion rotation)
    {
        var xAxis = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var yAxis = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(xAxis.X, xAxis.Y, yAxis.X, yAxis.Y, 0f, 0f);
    }
}
