using System.Globalization;
using Platform.Device;
using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// Beside the act list's scroll view: works out how far one act panel is from the next and logs it
/// with where the list stands each time a drag ends, to tune scrolling by. It moves nothing.
/// </summary>
public sealed class CenteredScrollRect : Behaviour, IEndDragHandler
{
    /// <summary>Canvas units from one act panel to the next, as the list stood when the menu opened.</summary>
    public float scrollStep;

    private RectTransform _content = null!;

    // The list gets its height when it starts itself, which may be after this view: measured once the
    // frame has started everything.
    protected override void Start()
    {
        _content = GetComponent<ScrollRect>()!.content!;
        Tweens.DelayedCall(0f, MeasureStep);
    }

    public void OnEndDrag(PointerEventData eventData) =>
        Debug.Log(scrollStep.ToString(CultureInfo.InvariantCulture) + ":" + _content.anchoredPosition.Y.ToString(CultureInfo.InvariantCulture));

    private void MeasureStep()
    {
        Canvas.ForceUpdateCanvases();
        // A list of one panel is one step long, not a division by zero.
        int gaps = Math.Max(1, _content.transform.children.Count - 1);
        scrollStep = _content.rect.height / gaps;
    }
}
