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

    // At its best the bot draws no chance of its own and waits for nothing, so asking for skill 1 is the
    // bot as it plays by default, frame for frame, on every act.
    [Theory]
    [InlineData("0:2")]
    [InlineData("1:3")]
    [InlineData("2:4")]
    public void The_best_bot_is_the_bot_that_plays_by_default(string road)
    {
        var byDefault = PlayLevel(road, 1);
        var best = PlayLevel(road, 1, "--bot-skill", "1");
        var beginner = PlayLevel(road, 1, "--bot-skill", "0");

        Assert.Equal(byDefault.GetRawText(), best.GetRawText());
        Assert.NotEqual(byDefault.GetRawText(), beginner.GetRawText());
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
