namespace Platform.Scenes;

/// <summary>The running program as game code sees it: frame rate, focus, quitting.</summary>
public static class Application
{
    /// <summary>Frames per second the window aims for; headless runs ignore it.</summary>
    public static int targetFrameRate { get; set; } = 60;

    /// <summary>False while the window is in the background.</summary>
    public static bool isFocused { get; set; } = true;

    public static bool isQuitRequested { get; private set; }

    /// <summary>Asks the host to stop after the current frame.</summary>
    public static void Quit() => isQuitRequested = true;

    /// <summary>Forgets a quit request (a fresh engine run starts).</summary>
    public static void Reset()
    {
        isQuitRequested = false;
        isFocused = true;
        targetFrameRate = 60;
    }
}
