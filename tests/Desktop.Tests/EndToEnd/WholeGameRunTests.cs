/*
 * Runs the whole game headless through GameHost and checks the JSON report and the log it leaves
 * behind. Every test goes through Run, which supplies the common options and returns the report's
 * root. xUnit creates a new instance for each test, so each has its own temporary folder and its
 * own local server to answer the connection check.
 */
using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.EndToEnd;

public sealed class WholeGameRunTests : IDisposable
{
    /// <summary>
    /// Results accepted for a level that was not won; each must come with a moment and an
    /// explanation.
    /// </summary>
    private static readonly string[] _failures = ["GameOver", "Play", "Pause", "Respawn", LevelReport.Error];

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-whole-").FullName;
    private readonly LocalWebServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Extra options come last, after the defaults; the test without a connection relies on its
    /// second --connectivity-url taking effect over the first.
    /// </summary>
    private JsonElement Run(params string[] extra)
    {
        string report = Path.Combine(_folder, "report.json");
        string[] args = ["--headless", "--connectivity-url", _server.url, "--report", report, "--data-dir", Path.Combine(_folder, "data"), .. extra];
        Assert.Equal(0, GameHost.Run(CommandLine.Parse(args)));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // The clone stays readable after the document is disposed on return.
        return json.RootElement.Clone();
    }

    [Fact]
    public void Autoplay_without_a_level_plays_the_levels_in_order_from_the_loading_screen_and_reports_each()
    {
        var root = Run("--autoplay", "--seed", "2", "--max-seconds", "80");

        Assert.Equal("LoadingScene", root.GetProperty("scene").GetString());
        Assert.Equal(0, root.GetProperty("exceptions").GetInt32());
        var levels = root.GetProperty("levels").EnumerateArray().ToList();
        // At least two levels are needed to show that the run moves on from one to the next.
        Assert.True(levels.Count >= 2, $"{levels.Count} levels in 80 s");
        for (int i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            // Act 0 holds five levels: a short run stays in it.
            Assert.Equal((0, i), (level.GetProperty("act").GetInt32(), level.GetProperty("location").GetInt32()));
            string result = level.GetProperty("result").GetString()!;
            if (result == "Victory")
            {
                Assert.InRange(level.GetProperty("stars").GetInt32(), 0, 3);
                // A won level has nothing to explain, so the property must be absent, not just
                // empty.
                Assert.False(level.TryGetProperty("what", out _));
                continue;
            }
            Assert.Contains(result, _failures);
            Assert.True(level.GetProperty("moment").GetSingle() >= 0f);
            Assert.False(string.IsNullOrWhiteSpace(level.GetProperty("what").GetString()));
        }
        // The last level keeps its old place for readers of single-level reports.
        Assert.Equal(Summary(levels[^1]), Summary(root.GetProperty("level")));
        string log = File.ReadAllText(Directory.GetFiles(Path.Combine(_folder, "data", "logs"))[0]);
        Assert.Contains("Scene loaded: LoadingScene", log);
        Assert.Contains("Scene loaded: MenuScene", log);
        Assert.Contains("Scene loaded: GameScene", log);
    }

    /// <summary>
    /// Tuples compare by value, which lets Assert.Equal match two elements from different places in
    /// the report.
    /// </summary>
    private static (int, int, string?, float, int) Summary(JsonElement level) => (level.GetProperty("act").GetInt32(), level.GetProperty("location").GetInt32(),
        level.GetProperty("result").GetString(), level.GetProperty("seconds").GetSingle(), level.GetProperty("score").GetInt32());

    [Fact]
    public void Without_a_connection_the_run_ends_at_the_loading_screen_with_no_level_played()
    {
        // Borrows a free port from a real server, then closes it so that nothing answers there.
        // The address has to be read before the server stops, while the listener still holds its
        // port.
        using var closed = new LocalWebServer();
        string nowhere = closed.url;
        closed.Dispose();

        var root = Run("--autoplay", "--connectivity-url", nowhere, "--max-seconds", "30");

        Assert.Empty(root.GetProperty("levels").EnumerateArray());
        // Ending under the limit shows that the failed check stopped the run, not the clock.
        Assert.True(root.GetProperty("seconds").GetDouble() < 30, "the run waited for its time limit");
        string log = File.ReadAllText(Directory.GetFiles(Path.Combine(_folder, "data", "logs"))[0]);
        Assert.Contains("found no connection", log);
        Assert.DoesNotContain("Scene loaded: MenuScene", log);
    }

    [Fact]
    public void A_run_of_one_level_lists_no_levels()
    {
        // Naming a level gives a report with only the single "level" entry, even when one second
        // is too short to finish it.
        var root = Run("--autoplay", "--level", "0:0", "--max-seconds", "1");

        Assert.False(root.TryGetProperty("levels", out _));
        Assert.Equal(0, root.GetProperty("level").GetProperty("act").GetInt32());
    }
}
