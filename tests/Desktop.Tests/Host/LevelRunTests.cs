using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class LevelRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-level-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string report => Path.Combine(_folder, "report.json");

    private string data => Path.Combine(_folder, "data");

    private int Run(string road, params string[] extra) =>
        GameHost.Run(CommandLine.Parse(["--headless", "--level", road, "--report", report, "--data-dir", data, .. extra]));

    private JsonElement RunLevel(string road, params string[] extra)
    {
        Assert.Equal(0, Run(road, extra));
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal(0, json.RootElement.GetProperty("exceptions").GetInt32());
        return json.RootElement.GetProperty("level").Clone();
    }

    // Bare, and wearing two sets of four amulets that change how it is hurt, runs, jumps and fights: the
    // Knuckle Dagger, Old Viking, Turbine and Wooden Horse (each jump longer than the last); the Old Viking,
    // Hourglass (guarded dashes), Stone Heart (a heavier, faster body) and Lantern (any shot returned).
    private static readonly string[] _loadouts = ["", "0,1,2,3", "1,14,17,24"];

    public static TheoryData<string, int, string> EveryLevelOnTheFirstSeeds()
    {
        var runs = new TheoryData<string, int, string>();
        foreach (string amulets in _loadouts)
        {
            for (int seed = 1; seed <= 3; seed++)
            {
                for (int act = 0; act < 3; act++)
                {
                    for (int location = 0; location < LocationAct.LocationsPerAct; location++)
                        runs.Add($"{act}:{location}", seed, amulets);
                }
            }
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(EveryLevelOnTheFirstSeeds))]
    public void The_bot_finishes_every_level_on_the_first_three_seeds(string road, int seed, string amulets)
    {
        string[] wearing = amulets == "" ? [] : ["--amulets", amulets];
        var level = RunLevel(road, ["--autoplay", "--seed", seed.ToString(), "--max-seconds", "300", .. wearing]);

        Assert.Equal("Victory", level.GetProperty("result").GetString());
        Assert.True(level.GetProperty("health").GetInt32() > 0);
        float seconds = level.GetProperty("seconds").GetSingle();
        Assert.InRange(seconds, 5f, 200f);
        Assert.Equal((int)(400 - seconds), level.GetProperty("score").GetInt32());
        Assert.InRange(level.GetProperty("stars").GetInt32(), 1, 3);
        // Every kind of enemy is worth something, so kills and their score are nought together or not at all.
        Assert.Equal(level.GetProperty("kills").GetInt32() == 0, level.GetProperty("killScore").GetInt32() == 0);
        // The shortest road has eight tiles of at least 20 m each before the finish line.
        Assert.True(level.GetProperty("playerZ").GetSingle() > 160f);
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

    // --level → the line that refuses it
    [Theory]
    [InlineData("9:9", "--level: there is no act 9; the catalogue's act ids run from 0 to 2.")]
    [InlineData("3:0", "--level: there is no act 3; the catalogue's act ids run from 0 to 2.")]
    [InlineData("1:5", "--level: act 1 has no location 5; its location ids run from 0 to 4.")]
    public void A_level_the_catalogue_lacks_stops_the_run_before_it_plays(string road, string refusal)
    {
        Assert.Equal(2, Run(road, "--max-seconds", "5"));

        Assert.False(File.Exists(report));
        string log = File.ReadAllText(Directory.GetFiles(Path.Combine(data, "logs")).Single());
        Assert.Contains("[error] " + refusal, log);
        Assert.DoesNotContain("Exception", log);
    }
}
