using System.Diagnostics;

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
        return Run(Path.Combine(AppContext.BaseDirectory, "Bladepath.dll"), virtualDisplay, gameArgs, timeout);
    }

    /// <summary>Starts <paramref name="game"/> (under xvfb-run when <paramref name="virtualDisplay"/>) and waits for it.</summary>
    public static (int exitCode, string output) Run(string game, bool virtualDisplay, IEnumerable<string> gameArgs, TimeSpan timeout)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (virtualDisplay)
        {
            start.FileName = FindOnPath("xvfb-run")!;
            foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet", game })
                start.ArgumentList.Add(arg);
        }
        else
        {
            start.FileName = "dotnet";
            start.ArgumentList.Add(game);
        }
        foreach (var arg in gameArgs)
            start.ArgumentList.Add(arg);

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {timeout.TotalSeconds} s.\n{stderr.Result}");
        }
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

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
