/*
 * Runs the real game in a window with a data folder that cannot be written, and judges the notice
 * band by the colour of one pixel in two screenshots. The test is skipped where there is no
 * display or the system is not Linux.
 */
using Desktop.UI;
using Raylib_cs;

namespace DesktopTests.UI;

public sealed class NoticeWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-notice-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_data_folder_that_cannot_be_written_is_told_in_a_band_over_the_scene_that_then_goes()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        Skip.IfNot(OperatingSystem.IsLinux(), "/proc is a Linux folder.");
        string shown = Path.Combine(_folder, "shown.png");
        string gone = Path.Combine(_folder, "gone.png");
        // Two seconds past the notice's time leaves room for start-up. The game runs half a second
        // longer still, so that the second screenshot is taken before it exits.
        double after = NoticeOverlay.ShowSeconds + 2;

        var (exitCode, output) = DisplayRunner.RunGame(
            ["--offline", "--scene", "demo", "--data-dir", "/proc", "--max-seconds", $"{after + 0.5}",
             "--screenshot-at", $"1={shown}", "--screenshot-at", $"{after}={gone}"],
            TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        // Inside the band's lower left corner, clear of its text; the sky is there once it has gone.
        Assert.True(IsBandRed(shown, 210, 92), $"no notice band at the top: {ColourAt(shown, 210, 92)}");
        Assert.False(IsBandRed(gone, 210, 92), $"the notice band is still up: {ColourAt(gone, 210, 92)}");
    }

    /// <summary>
    /// The pattern matches any colour and only names its channels; the limits ask for a clear red
    /// with little green or blue.
    /// </summary>
    private static bool IsBandRed(string png, int x, int y) => ColourAt(png, x, y) is var (r, g, b) && r > 80 && g < 60 && b < 60;

    private static (int r, int g, int b) ColourAt(string png, int x, int y)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            var c = Raylib.GetImageColor(image, x, y);
            return (c.R, c.G, c.B);
        }
        finally
        {
            // The image lives in native memory that the garbage collector does not free, so it is
            // released even if reading the pixel throws.
            Raylib.UnloadImage(image);
        }
    }
}
