using System.Runtime.InteropServices;

namespace Desktop.Rendering;

/// <summary>
/// Asks the X server named by DISPLAY whether it answers, as GLFW will when the window opens: GLFW
/// that finds none leaves raylib to crash instead of failing.
/// </summary>
internal static class X11Display
{
    private const string Library = "libX11.so.6";

    /// <summary>True when DISPLAY names a server that accepts a connection.</summary>
    public static bool IsReachable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0)
                return false;
            XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            // Without the X library GLFW cannot open a window either.
            return false;
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
