/*
 * Runs the real game for each of three acts, takes a screenshot and measures how much the
 * brightness varies along rows of the sky. The test is skipped where no display is available.
 */
using DesktopTests.Hud;

namespace DesktopTests.Rendering;

public sealed class SkyWindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each act gets its own folder for game data and
    /// screenshot.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-sky-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The sky above the way ahead, between the walls and under the HUD's gauges, 1280 × 720.
    private const int Left = 400;
    private const int Right = 880;
    private const int Top = 64;
    private const int Bottom = 220;

    [SkippableTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_acts_sky_shows_clouds_not_a_flat_gradient(int act)
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string shot = Path.Combine(_folder, "sky.png");

        // The picture is taken at 1.5 s and the game ends itself at 2 s; the 90 s limit is for a
        // run that hangs.
        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", Path.Combine(_folder, "data"), "--level", $"{act}:0", "--autoplay", "--seed", "1",
             "--screenshot-at", $"1.5={shot}", "--max-seconds", "2"],
            TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
        // A gradient changes only upwards: along a row of it the sky is one shade. Clouds break the rows up.
        float spread = MedianRowSpread(shot);
        Assert.True(spread > 24f, $"the rows of the sky vary by only {spread} levels: no clouds");
    }

    /// <summary>
    /// Samples every eighth pixel of every eighth row and takes brightest minus darkest for each
    /// row. The median keeps a few odd rows from deciding the result.
    /// </summary>
    private static float MedianRowSpread(string png)
    {
        using var pixels = new Pixels(png);
        var spreads = new List<float>();
        for (int y = Top; y <= Bottom; y += 8)
        {
            float low = float.MaxValue;
            float high = float.MinValue;
            for (int x = Left; x <= Right; x += 8)
            {
                var (r, g, b) = pixels.At(x, y);
                float light = (r + g + b) / 3f;
                low = MathF.Min(low, light);
                high = MathF.Max(high, light);
            }
            spreads.Add(high - low);
        }
        spreads.Sort();
        // The bounds give 20 rows, so this is the eleventh smallest spread: at least ten rows must
        // pass the threshold.
        return spreads[spreads.Count / 2];
    }
}
