using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The game's one window: resizable, 1280 × 720 to begin with.</summary>
public sealed class RaylibWindow : IDisposable
{
    public const string Title = "Bladepath";
    public const int InitialWidth = 1280;
    public const int InitialHeight = 720;

    private int _targetFps;

    /// <param name="targetFps">Frames per second to aim for; 0 runs unthrottled.</param>
    public RaylibWindow(int targetFps = 60)
    {
        _targetFps = targetFps;
    }

    public bool isOpen { get; private set; }

    public int width => Raylib.GetScreenWidth();

    public int height => Raylib.GetScreenHeight();

    public bool isFocused => Raylib.IsWindowFocused();

    /// <summary>Seconds the last frame took.</summary>
    public float frameSeconds => Raylib.GetFrameTime();

    /// <summary>raylib's own lines worth showing: warnings and errors.</summary>
    public const TraceLogLevel TraceLevel = TraceLogLevel.Warning;

    public const string NoDisplay = "no display: run under a display, or use --headless";

    /// <summary>Why no window can open here, or null. On Linux this raylib build speaks X11 only, so a Wayland session needs XWayland's DISPLAY.</summary>
    public static string? WhyNoDisplay() => OperatingSystem.IsLinux() && !X11Display.IsReachable() ? NoDisplay : null;

    /// <summary>Opens the window; throws when there is no display to open it on.</summary>
    public void Open()
    {
        if (isOpen)
            return;
        // Checked first: raylib itself crashes on a display GLFW could not open.
        if (WhyNoDisplay() is { } why)
            throw new InvalidOperationException(why);
        Raylib.SetTraceLogLevel(TraceLevel);
        // Always run: the game decides itself what to do when minimised or unfocused. Not multisampled:
        // on software GL four samples a pixel cost more than the whole scene's lighting.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(InitialWidth, InitialHeight, Title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("Could not open the game window: no display or no OpenGL 3.3 driver.");
        isOpen = true;
        // Esc pauses the game; only the window's close button quits.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetTargetFPS(_targetFps);
    }

    /// <summary>True once the player closed the window.</summary>
    public bool ShouldClose() => Raylib.WindowShouldClose();

    public void SetTargetFps(int fps)
    {
        _targetFps = fps;
        if (isOpen)
            Raylib.SetTargetFPS(fps);
    }

    public void BeginFrame() => Raylib.BeginDrawing();

    /// <summary>Shows the frame, waits for the target frame rate and collects the input of the next frame.</summary>
    public void EndFrame() => Raylib.EndDrawing();

    public void Close()
    {
        if (!isOpen)
            return;
        Raylib.CloseWindow();
        isOpen = false;
    }

    public void Dispose() => Close();
}
