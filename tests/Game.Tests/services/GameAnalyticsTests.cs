/*
 * Checks which events GameAnalytics writes and how it behaves when its data folder cannot be used.
 * Events land in analytics.jsonl in the test's own folder, and StoredEvents reads them back from
 * there. StartAnalytics adds the component and waits for its dependency check, after which
 * canUseAnalytics and app are settled. The failure tests swap DataFolder.current before that call,
 * since the check looks at the folder then in force.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Analytics;
using GameTests.progress;
using Platform.Device;
using Platform.Scenes;

namespace GameTests.services;

public class GameAnalyticsTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public GameAnalyticsTests() => _progress.StartHolder();

    public void Dispose() => _progress.Dispose();

    /// <summary>
    /// Waiting for dependencyCheck matters: asserts on canUseAnalytics, app or the error log would
    /// otherwise race with the check.
    /// </summary>
    private static async Task<GameAnalytics> StartAnalytics(string name = "GameAnalytics")
    {
        var analytics = new GameObject(name).AddComponent<GameAnalytics>();
        await analytics.dependencyCheck;
        return analytics;
    }

    // Each stored event as its name and its parameters in the order they were sent.
    private List<(string name, List<(string key, string value)> parameters)> StoredEvents()
    {
        var events = new List<(string, List<(string, string)>)>();
        // Each line of the file is a JSON object of its own. Values are turned into text, so the
        // number 2 and the string "2" look the same to the tests.
        foreach (var line in File.ReadAllLines(_progress.PathOf("analytics.jsonl")))
        {
            using var json = JsonDocument.Parse(line);
            var parameters = json.RootElement.GetProperty("parameters").EnumerateObject()
                .Select(p => (p.Name, p.Value.ToString())).ToList();
            events.Add((json.RootElement.GetProperty("event").GetString()!, parameters));
        }
        return events;
    }

    [Fact]
    public async Task Starting_the_third_level_of_an_act_sends_its_act_name_and_level_2()
    {
        DataHolder.Instance!.acts.Add(new LocationAct { actName = "The Frozen Pass" });
        // The added act is the last one, hence Count - 1. Location ids start at zero, so the third
        // level has id 2 and is sent as "2".
        DataHolder.SetLocationId(2, DataHolder.Instance.acts.Count - 1);
        var analytics = await StartAnalytics();

        analytics.LevelStartEvent();

        var stored = Assert.Single(StoredEvents());
        Assert.Equal("level_start", stored.name);
        Assert.Equal([("level_name", "The Frozen Pass"), ("level", "2")], stored.parameters);
    }

    [Theory]
    [InlineData(271)]
    [InlineData(0)]
    [InlineData(-35)]
    public async Task A_win_sends_the_level_and_the_score_whatever_its_sign(int score)
    {
        // Location 3 of act 0; the score must arrive as given, including zero and negative values.
        DataHolder.SetLocationId(3, 0);
        string actName = DataHolder.Instance!.acts[0].actName;

        (await StartAnalytics()).LevelFinishEvent(score);

        var stored = Assert.Single(StoredEvents());
        Assert.Equal("level_end", stored.name);
        Assert.Equal([("level_name", actName), ("level", "3"), ("score", score.ToString())], stored.parameters);
    }

    [Fact]
    public async Task A_later_analytics_object_destroys_itself_and_the_first_keeps_sending()
    {
        var first = await StartAnalytics();
        var second = await StartAnalytics("Later GameAnalytics");
        // The duplicate's destruction is checked only after a step of the world.
        _progress.world.Step();

        GameAnalytics.gameAnalytics!.LevelStartEvent();

        Assert.Same(first, GameAnalytics.gameAnalytics);
        Assert.True(second.gameObject.isDestroyed);
        Assert.False(first.gameObject.isDestroyed);
        // Two components were created but one call was made, so exactly one event may be stored.
        Assert.Single(StoredEvents());
    }

    [Fact]
    public async Task A_passed_dependency_check_records_the_app_and_logs_no_error()
    {
        var analytics = await StartAnalytics();

        Assert.True(analytics.canUseAnalytics);
        Assert.Equal(_progress.PathOf("analytics.jsonl"), analytics.app?.eventsFile);
        Assert.Empty(_progress.world.errors);
    }

    // Permission bits are how a Unix folder says no; Windows folders are not locked this way.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task A_data_folder_that_cannot_be_written_fails_the_check_for_permission()
    {
        string locked = _progress.PathOf("locked");
        Directory.CreateDirectory(locked);
        // Reading and entering stay allowed and only writing is taken away, so the check meets a
        // folder that exists but refuses new files.
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        DataFolder.current = new DataFolder(locked);
        try
        {
            var analytics = await StartAnalytics();

            Assert.False(analytics.canUseAnalytics);
            Assert.Equal(["Could not resolve all Metricor dependencies: UnavailablePermission"], _progress.world.errors);
        }
        finally
        {
            // Runs even when an assert fails, so the folder does not stay locked for the clean-up.
            File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public async Task Without_a_usable_data_folder_the_check_logs_its_status_and_events_still_go_out_harmlessly()
    {
        string blocked = _progress.PathOf("not-a-folder");
        // A plain file stands where the folder should be, so nothing can be created under that
        // path. The check reports this as UnavailableMissing, not as a permission problem.
        File.WriteAllText(blocked, "");
        DataFolder.current = new DataFolder(blocked);

        var analytics = await StartAnalytics();
        analytics.LevelStartEvent();

        Assert.False(analytics.canUseAnalytics);
        Assert.Null(analytics.app);
        Assert.Equal(["Could not resolve all Metricor dependencies: UnavailableMissing"], _progress.world.errors);
        // The event is dropped with a log line and the call does not throw, so game code can send
        // events without asking canUseAnalytics first.
        Assert.Contains(_progress.logLines, l => l.StartsWith("Analytics event level_start was not stored", StringComparison.Ordinal));
    }
}
