using System.Numerics;
using Platform.Input;
using Platform.UI;

/// <summary>
/// The pilot's hand on the mouse and keys: a click is a press one frame and a release the next, a key tap
/// the same, so the game sees what a player's hand would send. One gesture at a time.
/// </summary>
public sealed class PilotHand(ScriptedInput input)
{
    private enum Pending
    {
        None,
        Release,
        KeyUp,
    }

    private Pending _pending;
    private Vector2 _at;
    private Key _key;

    /// <summary>A gesture is half done; the next frame finishes it.</summary>
    public bool isBusy => _pending != Pending.None;

    /// <summary>Call once a frame, before deciding on a new gesture.</summary>
    public void Step()
    {
        switch (_pending)
        {
            case Pending.Release:
                input.MouseUp(_at);
                break;
            case Pending.KeyUp:
                input.KeyUp(_key);
                break;
        }
        _pending = Pending.None;
    }

    /// <summary>Presses the left button at <paramref name="screen"/> (pixels from the lower-left, y up).</summary>
    public void Click(Vector2 screen)
    {
        _at = ToWindow(screen);
        input.MouseMove(_at);
        input.MouseDown(_at);
        _pending = Pending.Release;
    }

    public void Tap(Key key)
    {
        _key = key;
        input.KeyDown(key);
        _pending = Pending.KeyUp;
    }

    /// <summary>Turns the wheel by <paramref name="notches"/> with the mouse over <paramref name="screen"/>.</summary>
    public void Wheel(Vector2 screen, float notches)
    {
        input.MouseMove(ToWindow(screen));
        input.MouseWheel(notches);
    }

    /// <summary>The centre of a widget on screen, where a player aims.</summary>
    public static Vector2 CentreOf(RectTransform widget)
    {
        var placement = widget.placement;
        return placement.ToScreen(placement.rect.center);
    }

    // Input events count from the window's top-left corner.
    public static Vector2 ToWindow(Vector2 screen) => new(screen.X, Screen.height - screen.Y);
}
