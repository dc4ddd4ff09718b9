namespace DesktopTests.Hud;

/// <summary>
/// Runs a shell script on a display the game can open a window on (the current one, or a virtual one
/// from xvfb-run), so the script can start the game and press its keys with xdotool on the same display.
/// </summary>
internal static class ScriptedDisplay
{
    public static string game => GameProcess.executable;

    /// <summary>Why the script cannot run here, or null.</summary>
    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux())
            return "scripted key presses need Linux and xdotool";
        if (OnPath("xdotool") is null)
            return "no xdotool (install the xdotool package)";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OnPath("xvfb-run") is null)
            return "no DISPLAY and no xvfb-run (install the xvfb package)";
        return null;
    }

    /// <summary>Runs the script with sh and waits for it; returns its exit code and output.</summary>
    public static (int exitCode, string output) Run(string script, TimeSpan timeout)
    {
        var run = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? DisplayRunner.OnVirtualDisplay(["sh", "-c", script], timeout)
            : GameProcess.Run("sh", ["-c", script], null, timeout);
        return (run.exitCode, run.all);
    }

    private static string? OnPath(string tool)
    {
        foreach (var folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(folder, tool);
            if (File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
