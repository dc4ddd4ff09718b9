using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class LevelRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-level-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private JsonElement RunLevel(string road, params string[] extra)
    {
        string report = Path.Combine(_folder, "report.json");
        string[] args = ["--headless", "--level", road, "--report", report, "--data-dir", Path.Combine(_folder, "data"), .. extra];

        Assert.Equal(0, GameHost.Run(CommandLine.Parse(args)));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(0, json.RootElement.GetProperty("exceptions").GetInt32());
        return json.RootElement.GetProperty("level").Clone();
    }

    // One road of each act and a seed the bot is known to win it with (see the report of the bot's runs).
    [Theory]
    [InlineData("0:3", 2)]
    [InlineData("1:3", 1)]
    [InlineData("2:1", 2)]
    public void The_bot_finishes_a_road_of_each_act(string road, int seed)
    {
        var level = RunLevel(road, "--autoplay", "--seed", seed.ToString(), "--max-seconds", "90");

        Assert.Equal("Victory", level.GetProperty("result").GetString());
        Assert.Equal(0, level.GetProperty("deaths").GetInt32());
        Assert.InRange(level.GetProperty("health").GetInt32(), 1, 5);
        float seconds = level.GetProperty("seconds").GetSingle();
        Assert.InRange(seconds, 5f, 80f);
        Assert.Equal((int)(400 - seconds), level.GetProperty("score").GetInt32());
        Assert.InRange(level.GetProperty("stars").GetInt32(), 1, 3);
        // Ten tiles of at least 20 m each lie before the finish line.
        Assert.True(level.GetProperty("playerZ").GetSingle() > 200f);
    }

    // Knee-high barriers, floor traps and gaps lie on every road; running straight, one of them ends the run.
    [Fact]
    public void Left_alone_the_character_never_reaches_the_finish()
    {
        var level = RunLevel("0:0", "--max-seconds", "40");

        Assert.NotEqual("Victory", level.GetProperty("result").GetString());
        Assert.True(level.GetProperty("playerZ").GetSingle() < 160f);
        Assert.Equal((0, 0), (level.GetProperty("act").GetInt32(), level.GetProperty("location").GetInt32()));
    }
}
