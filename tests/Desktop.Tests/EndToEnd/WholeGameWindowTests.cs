using System.Text.Json;
using Raylib_cs;

namespace DesktopTests.EndToEnd;

public sealed class WholeGameWindowTests : IDisposable
{
    private static readonly string[] _known = ["loading", "tutorial", "menu", "level", "pause", "revive", "advert", "finish", "gameover"];

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-whole-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_windowed_run_leaves_a_picture_of_every_screen_from_the_loading_screen_on()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string data = Path.Combine(_folder, "data");
        string report = Path.Combine(_folder, "report.json");
        // A slow answer keeps the loading screen up long enough to be seen.
        using var server = new LocalWebServer(TimeSpan.FromSeconds(1.5));

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--autoplay", "--seed", "2", "--connectivity-url", server.url, "--data-dir", data, "--max-seconds", "30", "--report", report],
            TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var shots = Directory.GetFiles(Path.Combine(data, "screenshots"), "*.png").Order(StringComparer.Ordinal).ToList();
        var screens = shots.Select(s => Path.GetFileNameWithoutExtension(s)[3..]).ToList();
        // A new player meets the tutorial over the menu first.
        Assert.True(screens.Count >= 4, string.Join(", ", screens));
        Assert.Equal(["loading", "tutorial", "menu", "level"], screens.Take(4));
        Assert.All(screens, s => Assert.Contains(s, _known));
        foreach (var shot in shots)
            AssertNotBlank(shot);
        // Under a virtual display the bot does not always reach the finish in the time given; when it
        // did, and the run went on long enough for another picture, that picture is the finish panel.
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        var first = json.RootElement.GetProperty("levels")[0];
        if (first.GetProperty("result").GetString() == "Victory" && screens.Count > 4)
            Assert.Equal("finish", screens[4]);
    }

    // A blank picture is one colour, or nearly: here something else must cover a share of it (the loading
    // screen's title and text are small on its dark field).
    private static void AssertNotBlank(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var counts = new Dictionary<Color, int>(new ColorComparer());
            int total = 0;
            for (int y = 0; y < image.Height; y += 2)
            {
                for (int x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    counts[c] = counts.GetValueOrDefault(c) + 1;
                    total++;
                }
            }
            Assert.True(counts.Count >= 8, $"{Path.GetFileName(png)}: {counts.Count} colours");
            Assert.True(counts.Values.Max() < total * 0.995, $"{Path.GetFileName(png)}: one colour covers {counts.Values.Max() * 100.0 / total:0.0}%");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private sealed class ColorComparer : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => a.R == b.R && a.G == b.G && a.B == b.B;

        public int GetHashCode(Color c) => (c.R << 16) | (c.G << 8) | c.B;
    }
}
