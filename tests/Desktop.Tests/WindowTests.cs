using Raylib_cs;

namespace DesktopTests;

public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void Window_shows_the_placeholder_track_in_a_screenshot()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string shot = Path.Combine(_folder, "shot.png");
        string report = Path.Combine(_folder, "report.json");

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", Path.Combine(_folder, "data"), "--max-seconds", "2",
             "--screenshot-at", $"1.5={shot}", "--report", report],
            TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
        Assert.True(DistinctColours(shot) > 20, "the screenshot is (nearly) a single colour");
        Assert.Contains("\"frames\"", File.ReadAllText(report));
    }

    // Samples a grid of pixels: a drawn, lit and fogged track has many shades; a blank window has one.
    private static int DistinctColours(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var colours = new HashSet<(byte, byte, byte)>();
            for (int y = 0; y < image.Height; y += 16)
            {
                for (int x = 0; x < image.Width; x += 16)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    colours.Add((c.R, c.G, c.B));
                }
            }
            return colours.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
