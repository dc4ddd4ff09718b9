using Platform.Input;
using Raylib_cs;

namespace Desktop.UI;

/// <summary>Adds the mouse wheel to the window's input, for scroll views.</summary>
internal sealed class WheelInput(IInputSource inner) : IInputSource
{
    public void Poll(List<InputEvent> events)
    {
        inner.Poll(events);
        float notches = Raylib.GetMouseWheelMove();
        if (notches != 0f)
            events.Add(new InputEvent(InputEventKind.MouseWheel, axis: notches));
    }
}
