/*
 * Runs the game at the start of the first level, takes a screenshot and counts brass and steel
 * pixels in its lower right quarter. CountLowerRight sorts the pixels by the hue, saturation and
 * value that Hsv works out. The test is skipped where no display is available.
 */
using Raylib_cs;

namespace DesktopTests.Rendering;

public sealed class SwordWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-sword-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The sword at rest sits at the lower right of the view: its brass guard and pommel are the only
    // saturated gold there (grass is green, walls grey, skin too pale), its steel the only bright grey.
    [SkippableFact]
    public void The_sword_in_hand_shows_its_brass_and_steel_at_the_lower_right()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string shot = Path.Combine(_folder, "sword.png");

        // The picture is taken at 1 s, before the game ends itself at 1.5 s.
        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--level", "0:0", "--seed", "1", "--data-dir", Path.Combine(_folder, "data"), "--max-seconds", "1.5",
             "--screenshot-at", $"1={shot}"],
            TimeSpan.FromSeconds(90));

        // Checked before the file, so a crash is reported with its output and not just as a
        // missing picture.
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
        var (brass, steel) = CountLowerRight(shot);
        Assert.True(brass > 1000, $"only {brass} brass pixels at the lower right");
        Assert.True(steel > 1000, $"only {steel} steel pixels at the lower right");
    }

    private static (int brass, int steel) CountLowerRight(string png)
    {
        // The image lives in raylib's own memory, which the garbage collector doesn't free; the
        // finally block releases it even if reading a pixel throws.
        var image = Raylib.LoadImage(png);
        try
        {
            int brass = 0;
            int steel = 0;
            for (int y = image.Height / 2; y < image.Height; y++)
            {
                for (int x = image.Width / 2; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    var (hue, saturation, value) = Hsv(c.R, c.G, c.B);
                    // (200, 150, 60) has hue 38.6, saturation 0.7 and value 0.78 and counts as
                    // brass. (210, 212, 215) has saturation 0.02 and value 0.84 and counts as
                    // steel. The saturation limits don't overlap, so no pixel fits both.
                    if (hue is > 33f and < 50f && saturation > 0.5f && value > 0.3f)
                        brass++;
                    else if (saturation < 0.12f && value > 0.75f)
                        steel++;
                }
            }
            return (brass, steel);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Takes channels from 0 to 255 and returns hue in degrees from 0 up to 360, with saturation
    /// and value from 0 to 1.
    /// </summary>
    private static (float hue, float saturation, float value) Hsv(int r, int g, int b)
    {
        int max = Math.Max(r, Math.Max(g, b));
        int min = Math.Min(r, Math.Min(g, b));
        // Black would divide by zero in the saturation below.
        if (max == 0)
            return (0f, 0f, 0f);
        float spread = max - min;
        // Grey has no hue and would divide by zero, so it gets 0. Where red is largest and blue
        // exceeds green the quotient is negative; adding 6 before the remainder turns −0.2 into
        // 5.8, or 348°.
        float hue = spread == 0f ? 0f
            : max == r ? 60f * (((g - b) / spread + 6f) % 6f)
            : max == g ? 60f * ((b - r) / spread + 2f)
            : 60f * ((r - g) / spread + 4f);
        return (hue, spread / max, max / 255f);
    }
}
