/*
 * Walks the widget tree down from each active root canvas, running a group before its descendants
 * because it may set the size they measure.
 */
namespace Platform.UI;

/// <summary>Lays out every active layout group of the canvases, parents before children.</summary>
internal static class LayoutPass
{
    public static void Run(IReadOnlyList<Canvas> canvases)
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            // Nested canvases are met in their root's walk; starting there too would repeat the
            // work.
            if (canvas.isActiveAndEnabled && canvas.isRootCanvas)
                Visit(canvas.rectTransform);
        }
    }

    private static void Visit(RectTransform widget)
    {
        if (!widget.gameObject.activeInHierarchy)
            return;
        if (widget.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group)
            group.SetLayout();
        var children = widget.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            // A child without a rectangle ends the walk there, so groups below it are not laid
            // out.
            var child = children[i].gameObject.GetComponent<RectTransform>();
            if (child is not null)
                Visit(child);
        }
    }
}
