/*
 * Runs the demo scene headless through GameHost and checks the exit code, the figures in the JSON
 * report and the log file. A second test asks for a scene that does not exist and expects exit
 * code 2.
 */
using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class HeadlessRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-headless-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Headless_run_stops_on_time_and_reports_its_figures()
    {
        string report = Path.Combine(_folder, "report.json");
        string data = Path.Combine(_folder, "data");

        int exitCode = GameHost.Run(CommandLine.Parse(["--headless", "--scene", "demo", "--max-seconds", "5", "--report", report, "--data-dir", data, "--seed", "3"]));

        Assert.Equal(0, exitCode);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var root = json.RootElement;
        Assert.Equal("demo", root.GetProperty("scene").GetString());
        Assert.Equal(3, root.GetProperty("seed").GetInt32());
        // Headless frames last 1/60 s of game time however fast the machine is, so 5 s × 60 gives
        // exactly 300.
        Assert.Equal(300, root.GetProperty("frames").GetInt32());
        Assert.Equal(5.0, root.GetProperty("seconds").GetDouble(), 3);
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        var frameMs = root.GetProperty("frameMs");
        // Real frame times vary by machine, so only their order is checked: the 99th percentile
        // cannot lie below the median.
        Assert.True(frameMs.GetProperty("p99").GetDouble() >= frameMs.GetProperty("median").GetDouble());
        // The data folder is new, so a single run must leave exactly one log.
        Assert.Single(Directory.GetFiles(Path.Combine(data, "logs"), "bladepath-*.log"));
    }

    [Fact]
    public void Unknown_scene_ends_the_run_with_exit_code_two()
    {
        int exitCode = GameHost.Run(CommandLine.Parse(["--headless", "--scene", "Nowhere", "--data-dir", Path.Combine(_folder, "data")]));
        Assert.Equal(2, exitCode);
    }
}
