using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A view onto a larger content rectangle, moved by dragging and by the mouse wheel. The content is held
/// inside the view: it can be pulled no further than its edges, and content smaller than the view stays
/// aligned to its pivot (a list with its pivot at the top stays at the top).
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Below this, content counts as touching the view's edge (float noise from the matrices).
    private const float Slack = 0.001f;

    public RectTransform? content;

    /// <summary>The visible area; this object's rectangle when left unset. Give it a <see cref="RectMask2D"/> to clip.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;

    public bool vertical = true;

    /// <summary>Canvas units moved per notch of the wheel.</summary>
    public float scrollSensitivity = 40f;

    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private bool _dragging;

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => NormalizedAlong(0);
        set => SetNormalizedAlong(0, value);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float verticalNormalizedPosition
    {
        get => NormalizedAlong(1);
        set => SetNormalizedAlong(1, value);
    }

    private RectTransform view => viewport ?? GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    // Content whose size changes (an act panel opening) is pulled back into the view every frame.
    protected override void LateUpdate() => Clamp();

    // From where the press began, so the list stays under the finger over the drag threshold too.
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !TryPointerInContentParent(eventData.pressPosition, out _pointerStart))
            return;
        _contentStart = content.anchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || content is null || !TryPointerInContentParent(eventData.position, out var pointer))
            return;
        var moved = pointer - _pointerStart;
        content.anchoredPosition = new Vector2(
            horizontal ? _contentStart.X + moved.X : content.anchoredPosition.X,
            vertical ? _contentStart.Y + moved.Y : content.anchoredPosition.Y);
        Clamp();
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    // The wheel turned away from the player shows what lies above: the content moves down.
    public void OnScroll(PointerEventData eventData)
    {
        if (content is null)
            return;
        float distance = eventData.scrollDelta.Y * scrollSensitivity;
        if (vertical)
            content.anchoredPosition -= new Vector2(0f, distance);
        else if (horizontal)
            content.anchoredPosition += new Vector2(distance, 0f);
        Clamp();
    }

    /// <summary>Moves the content the least needed to show <paramref name="target"/> whole, where it fits.</summary>
    public void Reveal(RectTransform target)
    {
        if (content is null || !TryViewSpace(out var toView))
            return;
        var area = view.rect;
        var bounds = BoundsIn(target, toView);
        MoveContent(new Vector2(
            horizontal ? OffsetToShow(area.xMin, area.xMax, bounds.xMin, bounds.xMax) : 0f,
            vertical ? OffsetToShow(area.yMin, area.yMax, bounds.yMin, bounds.yMax) : 0f));
        Clamp();
    }

    private void Clamp()
    {
        if (content is null || !TryViewSpace(out var toView))
            return;
        var area = view.rect;
        var bounds = BoundsIn(content, toView);
        var pivot = content.pivot;
        MoveContent(new Vector2(
            horizontal ? OffsetToHold(area.xMin, area.xMax, bounds.xMin, bounds.xMax, pivot.X) : 0f,
            vertical ? OffsetToHold(area.yMin, area.yMax, bounds.yMin, bounds.yMax, pivot.Y) : 0f));
    }

    private float NormalizedAlong(int axis)
    {
        if (content is null || !TryViewSpace(out var toView))
            return 0f;
        var (viewMin, viewSize, contentMin, contentSize) = Spans(axis, toView);
        if (contentSize <= viewSize)
            return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedAlong(int axis, float normalized)
    {
        if (content is null || !TryViewSpace(out var toView))
            return;
        var (viewMin, viewSize, contentMin, contentSize) = Spans(axis, toView);
        float wantedMin = viewMin - Math.Clamp(normalized, 0f, 1f) * (contentSize - viewSize);
        float offset = wantedMin - contentMin;
        MoveContent(axis == 0 ? new Vector2(offset, 0f) : new Vector2(0f, offset));
        Clamp();
    }

    private (float viewMin, float viewSize, float contentMin, float contentSize) Spans(int axis, in Matrix3x2 toView)
    {
        var area = view.rect;
        var bounds = BoundsIn(content!, toView);
        return axis == 0
            ? (area.xMin, area.width, bounds.xMin, bounds.width)
            : (area.yMin, area.height, bounds.yMin, bounds.height);
    }

    private bool TryViewSpace(out Matrix3x2 screenToView) => Matrix3x2.Invert(view.placement.toScreen, out screenToView);

    private bool TryPointerInContentParent(Vector2 screenPoint, out Vector2 local)
    {
        var parent = content!.parentRectTransform;
        if (parent is not null)
            return parent.ScreenPointToLocal(screenPoint, out local);
        local = screenPoint;
        return true;
    }

    // An offset in the view's space, applied to the content's anchored position (its parent's space).
    private void MoveContent(Vector2 viewOffset)
    {
        if (viewOffset == Vector2.Zero)
            return;
        var parent = content!.parentRectTransform;
        var offset = viewOffset;
        if (parent is not null && Matrix3x2.Invert(parent.placement.toScreen, out var screenToParent))
            offset = Vector2.TransformNormal(viewOffset, view.placement.toScreen * screenToParent);
        content.anchoredPosition += offset;
    }

    private static Rect BoundsIn(RectTransform widget, in Matrix3x2 screenToView)
    {
        var placement = widget.placement;
        var toView = placement.toScreen * screenToView;
        var r = placement.rect;
        var a = Vector2.Transform(r.min, toView);
        var b = Vector2.Transform(r.max, toView);
        return Rect.MinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    // Content must cover the view: an edge that came inside is pulled back to the view's edge. Content
    // smaller than the view counts as the view's size, grown about its pivot.
    private static float OffsetToHold(float viewMin, float viewMax, float contentMin, float contentMax, float pivot)
    {
        float excess = viewMax - viewMin - (contentMax - contentMin);
        if (excess > 0f)
        {
            contentMin -= excess * pivot;
            contentMax += excess * (1f - pivot);
        }
        if (contentMin > viewMin + Slack)
            return viewMin - contentMin;
        if (contentMax < viewMax - Slack)
            return viewMax - contentMax;
        return 0f;
    }

    // An item must lie inside the view: an edge that sticks out is pushed back in.
    private static float OffsetToShow(float viewMin, float viewMax, float itemMin, float itemMax)
    {
        if (itemMin < viewMin)
            return viewMin - itemMin;
        if (itemMax > viewMax)
            return viewMax - itemMax;
        return 0f;
    }
}
