/*
 * Pins down when a finished run changes the record and when the record is written. MergeRun
 * applies the rule and reports whether anything changed; SaveProgress merges and leaves the disk
 * alone if nothing did. Record and Level parse levels from short text and Describe turns them
 * back, so a case compares the whole list and its order.
 */
using Data;

namespace GameTests.progress;

public sealed class MergeRuleTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    // Levels are "act:location=score" in list order.
    // stored levels, the run, whether the record changes, the levels after the merge.
    public static TheoryData<string, string, bool, string> Cases => new()
    {
        { "0:0=0", "0:0=150", true, "0:0=150 0:1=0" },
        { "0:0=150 0:1=0", "0:0=150", false, "0:0=150 0:1=0" },
        { "0:0=150 0:1=0", "0:0=149", false, "0:0=150 0:1=0" },
        { "0:0=0", "0:0=0", false, "0:0=0" },
        { "0:0=0", "0:0=-5", false, "0:0=0" },
        { "0:0=9 0:1=9 0:2=9 0:3=9 0:4=0", "0:4=50", true, "0:0=9 0:1=9 0:2=9 0:3=9 0:4=50 1:0=0" },
        { "1:0=9 1:1=9 1:2=0", "1:2=70", true, "1:0=9 1:1=9 1:2=70 1:3=0" },
        { "0:0=100 0:1=0", "0:0=200", true, "0:0=200 0:1=0" },
        { "0:0=100 0:1=0", "0:3=500", false, "0:0=100 0:1=0" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_run_is_kept_only_when_it_beats_the_stored_score_and_the_furthest_level_opens_the_next(
        string stored, string run, bool changes, string after)
    {
        var data = Record(stored);

        // With 0:0=150 stored, another 150 changes nothing. A better score on the last entry adds
        // the next level with score 0: 0:4 leads to 1:0, as an act has five locations. Beating an
        // earlier level adds none, and a run for a level not in the list, such as 0:3, is dropped.
        bool changed = data.MergeRun(Level(run));

        Assert.Equal(changes, changed);
        Assert.Equal(after, Describe(data));
    }

    [Fact]
    public void The_better_run_comes_whole_with_its_time_kills_and_stars_and_is_written()
    {
        var data = Record("0:0=100 0:1=0");
        var run = new LevelData { id = new Id(0, 0), score = 101, killScore = 60, seconds = 48.5f, kills = 7, result = 3 };

        data.SaveProgress(run);

        // The run object itself goes into the list, so a caller that changes it afterwards changes
        // the record.
        Assert.Same(run, data.levelData[0]);
        SaveSamples.AssertSame(data, SaveFile.Load(_world.saveFile));
    }

    [Fact]
    public void A_run_that_changes_nothing_writes_nothing()
    {
        var data = Record("0:0=100 0:1=0");

        data.SaveProgress(Level("0:0=100"));
        data.SaveProgress(Level("2:2=900"));

        Assert.DoesNotContain("GameData", _world.FileNames());
    }

    private static GameData Record(string levels)
    {
        var data = new GameData();
        // A new GameData already holds level 0:0, which would otherwise come before the levels in
        // the text.
        data.levelData.Clear();
        foreach (var level in levels.Split(' '))
            data.levelData.Add(Level(level));
        return data;
    }

    private static LevelData Level(string text)
    {
        // A minus sign is not a separator, so 0:0=-5 gives 0, 0 and -5.
        var parts = text.Split(':', '=');
        return new LevelData { id = new Id(int.Parse(parts[0]), int.Parse(parts[1])), score = int.Parse(parts[2]) };
    }

    private static string Describe(GameData data) =>
        string.Join(' ', data.levelData.Select(l => $"{l.id.actId}:{l.id.locationId}={l.score}"));
}
