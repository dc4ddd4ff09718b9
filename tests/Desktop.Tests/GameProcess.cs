using System.Diagnostics;

namespace DesktopTests;

/// <summary>The game executable run as a user would run it: its exit code and what it printed, bounded in time.</summary>
internal static class GameProcess
{
    public static string executable => Path.Combine(AppContext.BaseDirectory, "Bladepath.dll");

    /// <summary>Runs <c>dotnet Bladepath.dll</c> with the arguments; <paramref name="environment"/> sets (or, with null, removes) variables.</summary>
    public static GameOutput Run(IEnumerable<string> gameArgs, IReadOnlyDictionary<string, string?>? environment = null, TimeSpan? timeout = null) =>
        Run("dotnet", [executable, .. gameArgs], environment, timeout ?? TimeSpan.FromSeconds(120));

    public static GameOutput Run(string fileName, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment, TimeSpan timeout)
    {
        var start = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{fileName} did not exit within {timeout.TotalSeconds} s.\n{stderr.Result}");
        }
        return new GameOutput(process.ExitCode, stdout.Result, stderr.Result);
    }
}
