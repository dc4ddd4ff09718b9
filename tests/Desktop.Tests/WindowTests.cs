/*
 * Starts the real game through DisplayRunner, lets it write screenshots and a report into a
 * temporary folder, and judges the pictures by sampled pixels. Each test skips itself when no
 * display is available. The exit code and the files are checked before any image is opened, so a
 * crashed run fails with the game's own output. Grid supplies the samples for counting colours and
 * for comparing two screenshots.
 */
using Raylib_cs;

namespace DesktopTests;

public sealed class WindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void Window_shows_the_placeholder_track_in_a_screenshot()
    {
        // Null means there is a display; otherwise the text is the reason shown for the skip.
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string shot = Path.Combine(_folder, "shot.png");
        string report = Path.Combine(_folder, "report.json");

        // The screenshot at 1.5 s must fall before the 2 s at which the game is told to end. The
        // 90 s is the far looser limit given to the runner.
        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--scene", "demo", "--data-dir", Path.Combine(_folder, "data"), "--max-seconds", "2",
             "--screenshot-at", $"1.5={shot}", "--report", report],
            TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
        Assert.True(DistinctColours(shot) > 20, "the screenshot is (nearly) a single colour");
        Assert.Contains("\"frames\"", File.ReadAllText(report));
    }

    [SkippableFact]
    public void Demo_scene_draws_its_widgets_and_plays_its_showcase_in_screenshots()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string early = Path.Combine(_folder, "early.png");
        string late = Path.Combine(_folder, "late.png");

        // Nothing can be pressed here: the showcase plays the demonstrations on its own.
        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", Path.Combine(_folder, "data"), "--scene", "demo", "--max-seconds", "6",
             "--screenshot-at", $"1.5={early}", "--screenshot-at", $"5.5={late}"],
            TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(early) && File.Exists(late), $"a screenshot is missing:\n{output}");
        Assert.True(DistinctColours(early) > 20, "the early screenshot is (nearly) a single colour");
        // The side panel's dark paper, top left, where the sky would otherwise be.
        Assert.True(Brightness(early, 290, 64) < 0.35f, $"no panel at the top left: brightness {Brightness(early, 290, 64)}");
        // By then the side camera, another overlay and another fog have changed most of the picture.
        Assert.True(ShareChanged(early, late) > 0.3f, $"only {ShareChanged(early, late):P0} of the picture changed");
        Assert.Contains("Keyframe event StartAttacking", output);
        Assert.Contains("Keyframe event EndAttacking", output);
    }

    // Samples a grid of pixels: a drawn, lit and fogged track has many shades; a blank window has one.
    private static int DistinctColours(string png) => Grid(png).Distinct().Count();

    // Of the sampled pixels, the share that differ clearly between two screenshots of the same size.
    private static float ShareChanged(string first, string second)
    {
        // Samples are paired by index, so both images need the same size; a smaller second one
        // would run the loop past the end of its array.
        var a = Grid(first);
        var b = Grid(second);
        int changed = 0;
        for (int i = 0; i < a.Length; i++)
        {
            // The three channel differences are added: 30 + 20 + 10 = 60 still counts as
            // unchanged, 61 as changed.
            if (Math.Abs(a[i].r - b[i].r) + Math.Abs(a[i].g - b[i].g) + Math.Abs(a[i].b - b[i].b) > 60)
                changed++;
        }
        // The cast comes first to avoid integer division. With no samples the result is NaN, which
        // fails the caller's "greater than" check.
        return (float)changed / a.Length;
    }

    /// <summary>
    /// Averages the three channels to a value from 0 to 1: a grey of 60 gives 180 / 765, about
    /// 0.24, which passes the panel's limit of 0.35.
    /// </summary>
    private static float Brightness(string png, int x, int y)
    {
        var image = Raylib.LoadImage(png);
        // The image's pixels live in native memory that the garbage collector does not free, hence
        // the finally.
        try
        {
            var c = Raylib.GetImageColor(image, x, y);
            return (c.R + c.G + c.B) / (3f * 255f);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Takes every 16th pixel of every 16th row, row by row, so equal indexes mean equal positions
    /// in images of one size. A 1280 × 720 picture yields 80 × 45 = 3600 samples.
    /// </summary>
    private static (int r, int g, int b)[] Grid(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var pixels = new List<(int, int, int)>();
            for (int y = 0; y < image.Height; y += 16)
            {
                for (int x = 0; x < image.Width; x += 16)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels.Add((c.R, c.G, c.B));
                }
            }
            return pixels.ToArray();
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
