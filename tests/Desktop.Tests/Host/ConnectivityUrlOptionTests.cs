using System.Diagnostics;

namespace DesktopTests.Host;

public sealed class ConnectivityUrlOptionTests : IDisposable
{
    // Starting the executable takes a second or two; only a run that never ends meets this.
    private static readonly TimeSpan _giveUpAfter = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-connectivity-url-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_connectivity_url_that_is_not_a_web_address_exits_2_with_a_one_line_reason()
    {
        var (exitCode, error) = RunGame("--headless", "--connectivity-url", "ftp://x", "--data-dir", Path.Combine(_folder, "data"), "--max-seconds", "1");

        Assert.Equal(2, exitCode);
        Assert.Contains("--connectivity-url takes an absolute http or https URL, not 'ftp://x'.", error.Split('\n'));
        Assert.DoesNotContain("   at ", error);
    }

    // The executable itself, so the exit code is the one a shell sees; no window opens before the options are read.
    private static (int exitCode, string error) RunGame(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Bladepath.dll"));
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(_giveUpAfter))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {_giveUpAfter.TotalSeconds} s.");
        }
        _ = output.Result;
        return (process.ExitCode, error.Result.Replace("\r", "", StringComparison.Ordinal));
    }
}
