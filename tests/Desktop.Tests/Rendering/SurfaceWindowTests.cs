using Raylib_cs;

namespace DesktopTests.Rendering;

/// <summary>The track in a window shows its textures: grain on the floor and courses on the walls, where flat colour would be smooth.</summary>
public sealed class SurfaceWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-surfaces-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Low quality, so no shadow edge adds detail of its own; the start of the first level, where the floor
    // between the hands and the wall on the left hold nothing but themselves. In flat colour they change by
    // 0.0 and 0.2 a pixel, textured by about 1.4 and 0.9.
    [SkippableFact]
    public void The_floor_and_the_walls_show_the_grain_of_their_textures()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "settings.json"), """{ "quality": "Low" }""");
        string shot = Path.Combine(_folder, "track.png");

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--data-dir", data, "--level", "0:0", "--seed", "1", "--max-seconds", "1.5", "--screenshot-at", $"1={shot}"],
            TimeSpan.FromSeconds(90));

        Assert.True(exitCode == 0 && File.Exists(shot), $"exit code {exitCode}, no picture:\n{output}");
        float floor = Roughness(shot, 0.34f, 0.6f, 0.87f, 0.99f);
        float wall = Roughness(shot, 0f, 0.14f, 0.2f, 0.6f);
        Assert.True(floor > 0.7f, $"the floor changes by only {floor:F2} a pixel: it reads as flat colour");
        Assert.True(wall > 0.5f, $"the wall changes by only {wall:F2} a pixel: it reads as flat colour");
    }

    // Mean brightness step between horizontal neighbours within a box given in shares of the picture.
    private static float Roughness(string png, float left, float right, float top, float bottom)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            double sum = 0;
            int count = 0;
            for (int y = (int)(top * image.Height); y < (int)(bottom * image.Height); y += 2)
            {
                for (int x = (int)(left * image.Width); x + 1 < (int)(right * image.Width); x++)
                {
                    var a = Raylib.GetImageColor(image, x, y);
                    var b = Raylib.GetImageColor(image, x + 1, y);
                    sum += Math.Abs(a.R + a.G + a.B - b.R - b.G - b.B) / 3.0;
                    count++;
                }
            }
            return (float)(sum / count);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
