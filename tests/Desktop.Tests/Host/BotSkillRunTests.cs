using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class BotSkillRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-skill-").FullName;
    private int _runs;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // Each run in a data folder of its own, so no run's save reaches the next.
    private JsonElement PlayLevel(string road, int seed, params string[] skill)
    {
        string run = Path.Combine(_folder, $"run{_runs++}");
        string report = Path.Combine(run, "report.json");
        int exit = GameHost.Run(CommandLine.Parse(
            ["--headless", "--offline", "--autoplay", "--level", road, "--seed", seed.ToString(), "--max-seconds", "300",
             "--report", report, "--data-dir", Path.Combine(run, "data"), .. skill]));
        Assert.Equal(0, exit);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        return json.RootElement.GetProperty("level").Clone();
    }

    private static string Figures(JsonElement level) =>
        $"{level.GetProperty("result").GetString()} {level.GetProperty("seconds").GetSingle()} s, score {level.GetProperty("score").GetInt32()}, "
        + $"{level.GetProperty("kills").GetInt32()} kills, {level.GetProperty("shotsReturned").GetInt32()} shots back, "
        + $"health {level.GetProperty("health").GetInt32()}, z {level.GetProperty("playerZ").GetSingle():0.00}";

    // Columns: level, seed, the figures the bot made on it before it had a skill. A change to the level,
    // the character or the bot's own play moves them; only its skill must not.
    [Theory]
    [InlineData("0:2", 1, "Victory 29 s, score 371, 2 kills, 2 shots back, health 2, z 291.21")]
    [InlineData("1:3", 1, "Victory 40 s, score 360, 1 kills, 1 shots back, health 5, z 402.29")]
    [InlineData("2:4", 1, "Victory 63 s, score 337, 0 kills, 0 shots back, health 3, z 545.17")]
    public void The_best_bot_plays_as_the_bot_played_before_it_had_a_skill(string road, int seed, string figures)
    {
        Assert.Equal(figures, Figures(PlayLevel(road, seed)));
        Assert.Equal(figures, Figures(PlayLevel(road, seed, "--bot-skill", "1")));
    }

    [Fact]
    public void A_seed_and_a_skill_give_the_same_run_every_time()
    {
        var first = PlayLevel("0:0", 1, "--bot-skill", "0.5").GetRawText();
        var again = PlayLevel("0:0", 1, "--bot-skill", "0.5").GetRawText();
        var best = PlayLevel("0:0", 1).GetRawText();

        Assert.Equal(first, again);
        Assert.NotEqual(first, best);
    }
}
