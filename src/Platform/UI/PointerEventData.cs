using System.Numerics;
using Platform.Input;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// One pointer as its handlers see it. Positions are screen pixels from the lower-left corner, y up. The
/// same object is handed to every event of its pointer, so keep values, not the object.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData(int pointerId)
    {
        this.pointerId = pointerId;
    }

    /// <summary>See <see cref="PointerIds"/>.</summary>
    public int pointerId { get; }

    /// <summary>Always the left: only the left button plays the finger, as touch has no others.</summary>
    public MouseButton button => MouseButton.Left;

    public Vector2 position { get; internal set; }

    /// <summary>Movement since the pointer's last event.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel notches, y positive away from the player.</summary>
    public Vector2 scrollDelta { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Still a click if let go now: no drag has begun since the press.</summary>
    public bool eligibleForClick { get; internal set; }

    /// <summary>The topmost raycast target under the pointer at its last event, or null.</summary>
    public GameObject? hitObject { get; internal set; }

    /// <summary>The object that took the press (and gets the release).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes this press's drag, if it becomes one.</summary>
    public GameObject? pointerDrag { get; internal set; }

    internal bool isDown;
}
