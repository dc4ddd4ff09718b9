using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Finds the topmost raycast target under a screen point: canvases from the highest sorting order down,
/// and in each the widgets in reverse drawing order (later siblings and children first).
/// </summary>
internal static class Raycaster
{
    /// <param name="canvases">in drawing order</param>
    /// <param name="ignoreMasks">true to find widgets scrolled out of view (where menu focus may still go)</param>
    public static GameObject? Raycast(IReadOnlyList<Canvas> canvases, Vector2 point, bool ignoreMasks = false)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas)
                continue;
            var hit = Hit(canvas.rectTransform, canvas.rootPlacement, point, ignoreMasks);
            if (hit is not null)
                return hit;
        }
        return null;
    }

    private static GameObject? Hit(RectTransform widget, in Placement placement, Vector2 point, bool ignoreMasks)
    {
        var go = widget.gameObject;
        if (!go.activeInHierarchy)
            return null;
        bool inside = placement.Contains(point);
        if (!inside && !ignoreMasks && Clips(go))
            return null;
        var children = widget.transform.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].gameObject.GetComponent<RectTransform>();
            if (child is null)
                continue;
            var hit = Hit(child, placement.Child(child), point, ignoreMasks);
            if (hit is not null)
                return hit;
        }
        return inside && IsTarget(go) ? go : null;
    }

    private static bool Clips(GameObject go) => go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true };

    private static bool IsTarget(GameObject go) => go.GetComponent<Graphic>() is { raycastTarget: true, isActiveAndEnabled: true };
}
