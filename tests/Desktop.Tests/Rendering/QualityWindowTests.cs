using Raylib_cs;

namespace DesktopTests.Rendering;

/// <summary>The same moment of the same bot run drawn at each quality: shadows darken where they fall and nowhere else lighten.</summary>
public sealed class QualityWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-quality-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void Shadows_darken_part_of_the_picture_and_the_finishing_pass_changes_it_again()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");

        var low = Shot("Low");
        var medium = Shot("Medium");
        var high = Shot("High");

        var (darker, lighter) = Compare(low, medium);
        // The track ahead holds walls, props and enemies in the sun: their shadows cover a fair part of the floor.
        Assert.True(darker > 0.02f, $"only {darker:P1} of the picture is in shadow at medium quality");
        Assert.True(lighter < 0.005f, $"{lighter:P1} of the picture is lighter with shadows on");
        var (gradedDarker, gradedLighter) = Compare(medium, high);
        Assert.True(gradedDarker + gradedLighter > 0.05f, $"the finishing pass changed only {gradedDarker + gradedLighter:P1} of the picture");
    }

    // A bot run of the first level, its picture at 10 s, with the quality set in the settings file.
    private string Shot(string quality)
    {
        string data = Path.Combine(_folder, quality);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), $$"""{ "quality": "{{quality}}" }""");
        string shot = Path.Combine(_folder, quality + ".png");
        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", data, "--level", "0:1", "--autoplay", "--seed", "1", "--max-seconds", "11", "--screenshot-at", $"10={shot}"],
            TimeSpan.FromSeconds(180));
        Assert.True(exitCode == 0 && File.Exists(shot), $"exit code {exitCode}, no picture at {quality} quality:\n{output}");
        return shot;
    }

    // The shares of a grid of pixels clearly darker and clearly lighter in the second picture.
    private static (float darker, float lighter) Compare(string first, string second)
    {
        var a = Raylib.LoadImage(first);
        var b = Raylib.LoadImage(second);
        try
        {
            int darker = 0, lighter = 0, count = 0;
            for (int y = 0; y < a.Height; y += 8)
            {
                for (int x = 0; x < a.Width; x += 8)
                {
                    var p = Raylib.GetImageColor(a, x, y);
                    var q = Raylib.GetImageColor(b, x, y);
                    int change = q.R + q.G + q.B - p.R - p.G - p.B;
                    darker += change < -30 ? 1 : 0;
                    lighter += change > 30 ? 1 : 0;
                    count++;
                }
            }
            Console.WriteLine($"{Path.GetFileName(first)} → {Path.GetFileName(second)}: {(float)darker / count:P1} darker, {(float)lighter / count:P1} lighter");
            return ((float)darker / count, (float)lighter / count);
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }
}
