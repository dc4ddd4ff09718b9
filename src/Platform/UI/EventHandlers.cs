namespace Platform.UI;

// What a widget's components implement to hear the pointer. Each event goes to the first object, from the
// widget hit up through its parents, that has an active and enabled component of the kind.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

/// <summary>Sent to the object that took the press, wherever the pointer is let go.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

/// <summary>A press and release on the same object, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}

/// <summary>The pressed pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}

/// <summary>Each move of a dragging pointer, the first included; sent to the object that began the drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}

/// <summary>The mouse wheel turned over the object; <see cref="PointerEventData.scrollDelta"/> says how far.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}

/// <summary>Enter, Space or the gamepad's A on the selected object.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

/// <summary>Esc or the gamepad's B while the object, or one inside it, is selected.</summary>
public interface ICancelHandler
{
    void OnCancel();
}
