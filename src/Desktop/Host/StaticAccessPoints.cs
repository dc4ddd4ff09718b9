using Platform.Content;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Platform.Time;
using R3;

namespace Desktop.Host;

/// <summary>
/// What the static access points a level start sets (the current engine and what it makes current, the
/// data folder, preferences, content, haptics, the player's notices, the application's frame rate and
/// focus) held when saved; <see cref="Restore"/> puts it all back, "not set" and a quit already asked for included.
/// </summary>
internal sealed class StaticAccessPoints
{
    private readonly Engine _engine = Engine.current;
    private readonly TimeState _time = TimeState.current;
    private readonly InputState _input = InputState.current;
    private readonly TimeProvider _observableTime = ObservableSystem.DefaultTimeProvider;
    private readonly FrameProvider _observableFrames = ObservableSystem.DefaultFrameProvider;
    private readonly DataFolder? _dataFolder = IfSet(static () => DataFolder.current);
    private readonly Preferences? _preferences = IfSet(static () => Preferences.current);
    private readonly ContentRegistry? _content = IfSet(static () => Resources.current);
    private readonly Haptics _haptics = Haptics.current;
    private readonly int _targetFrameRate = Application.targetFrameRate;
    private readonly bool _isFocused = Application.isFocused;
    private readonly bool _isQuitRequested = Application.isQuitRequested;
    private readonly IReadOnlyList<string> _notices = PlayerNotices.posted;

    public void Restore()
    {
        _engine.MakeCurrent();
        TimeState.current = _time;
        InputState.current = _input;
        ObservableSystem.DefaultTimeProvider = _observableTime;
        ObservableSystem.DefaultFrameProvider = _observableFrames;
        DataFolder.current = _dataFolder!;
        Preferences.current = _preferences!;
        Resources.current = _content!;
        Haptics.current = _haptics;
        Application.Reset();
        Application.targetFrameRate = _targetFrameRate;
        Application.isFocused = _isFocused;
        if (_isQuitRequested)
            Application.Quit();
        PlayerNotices.Clear();
        foreach (var notice in _notices)
            PlayerNotices.Post(notice);
    }

    /// <summary>The value, or null while boot has not set it (until then reading it throws).</summary>
    internal static T? IfSet<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
