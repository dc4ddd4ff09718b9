/*
 * Plays one level twice with the same seed and options, first headless inside the test process,
 * then as a separate game process with a window, and compares the level section of the two
 * reports. The test is skipped where no window can be opened.
 */
using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.EndToEnd;

/// <summary>The bot in a window plays the frames it plays headless: the same level ends the same way.</summary>
public sealed class BotWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-bot-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [SkippableFact]
    public void A_level_the_bot_plays_in_the_window_ends_as_it_does_headless()
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string[] run = ["--offline", "--level", "0:0", "--autoplay", "--seed", "1", "--max-seconds", "25"];
        string headless = Path.Combine(_folder, "headless.json");
        string window = Path.Combine(_folder, "window.json");

        // Each run gets its own data folder, so nothing the first one saves can change how the
        // second plays.
        Assert.Equal(0, GameHost.Run(CommandLine.Parse([.. run, "--headless", "--data-dir", Path.Combine(_folder, "h"), "--report", headless])));
        var (exitCode, output) = DisplayRunner.RunGame([.. run, "--data-dir", Path.Combine(_folder, "w"), "--report", window], TimeSpan.FromSeconds(150));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        string played = Level(headless);
        Assert.Contains("\"result\":\"Victory\"", played);
        Assert.Equal(played, Level(window));
    }

    /// <summary>
    /// Compares raw JSON with spaces and line breaks removed, so property order and number
    /// formatting must match too.
    /// </summary>
    private static string Level(string report)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        return json.RootElement.GetProperty("level").GetRawText().Replace(" ", "").Replace("\n", "").Replace("\r", "");
    }
}
