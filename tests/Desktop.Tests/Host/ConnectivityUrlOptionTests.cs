/*
 * Starts the real executable with an ftp address and expects exit code 2, with the reason on
 * standard error.
 */
namespace DesktopTests.Host;

public sealed class ConnectivityUrlOptionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-connectivity-url-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_connectivity_url_that_is_not_a_web_address_exits_2_with_a_one_line_reason()
    {
        var run = GameProcess.Run(["--headless", "--connectivity-url", "ftp://x", "--data-dir", Path.Combine(_folder, "data"), "--max-seconds", "1"]);

        Assert.Equal(2, run.exitCode);
        // Splitting into lines makes this an exact match of one whole line, so extra text around
        // the reason would fail; removing carriage returns keeps that true on Windows.
        Assert.Contains("--connectivity-url takes an absolute http or https URL, not 'ftp://x'.", run.stderr.Replace("\r", "", StringComparison.Ordinal).Split('\n'));
        Assert.DoesNotContain("   at ", run.stderr);
    }
}
