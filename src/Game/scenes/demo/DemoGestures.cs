using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The play area: presses that hit no widget land here, from the mouse or from the keys the game plays
/// as a finger (Space taps; W, S, Z, X swipe). A tap swings, a swipe down swings heavy, other swipes are shown.
/// </summary>
public sealed class DemoGestures : Behaviour, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler
{
    /// <summary>Pixels a drag must cover to count as a swipe.</summary>
    public float swipeDistance = 60f;

    public DemoFighter fighter = null!;
    public DemoEventFeed feed = null!;

    private bool _swiped;

    protected override void OnEnable() => EventSystem.current.screenTarget = gameObject;

    protected override void OnDisable()
    {
        var events = EventSystem.current;
        if (events.screenTarget == gameObject)
            events.screenTarget = null;
    }

    // Taking presses is what makes the keys play gestures here rather than move menu focus.
    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerClick(PointerEventData eventData) => fighter.Attack(heavy: false);

    public void OnBeginDrag(PointerEventData eventData) => _swiped = false;

    public void OnDrag(PointerEventData eventData)
    {
        var moved = eventData.position - eventData.pressPosition;
        if (_swiped || moved.Length() < swipeDistance)
            return;
        _swiped = true;
        switch (WayOf(moved))
        {
            case MoveDirection.Down:
                fighter.Attack(heavy: true);
                break;
            case MoveDirection.Up:
                feed.Show("Swipe up (jump)");
                break;
            case MoveDirection.Left:
                feed.Show("Swipe left (dash)");
                break;
            default:
                feed.Show("Swipe right (dash)");
                break;
        }
    }

    // Screen space has y up.
    private static MoveDirection WayOf(Vector2 moved) => MathF.Abs(moved.X) > MathF.Abs(moved.Y)
        ? (moved.X > 0f ? MoveDirection.Right : MoveDirection.Left)
        : (moved.Y > 0f ? MoveDirection.Up : MoveDirection.Down);
}
