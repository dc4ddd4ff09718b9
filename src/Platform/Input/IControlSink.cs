using System.Numerics;

namespace Platform.Input;

/// <summary>What keyboard and gamepad controls drive: a finger on the play area, or menu focus.</summary>
public interface IControlSink
{
    /// <summary>Pixels a pressed pointer must move before a drag begins.</summary>
    float pixelDragThreshold { get; }

    /// <summary>Where a control gesture presses, in screen pixels (y up).</summary>
    Vector2 gesturePoint { get; }

    /// <summary>True when a press at the gesture point reaches the play area rather than a menu in front of it.</summary>
    bool acceptsGestures { get; }

    void PointerDown(int pointerId, Vector2 position);

    void PointerMove(int pointerId, Vector2 position);

    void PointerUp(int pointerId, Vector2 position);

    void Navigate(MoveDirection direction);

    void Submit();

    void Cancel();
}
