using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;
using R3;
using Time = Platform.Time.Time;

namespace InputSystem;

/// <summary>
/// Turns touches on the play area into the global gestures: press, pointer-down, hold and swipes.
/// Lives on the object that receives presses nothing else on screen takes.
/// </summary>
public partial class PlayerInputController : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public delegate void TouchInput();

    public delegate void HoldInput(bool isHold);

    public delegate void SwipeInput(SwipeSide swipeSide);

    public static event TouchInput? OnPressEvent;

    public static event TouchInput? OnPointerDownEvent;

    public static event HoldInput? OnHoldEvent;

    public static event SwipeInput? OnSwipeEvent;

    /// <summary>Pixels: the pointer's position minus <see cref="tapPosition"/>.</summary>
    public Vector2 swipeDelta;

    /// <summary>Pixels: where the current drag began.</summary>
    public Vector2 tapPosition;

    private bool _isSwipeCorrect;
    private float _touchTime;

    /// <summary>Seconds a still touch waits before it counts as a press.</summary>
    public float waitingSwipeTime = 0.05f;

    /// <summary>Seconds: the longest drag that can still swipe.</summary>
    public float swipeTimeDetection = 0.4f;

    private bool _isSwipe;
    private float _swipeDistance;

    /// <summary>Pixels a drag must cover before it swipes.</summary>
    public float minDeadZone = 40f;

    public SwipeSide swipeSide = SwipeSide.Null;

    public IDisposable? swipeWaitingTimer;

    protected override void Update()
    {
        if (_isSwipe)
            _touchTime += Time.deltaTime;
        if (Input.GetDeveloperKeyDown(Key.Tab))
            OnPressEvent?.Invoke();
    }

    protected override void OnDestroy() => swipeWaitingTimer?.Dispose();

    public void OnPointerDown(PointerEventData eventData)
    {
        OnHoldEvent?.Invoke(true);
        OnPointerDownEvent?.Invoke();
        swipeWaitingTimer?.Dispose();
        swipeWaitingTimer = Observable.Timer(TimeSpan.FromSeconds(waitingSwipeTime)).Subscribe(this, static (_, input) => input.PressAfterWaiting());
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_isSwipe)
            OnPressEvent?.Invoke();
        swipeWaitingTimer?.Dispose();
        swipeWaitingTimer = null;
        _isSwipe = false;
        OnHoldEvent?.Invoke(false);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _touchTime = 0f;
        _isSwipe = true;
        tapPosition = eventData.position;
        _isSwipeCorrect = true;
        // Each drag earns its own swipe: the distance counts from this drag's start.
        _swipeDistance = 0f;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_isSwipeCorrect)
            return;
        swipeDelta = eventData.position - tapPosition;
        float length = swipeDelta.Length();
        if (length <= 0.00001f)
            return;
        if (!Latch(swipeDelta / length))
        {
            _isSwipeCorrect = false;
            return;
        }
        _swipeDistance += length;
        if (_touchTime > swipeTimeDetection || _swipeDistance <= minDeadZone)
            return;
        OnSwipeEvent?.Invoke(swipeSide);
        _isSwipeCorrect = false;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        swipeSide = SwipeSide.Null;
        _isSwipeCorrect = true;
    }

    private void PressAfterWaiting()
    {
        swipeWaitingTimer?.Dispose();
        swipeWaitingTimer = null;
        if (!_isSwipe)
            OnPressEvent?.Invoke();
    }
}
