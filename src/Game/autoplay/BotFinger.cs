using System.Numerics;
using Platform.Input;
using Platform.UI;

/// <summary>
/// The bot's finger on the play area: one gesture at a time, played as window mouse events a frame
/// apart, so the game sees exactly what a player's touch would give it.
/// </summary>
internal sealed class BotFinger(ScriptedInput input)
{
    // Window pixels, y down: an upward swipe lowers y.
    private static readonly Vector2[] _swipeUp = [new(0, -15), new(0, -45), new(0, -90)];
    private static readonly Vector2[] _swipeDown = [new(0, 15), new(0, 45), new(0, 90)];
    private static readonly Vector2[] _swipeLeft = [new(-15, 0), new(-45, 0), new(-90, 0)];
    private static readonly Vector2[] _swipeRight = [new(15, 0), new(45, 0), new(90, 0)];
    private static readonly Vector2[] _tap = [];

    private Vector2[] _path = _tap;
    private Vector2? _at;
    private int _step = -1;

    public bool isBusy => _step >= 0;

    public void SwipeUp() => Begin(_swipeUp);

    public void SwipeDown() => Begin(_swipeDown);

    public void SwipeLeft() => Begin(_swipeLeft);

    public void SwipeRight() => Begin(_swipeRight);

    public void Tap() => Begin(_tap);

    /// <summary>A tap on a widget rather than the play area: <paramref name="screen"/> in pixels from the lower-left, y up.</summary>
    public void TapAt(Vector2 screen) => Begin(_tap, PilotHand.ToWindow(screen));

    /// <summary>Plays the next event of the gesture under way; call once a frame.</summary>
    public void Step()
    {
        if (_step < 0)
            return;
        var origin = _at ?? new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        if (_step == 0)
            input.MouseDown(origin);
        else if (_step <= _path.Length)
            input.MouseMove(origin + _path[_step - 1]);
        else
        {
            input.MouseUp(origin + (_path.Length > 0 ? _path[^1] : Vector2.Zero));
            _step = -1;
            return;
        }
        _step++;
    }

    private void Begin(Vector2[] path, Vector2? at = null)
    {
        if (isBusy)
            return;
        _path = path;
        _at = at;
        _step = 0;
    }
}
