/*
 * Turns pointer presses, moves, releases and wheel turns into handler calls on game objects. The
 * mouse and the control-driven finger each keep one event data object, reused from gesture to
 * gesture. Press fixes which objects own the press and the drag, Move starts and feeds the drag,
 * and Release sends the closing events and clears that ownership. Owners are kept by reference, so
 * later events reach them even when the pointer has left them. Points that hit no widget fall back
 * to the screen target.
 */
using System.Numerics;
using Platform.Input;
using Platform.Scenes;

namespace Platform.UI;

public sealed partial class EventSystem
{
    private readonly PointerEventData _mouse = new(PointerIds.Mouse);
    private readonly PointerEventData _controlsFinger = new(PointerIds.Controls);
    private bool _mouseSeen;

    /// <summary>The topmost raycast target under the mouse as of this frame's input step, or null.</summary>
    public GameObject? hoveredObject { get; private set; }

    void IControlSink.PointerDown(int pointerId, Vector2 position) => Press(Finger(pointerId), position);

    void IControlSink.PointerMove(int pointerId, Vector2 position) => Move(Finger(pointerId), position);

    void IControlSink.PointerUp(int pointerId, Vector2 position) => Release(Finger(pointerId), position);

    /// <summary>
    /// Ids other than the mouse's share one finger, so a second such press is ignored by Press
    /// until the first is released.
    /// </summary>
    private PointerEventData Finger(int pointerId) => pointerId == PointerIds.Mouse ? _mouse : _controlsFinger;

    private void Press(PointerEventData data, Vector2 position)
    {
        if (data.isDown)
            return;
        data.isDown = true;
        data.position = position;
        data.pressPosition = position;
        data.delta = Vector2.Zero;
        data.dragging = false;
        data.eligibleForClick = true;
        data.hitObject = Raycast(position);
        var target = data.hitObject ?? screenTarget;
        if (data.pointerId == PointerIds.Mouse)
            SelectOnPress(target);
        var pressed = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler, PointerEventData>(target, data, static (h, d) => h.OnPointerDown(d));
        // An object that handles only clicks still becomes the press owner. If a child takes the
        // down event and only its parent handles clicks, the owners differ on release and no click
        // is sent.
        data.pointerPress = pressed ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(target);
        data.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(target);
    }

    private void Move(PointerEventData data, Vector2 position)
    {
        data.delta = position - data.position;
        data.position = position;
        if (!data.isDown)
            return;
        data.hitObject = Raycast(position);
        // Compared squared: with a threshold of 10, a move of (6, 8) gives 36 + 64 = 100 and
        // begins the drag.
        float threshold = pixelDragThreshold;
        // Measured from this press, so every drag has to clear the threshold on its own.
        if (data.pointerDrag is not null && !data.dragging && Vector2.DistanceSquared(position, data.pressPosition) >= threshold * threshold)
            BeginDrag(data);
        if (data.dragging)
            ExecuteEvents.Execute<IDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    // A drag is never a click; a press taken by another object than the drag is let go there.
    private void BeginDrag(PointerEventData data)
    {
        data.dragging = true;
        data.eligibleForClick = false;
        ExecuteEvents.Execute<IBeginDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnBeginDrag(d));
        if (data.pointerPress == data.pointerDrag)
            return;
        ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(data.pointerPress, data, static (h, d) => h.OnPointerUp(d));
        // Cleared so that Release does not send this object a second up event.
        data.pointerPress = null;
    }

    private void Release(PointerEventData data, Vector2 position)
    {
        if (!data.isDown)
            return;
        // A release at a new position counts as a move first, so a jump past the threshold becomes
        // a drag and cancels the click.
        if (position != data.position)
            Move(data, position);
        data.hitObject = Raycast(position);
        var pressed = data.pointerPress;
        ExecuteEvents.Execute<IPointerUpHandler, PointerEventData>(pressed, data, static (h, d) => h.OnPointerUp(d));
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(data.hitObject ?? screenTarget);
        if (data.eligibleForClick && pressed is not null && pressed == clickHandler)
            ExecuteEvents.Execute<IPointerClickHandler, PointerEventData>(pressed, data, static (h, d) => h.OnPointerClick(d));
        if (data.dragging)
            ExecuteEvents.Execute<IEndDragHandler, PointerEventData>(data.pointerDrag, data, static (h, d) => h.OnEndDrag(d));
        // Reset only after the handlers ran, so they still see the gesture's state.
        data.isDown = false;
        data.dragging = false;
        data.eligibleForClick = false;
        data.pointerPress = null;
        data.pointerDrag = null;
    }

    private void MoveMouse(Vector2 position)
    {
        _mouseSeen = true;
        Move(_mouse, position);
    }

    private void Scroll(float notches)
    {
        // Until a mouse move arrives, the stored position is not used for scrolling or hover.
        if (!_mouseSeen)
            return;
        _mouse.scrollDelta = new Vector2(0f, notches);
        var target = Raycast(_mouse.position) ?? screenTarget;
        ExecuteEvents.ExecuteHierarchy<IScrollHandler, PointerEventData>(target, _mouse, static (h, d) => h.OnScroll(d));
        _mouse.scrollDelta = Vector2.Zero;
    }

    private void UpdateHover() => hoveredObject = _mouseSeen ? Raycast(_mouse.position) : null;
}
