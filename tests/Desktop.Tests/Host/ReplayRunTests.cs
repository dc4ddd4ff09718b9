/*
 * Records a level run to a file, replays that file and compares the two reports, all in this
 * process through GameHost.Run. Run writes each report to the same path, so it returns the parsed
 * content before the next run replaces it. The recording has a path of its own in the same folder
 * and stays there between the two runs.
 */
using System.Text.Json;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class ReplayRunTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-replay-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string recording => Path.Combine(_folder, "run.jsonl");

    private (int code, JsonElement report) Run(params string[] extra)
    {
        string report = Path.Combine(_folder, "report.json");
        // Removes the report of an earlier run, so that a file found afterwards can only come from
        // this one; deleting a missing file does nothing.
        File.Delete(report);
        string[] args = ["--headless", "--report", report, "--data-dir", Path.Combine(_folder, "data"), .. extra];
        int code = GameHost.Run(CommandLine.Parse(args));
        // A default JsonElement has the kind Undefined, which is how a caller sees that no report
        // was written.
        if (!File.Exists(report))
            return (code, default);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        // The clone stays readable after the document is disposed on return.
        return (code, json.RootElement.Clone());
    }

    // Columns: the bot's skill ("" for none given); below its best the bot draws chances of its own, which
    // the replay has no bot to draw
    [Theory]
    [InlineData("")]
    [InlineData("0.5")]
    public void A_recorded_level_replays_to_the_same_end_frame_for_frame(string skill)
    {
        string[] playing = skill == "" ? [] : ["--bot-skill", skill];
        var (_, played) = Run(["--autoplay", "--level", "0:0", "--seed", "3", "--max-seconds", "60", "--record", recording, .. playing]);
        // The replay brings its own seed and level; the ones given here must not count.
        var (code, replayed) = Run("--replay", recording, "--seed", "9", "--level", "0:1");

        Assert.Equal(0, code);
        Assert.Equal("Victory", played.GetProperty("level").GetProperty("result").GetString());
        Assert.Equal(played.GetProperty("frames").GetInt32(), replayed.GetProperty("frames").GetInt32());
        // Comparing the raw text covers every figure of the level at once, down to the last digit
        // written.
        Assert.Equal(played.GetProperty("level").GetRawText(), replayed.GetProperty("level").GetRawText());
        Assert.Equal(0, replayed.GetProperty("exceptions").GetInt32());
    }

    [Fact]
    public void A_replay_equips_the_amulets_the_recorded_run_had()
    {
        // Of the three entries, -1 equips nothing, so the report must list two amulets.
        var (_, played) = Run("--autoplay", "--level", "0:0", "--amulets", "3,-1,1", "--max-seconds", "4", "--record", recording);
        var (code, replayed) = Run("--replay", recording, "--data-dir", Path.Combine(_folder, "other"));

        Assert.Equal(0, code);
        Assert.Equal(2, played.GetProperty("level").GetProperty("amulets").GetArrayLength());
        Assert.Equal(played.GetProperty("level").GetRawText(), replayed.GetProperty("level").GetRawText());
    }

    [Fact]
    public void A_damaged_recording_stops_the_run_before_it_starts()
    {
        // The header is sound and the fault is in the first frame, so the frames too must be
        // checked before the run starts.
        File.WriteAllText(recording, "{\"format\":1,\"seed\":1,\"start\":\"0:0\",\"width\":1280,\"height\":720}\n{\"dt\":\"soon\"}\n");

        var (code, report) = Run("--replay", recording);

        Assert.Equal(2, code);
        Assert.Equal(JsonValueKind.Undefined, report.ValueKind);
    }
}
