using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// A widget the player works: it tints its graphic by state (hovered, pressed, disabled, selected) and can
/// take menu focus from keys and the gamepad.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The graphic tinted by state; this object's own graphic when left unset.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.defaultColorBlock;

    /// <summary>Off: the widget ignores the pointer and focus, and shows itself disabled; it still blocks touches.</summary>
    public bool interactable = true;

    private RectTransform? _rectTransform;
    private bool _pointerDown;

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public bool isSelected => events.currentSelected == this;

    /// <summary>The mouse is over this widget or one inside it.</summary>
    public bool isPointerInside
    {
        get
        {
            for (var t = events.hoveredObject?.transform; t is not null; t = t.parent)
            {
                if (t == transform)
                    return true;
            }
            return false;
        }
    }

    public SelectionState currentState
    {
        get
        {
            if (!interactable)
                return SelectionState.Disabled;
            if (_pointerDown)
                return SelectionState.Pressed;
            if (isPointerInside)
                return SelectionState.Highlighted;
            return isSelected ? SelectionState.Selected : SelectionState.Normal;
        }
    }

    private EventSystem events => EventSystem.Of(gameObject.engine);

    protected override void OnEnable() => events.Add(this);

    // Found late, so a graphic added after the selectable still counts.
    protected override void Update()
    {
        var graphic = targetGraphic ??= GetComponent<Graphic>();
        if (graphic is null)
            return;
        var target = colors.For(currentState);
        float step = colors.fadeDuration <= 0f ? 1f : gameObject.engine.time.unscaledDeltaTime / colors.fadeDuration;
        graphic.stateTint = Color.Lerp(graphic.stateTint, target, step);
    }

    protected override void OnDisable()
    {
        events.Remove(this);
        _pointerDown = false;
        if (targetGraphic is not null)
            targetGraphic.stateTint = colors.For(SelectionState.Normal);
    }

    public virtual void OnPointerDown(PointerEventData eventData) => _pointerDown = interactable;

    public virtual void OnPointerUp(PointerEventData eventData) => _pointerDown = false;

    /// <summary>Gives this widget menu focus.</summary>
    public void Select() => events.SetSelected(this);
}
