using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class LevelRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-level-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private JsonElement RunLevel(params string[] extra)
    {
        string report = Path.Combine(_folder, "report.json");
        string[] args = ["--headless", "--level", "0:0", "--report", report, "--data-dir", Path.Combine(_folder, "data"), .. extra];

        Assert.Equal(0, GameHost.Run(CommandLine.Parse(args)));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(0, json.RootElement.GetProperty("exceptions").GetInt32());
        return json.RootElement.GetProperty("level").Clone();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_bot_finishes_the_first_road(int seed)
    {
        var level = RunLevel("--autoplay", "--seed", seed.ToString(), "--max-seconds", "60");

        Assert.Equal("Victory", level.GetProperty("result").GetString());
        Assert.Equal(0, level.GetProperty("deaths").GetInt32());
        Assert.InRange(level.GetProperty("health").GetInt32(), 1, 5);
        float seconds = level.GetProperty("seconds").GetSingle();
        Assert.InRange(seconds, 5f, 50f);
        Assert.Equal((int)(400 - seconds), level.GetProperty("score").GetInt32());
        Assert.InRange(level.GetProperty("stars").GetInt32(), 1, 3);
        // Eight tiles of at least 20 m each lie before the finish line.
        Assert.True(level.GetProperty("playerZ").GetSingle() > 160f);
    }

    // Knee-high barriers, floor traps and gaps lie on every road; running straight, one of them ends the run.
    [Fact]
    public void Left_alone_the_character_never_reaches_the_finish()
    {
        var level = RunLevel("--max-seconds", "40");

        Assert.NotEqual("Victory", level.GetProperty("result").GetString());
        Assert.True(level.GetProperty("playerZ").GetSingle() < 160f);
        Assert.Equal((0, 0), (level.GetProperty("act").GetInt32(), level.GetProperty("location").GetInt32()));
    }
}
