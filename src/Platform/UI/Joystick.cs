using System.Numerics;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// An on-screen stick: press on it and drag within its radius. <see cref="Horizontal"/> and
/// <see cref="Vertical"/> read −1..1 from the handle's offset, clamped to the circle, and return to 0 on
/// release. While no finger holds it, it reads the steering keys and the gamepad's stick instead
/// (<see cref="EventSystem.stickAxis"/>), and its handle shows them.
/// </summary>
public sealed class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The area the finger works in; its half-size is the radius. This object's rectangle when unset.</summary>
    public RectTransform? background;

    /// <summary>Moved with the finger; anchored at the background's centre.</summary>
    public RectTransform? handle;

    /// <summary>How far the handle travels, as a fraction of the radius.</summary>
    public float handleRange = 1f;

    /// <summary>Offsets shorter than this fraction of the radius read as centred.</summary>
    public float deadZone;

    public AxisOptions axisOptions = AxisOptions.Both;

    private Vector2 _dragged;
    private int _pointerId;
    private bool _held;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public Vector2 Direction => _held ? _dragged : WithinCircle(Masked(EventSystem.Of(gameObject.engine).stickAxis));

    private RectTransform area => background ?? GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    protected override void LateUpdate()
    {
        if (handle is not null)
            handle.anchoredPosition = Direction * area.rect.size * 0.5f * handleRange;
    }

    protected override void OnDisable() => _held = false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_held)
            return;
        _held = true;
        _pointerId = eventData.pointerId;
        Follow(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_held && eventData.pointerId == _pointerId)
            Follow(eventData.position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.pointerId != _pointerId)
            return;
        _held = false;
        _dragged = Vector2.Zero;
    }

    private void Follow(Vector2 screenPoint)
    {
        var stickArea = area;
        if (!stickArea.ScreenPointToLocal(screenPoint, out var local))
            return;
        var rect = stickArea.rect;
        var radius = rect.size * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f)
            return;
        var offset = Masked((local - rect.center) / radius);
        _dragged = offset.Length() <= deadZone ? Vector2.Zero : WithinCircle(offset);
    }

    private static Vector2 WithinCircle(Vector2 value)
    {
        float length = value.Length();
        return length > 1f ? value / length : value;
    }

    private Vector2 Masked(Vector2 value) => axisOptions switch
    {
        AxisOptions.Horizontal => new Vector2(value.X, 0f),
        AxisOptions.Vertical => new Vector2(0f, value.Y),
        _ => value,
    };
}
