using System.Formats.Nrbf;
using System.Text.Json;
using Raylib_cs;

namespace DesktopTests.EndToEnd;

public sealed class WholeGameWindowTests : IDisposable
{
    private static readonly string[] _known = ["loading", "tutorial", "menu", "level", "pause", "revive", "advert", "finish", "gameover"];

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-whole-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_windowed_run_wins_the_first_level_through_the_menu_saves_it_and_pictures_every_screen()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string data = Path.Combine(_folder, "data");
        string report = Path.Combine(_folder, "report.json");
        // A slow answer keeps the loading screen up long enough to be seen.
        using var server = new LocalWebServer(TimeSpan.FromSeconds(1.5));

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--autoplay", "--seed", "2", "--connectivity-url", server.url, "--data-dir", data, "--max-seconds", "40", "--report", report],
            TimeSpan.FromSeconds(300));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var shots = Directory.GetFiles(Path.Combine(data, "screenshots"), "*.png").Order(StringComparer.Ordinal).ToList();
        var screens = shots.Select(s => Path.GetFileNameWithoutExtension(s)[3..]).ToList();
        // A new player meets the tutorial over the menu first.
        Assert.True(screens.Count >= 4, string.Join(", ", screens));
        Assert.Equal(["loading", "tutorial", "menu", "level"], screens.Take(4));
        Assert.All(screens, s => Assert.Contains(s, _known));
        foreach (var shot in shots)
            AssertNotBlank(shot);
        // The window plays the headless run's frames, which win the first level on this seed.
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("Victory", json.RootElement.GetProperty("levels")[0].GetProperty("result").GetString());
        Assert.True(screens.Count > 4 && screens[4] == "finish", string.Join(", ", screens));
        Assert.Equal([(0, 0, true), (0, 1, false)], SavedLevels(Path.Combine(data, "GameData")));
    }

    // Read with the runtime's own decoder of the format: each level's act, location and whether it is won.
    private static List<(int act, int location, bool won)> SavedLevels(string saveFile)
    {
        using var stream = File.OpenRead(saveFile);
        var list = NrbfDecoder.DecodeClassRecord(stream).GetClassRecord("levelData")!;
        var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;
        return items.GetArray().Take(list.GetInt32("_size")).Cast<ClassRecord>().Select(level =>
        {
            var id = level.GetClassRecord("id")!;
            return (id.GetInt32("actId"), id.GetInt32("locationId"), level.GetInt32("result") > 0);
        }).ToList();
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
