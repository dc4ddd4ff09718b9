using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// The steering stick bottom left: a ring that takes the finger and a knob that follows it sideways.
/// A press on the ring is the stick's alone, so it never reaches the play area as a tap or a swipe.
/// </summary>
public static class SteeringStickBuilder
{
    private static readonly Vector2 _margin = new(28f, 28f);
    private static readonly Vector2 _size = new(150f, 150f);

    // Horizontal only: the character runs forward on its own.
    public static Joystick Build(RectTransform parent)
    {
        var widget = MenuWidgets.Box(parent, "Steering stick", Vector2.Zero, _margin, _size);
        // A dark disc under a light ring: one of the two shows on any ground.
        MenuWidgets.Picture(widget, Sprites.circle, UiLook.current.hud!.plate, takesPointer: true);
        MenuWidgets.Picture(MenuWidgets.Fill(widget, "Ring"), Sprites.ring, MenuStyle.palette.stickRing);
        var handle = RectTransform.Create("Handle", widget);
        handle.sizeDelta = new Vector2(64f, 64f);
        MenuWidgets.Picture(handle, Sprites.circle, MenuStyle.palette.stickKnob);
        var stick = widget.gameObject.AddComponent<Joystick>();
        stick.handle = handle;
        stick.axisOptions = AxisOptions.Horizontal;
        return stick;
    }
}
