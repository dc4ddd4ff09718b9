using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Places its active children. Groups are laid out, parents before children, at the start of each frame's
/// input step and before drawing, and whenever <see cref="Canvas.ForceUpdateCanvases"/> is called, so a
/// child that grows (an act panel opening) pushes its neighbours along by the next hit test or picture.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    public Padding padding;

    private RectTransform? _rectTransform;

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Places the children now.</summary>
    public abstract void SetLayout();

    /// <summary>The child's rectangle when it takes part: active and a widget.</summary>
    protected static RectTransform? Laid(Transform child) =>
        child.gameObject.activeSelf ? child.gameObject.GetComponent<RectTransform>() : null;
}
