using System.Globalization;
using Desktop.Rendering;
using Platform.Device;
using Platform.Scenes;
using Time = Platform.Time.Time;

namespace Desktop.Host;

/// <summary>
/// A windowed whole-game run leaves a picture of every screen the pilot met, numbered in order, in the
/// data folder's screenshots: the loading screen, the menu, the level in play, its panels. A picture is
/// asked for once the screen has stood a moment (its panels have grown in) and taken after the next
/// frame is drawn.
/// </summary>
internal sealed class ScreenTrail
{
    /// <summary>Real seconds a screen stands before its picture, less than the pilot's wait before it acts.</summary>
    public const float StandSeconds = 0.35f;

    private static string? _requested;

    private string? _scene;
    private PilotScreen _screen;
    private float _since;
    private bool _asked;
    private int _count;

    /// <summary>Once a frame with what stands on screen.</summary>
    public void Watch(string scene, PilotScreen screen)
    {
        if (scene != _scene || screen != _screen)
        {
            (_scene, _screen, _since, _asked) = (scene, screen, Time.realtimeSinceStartup, false);
            return;
        }
        if (_asked || Time.realtimeSinceStartup - _since < StandSeconds || NameOf(scene, screen) is not { } name)
            return;
        _asked = true;
        _count++;
        _requested = Path.Combine(DataFolder.current.screenshotsFolder, _count.ToString("00", CultureInfo.InvariantCulture) + "-" + name + ".png");
    }

    /// <summary>Called by the window after drawing a frame, before showing it.</summary>
    public static void TakeRequested()
    {
        if (_requested is not { } path)
            return;
        _requested = null;
        if (Screenshot.Save(path))
            Debug.Log($"Screen saved: {path}");
    }

    private static string? NameOf(string scene, PilotScreen screen) => screen switch
    {
        PilotScreen.Elsewhere => scene == GameScenes.Loading ? "loading" : null,
        PilotScreen.Starting => null,
        PilotScreen.Play => "level",
        _ => screen.ToString().ToLowerInvariant(),
    };
}
