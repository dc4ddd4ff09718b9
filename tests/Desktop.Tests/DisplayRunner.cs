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
            ? OnVirtualDisplay(["dotnet", GameProcess.executable, .. gameArgs], timeout)
            : GameProcess.Run("dotnet", [GameProcess.executable, .. gameArgs], null, timeout);
        return (run.exitCode, run.all);
    }

    /// <summary>
    /// Runs the command under a virtual display of its own. Two xvfb-runs that start at the same moment can
    /// pick the same free number; the one whose server lost then finds a display that refuses it, which
    /// says nothing of the game, so such a run is made again on another number.
    /// </summary>
    public static GameOutput OnVirtualDisplay(IReadOnlyList<string> command, TimeSpan timeout)
    {
        const int attempts = 3;
        for (int attempt = 1; ; attempt++)
        {
            var run = GameProcess.Run(FindOnPath("xvfb-run")!, [.. VirtualDisplayArgs(), .. command], null, timeout);
            if (attempt == attempts || !run.all.Contains("Failed to open display", StringComparison.Ordinal))
                return run;
        }
    }

    /// <summary>
    /// xvfb-run's options for a screen of its own. It looks for a free display number from the one it is given,
    /// and two runs that look at once can take the same; starting each from a random number keeps runs made
    /// side by side (other test processes on the machine) off each other's screens.
    /// </summary>
    private static string[] VirtualDisplayArgs() =>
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
