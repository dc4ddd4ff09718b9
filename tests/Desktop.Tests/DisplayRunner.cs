namespace DesktopTests;

/// <summary>
/// Runs the game executable where it can open a window: on the current display, or under a virtual
/// one started with xvfb-run. Tells why when neither is possible.
/// </summary>
internal static class DisplayRunner
{
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux())
            return OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? null : "no known way to open a window here";
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || FindOnPath("xvfb-run") is not null)
            return null;
        return "no DISPLAY and no xvfb-run (install the xvfb package)";
    }

    /// <summary>Starts the game with the arguments and waits for it; returns the exit code and its output.</summary>
    public static (int exitCode, string output) RunGame(IEnumerable<string> gameArgs, TimeSpan timeout)
    {
        bool virtualDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        var run = virtualDisplay
            ? GameProcess.Run(FindOnPath("xvfb-run")!, [.. VirtualDisplayArgs(), "dotnet", GameProcess.executable, .. gameArgs], null, timeout)
            : GameProcess.Run("dotnet", [GameProcess.executable, .. gameArgs], null, timeout);
        return (run.exitCode, run.all);
    }

    /// <summary>
    /// xvfb-run's options for a screen of its own. It looks for a free display number from the one it is given,
    /// and two runs that look at once can take the same; starting each from a random number keeps runs made
    /// side by side (other test processes on the machine) off each other's screens.
    /// </summary>
    public static string[] VirtualDisplayArgs() =>
        ["-a", "-n", Random.Shared.Next(100, 900).ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", "-screen 0 1280x720x24"];

    private static string? FindOnPath(string tool)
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
