using System.Globalization;
using System.Text.Json;

namespace DesktopTests.Hud;

/// <summary>
/// The level's display in a real window: the HUD while playing, the pause panel after Esc, the finish
/// panel after a replay of the bot's win of the first level. Pixel checks sample the widgets' own colours at their
/// places in a 1280 × 720 window.
/// </summary>
public sealed class HudWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-hud-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string PathOf(string name) => Path.Combine(_folder, name);

    private string GameCommand(string arguments) =>
        $"dotnet '{ScriptedDisplay.game}' --offline --data-dir '{PathOf("data")}' --level 0:0 {arguments}";

    private static bool Reddish((int r, int g, int b) c) => c.r > 150 && c.g < 90 && c.b < 100;

    private static bool Yellowish((int r, int g, int b) c) => c.r > 200 && c.g > 160 && c.b < 130;

    private static bool Orange((int r, int g, int b) c) => c.r > 150 && c.g is > 60 and < 130 && c.b < 90;

    // The panels' card colour, (36, 41, 54), bluer than any grey of the level behind it.
    private static bool CardDark((int r, int g, int b) c) =>
        Math.Abs(c.r - 36) < 14 && Math.Abs(c.g - 41) < 14 && Math.Abs(c.b - 54) < 14 && c.b - c.r >= 10;

    // The bot's win is recorded headless, where frames are 1/60 s, then replayed in the window with the
    // same frame lengths, so the window run wins at the same moment; the finish shot is its last frame.
    [SkippableFact]
    public void The_HUD_shows_while_playing_and_the_finish_panel_after_a_win()
    {
        string? why = ScriptedDisplay.WhyNot();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string recording = PathOf("win.jsonl");
        string hud = PathOf("hud.png");
        string finish = PathOf("finish.png");

        var (recorded, recordOutput) = ScriptedDisplay.Run(
            GameCommand($"--headless --autoplay --record '{recording}' --report '{PathOf("won.json")}'"), TimeSpan.FromSeconds(120));
        Assert.True(recorded == 0 && File.Exists(recording), $"the win was not recorded:\n{recordOutput}");
        using var won = JsonDocument.Parse(File.ReadAllText(PathOf("won.json")));
        Assert.Equal("Victory", won.RootElement.GetProperty("level").GetProperty("result").GetString());
        double end = won.RootElement.GetProperty("seconds").GetDouble();
        var (exitCode, output) = ScriptedDisplay.Run(
            $"dotnet '{ScriptedDisplay.game}' --offline --data-dir '{PathOf("replay")}' --replay '{recording}' "
            + $"--screenshot-at 3='{hud}' --screenshot-at {(end - 0.005).ToString(CultureInfo.InvariantCulture)}='{finish}'",
            TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(hud) && File.Exists(finish), $"a screenshot is missing:\n{output}");
        using (var shot = new Pixels(hud))
        {
            Assert.True(Reddish(shot.At(48, 40)), $"no heart at the top left: {shot.At(48, 40)}");
            Assert.True(Yellowish(shot.At(480, 36)), $"no stamina bar left of the centre: {shot.At(480, 36)}");
            Assert.True(Yellowish(shot.At(800, 36)), $"no stamina bar right of the centre: {shot.At(800, 36)}");
            Assert.True(CardDark(shot.At(1220, 30)), $"no pause button at the top right: {shot.At(1220, 30)}");
            Assert.False(CardDark(shot.At(300, 360)), "a panel covers the view while playing");
        }
        using (var shot = new Pixels(finish))
        {
            Assert.True(CardDark(shot.At(640, 300)), $"no finish panel in the middle: {shot.At(640, 300)}");
            Assert.True(Yellowish(shot.At(543, 250)), $"the first star is not lit: {shot.At(543, 250)}");
            Assert.True(Orange(shot.At(755, 543)), $"no Next button: {shot.At(755, 543)}");
        }
        Assert.Contains("\"event\":\"level_end\"", File.ReadAllText(PathOf("replay/analytics.jsonl")));
    }

    [SkippableFact]
    public void Escape_opens_the_pause_panel_over_the_frozen_level()
    {
        string? why = ScriptedDisplay.WhyNot();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string playing = PathOf("playing.png");
        string paused = PathOf("paused.png");

        // Esc goes in once the first screenshot shows the level running, and is held for a few frames.
        var (exitCode, output) = ScriptedDisplay.Run(
            GameCommand($"--max-seconds 6 --screenshot-at 2='{playing}' --screenshot-at 5='{paused}'") + " & game=$!\n"
            + $"while [ ! -f '{playing}' ] && kill -0 $game 2>/dev/null; do sleep 0.1; done\n"
            + "xdotool keydown Escape; sleep 0.15; xdotool keyup Escape\n"
            + "wait $game",
            TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(File.Exists(playing) && File.Exists(paused), $"a screenshot is missing:\n{output}");
        using (var shot = new Pixels(playing))
            Assert.False(CardDark(shot.At(300, 360)), "a panel covers the view before Esc");
        using (var shot = new Pixels(paused))
        {
            Assert.True(CardDark(shot.At(300, 360)), $"no pause panel in the middle: {shot.At(300, 360)}");
            Assert.True(Orange(shot.At(290, 418)), $"no Resume button: {shot.At(290, 418)}");
        }
    }

    // The developer's status line is white text; the HUD behind and around it has no white of its own.
    [SkippableFact]
    public void In_developer_mode_the_status_line_sits_at_the_foot_clear_of_the_heart_and_the_debug_button_shows()
    {
        string? why = ScriptedDisplay.WhyNot();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        string playing = PathOf("developer.png");

        var (exitCode, output) = ScriptedDisplay.Run(GameCommand($"--dev --max-seconds 3 --screenshot-at 2='{playing}'"), TimeSpan.FromSeconds(120));

        Assert.True(exitCode == 0 && File.Exists(playing), $"exit code {exitCode}, no screenshot:\n{output}");
        using var shot = new Pixels(playing);
        Assert.True(Reddish(shot.At(48, 40)), $"no heart at the top left: {shot.At(48, 40)}");
        Assert.True(CardDark(shot.At(1065, 30)), $"no debug button left of the pause button: {shot.At(1065, 30)}");
        // Right of the heart (whose number is white), where the line once ran across the heart's top.
        Assert.Equal(0, WhitePixels(shot, 125, 4, 440, 36));
        Assert.True(WhitePixels(shot, 400, 680, 880, 716) > 100, "no status line at the foot of the screen");
    }

    private static int WhitePixels(Pixels shot, int left, int top, int right, int bottom)
    {
        int count = 0;
        for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
                count += shot.At(x, y) is { r: > 225, g: > 225, b: > 225 } ? 1 : 0;
        return count;
    }
}
