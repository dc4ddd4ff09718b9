using System.Numerics;

namespace Platform.Input;

/// <summary>
/// The finger that keys and gamepad buttons play gestures with, one at a time. A swipe takes three frames:
/// press and a first move past the drag threshold (so the drag begins before a press could be counted),
/// a long move the way it goes, release. A hold presses until its key is let go. Gestures asked for while
/// another plays wait their turn, so a quick tap is never lost.
/// </summary>
internal sealed class SyntheticFinger
{
    /// <summary>Pixels the finger moves once the drag has begun: well past any swipe dead zone.</summary>
    public const float StrokeLength = 120f;

    // Past the drag threshold by a margin, so rounding never keeps the drag from beginning.
    private const float LeadMargin = 10f;

    private const int QueueCapacity = 4;

    private readonly MoveDirection[] _queue = new MoveDirection[QueueCapacity];
    private int _queueStart;
    private int _queued;
    private int _stage;
    private Vector2 _strokeEnd;
    private bool _pressRequested;
    private bool _holding;

    public void RequestSwipe(MoveDirection direction)
    {
        if (_queued == QueueCapacity)
            return;
        _queue[(_queueStart + _queued) % QueueCapacity] = direction;
        _queued++;
    }

    public void RequestPress() => _pressRequested = true;

    /// <param name="attackHeld">whether any key or button that holds the press is still down</param>
    public void Step(IControlSink sink, bool attackHeld)
    {
        if (_stage > 0)
        {
            ContinueSwipe(sink);
            return;
        }
        if (_queued > 0)
        {
            if (_holding)
                Lift(sink, sink.gesturePoint);
            StartSwipe(sink, Dequeue());
            return;
        }
        if (_pressRequested && !_holding)
        {
            sink.PointerDown(PointerIds.Controls, sink.gesturePoint);
            _holding = true;
        }
        _pressRequested = false;
        if (_holding && !attackHeld)
            Lift(sink, sink.gesturePoint);
    }

    private void StartSwipe(IControlSink sink, MoveDirection direction)
    {
        var start = sink.gesturePoint;
        var way = direction.ToScreenVector();
        float lead = sink.pixelDragThreshold + LeadMargin;
        _strokeEnd = start + way * (lead + StrokeLength);
        sink.PointerDown(PointerIds.Controls, start);
        sink.PointerMove(PointerIds.Controls, start + way * lead);
        _stage = 1;
    }

    private void ContinueSwipe(IControlSink sink)
    {
        if (_stage == 1)
        {
            sink.PointerMove(PointerIds.Controls, _strokeEnd);
            _stage = 2;
            return;
        }
        sink.PointerUp(PointerIds.Controls, _strokeEnd);
        _stage = 0;
    }

    private void Lift(IControlSink sink, Vector2 position)
    {
        sink.PointerUp(PointerIds.Controls, position);
        _holding = false;
    }

    private MoveDirection Dequeue()
    {
        var direction = _queue[_queueStart];
        _queueStart = (_queueStart + 1) % QueueCapacity;
        _queued--;
        return direction;
    }
}
