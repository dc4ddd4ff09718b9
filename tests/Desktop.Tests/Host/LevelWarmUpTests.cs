/*
 * Checks that LevelWarmUp.Run leaves no trace in the process and that a level plays the same with
 * or without it. ProcessStatics records the static state at the moment it is built, so the tests
 * build one on each side of an action and compare the two. They share the static flag
 * LevelWarmUp.isDone: true makes a level run skip the warm-up, false lets it happen, and a test
 * that cares sets the flag before its run.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Desktop.Host;

namespace DesktopTests.Host;

public sealed class LevelWarmUpTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-warm-up-test-").FullName;

    public void Dispose()
    {
        // The flag is static and outlives this object, so it is set back to true whatever the test
        // left; otherwise a later level run in this process would warm up first.
        LevelWarmUp.isDone = true;
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void The_warm_up_leaves_every_access_point_singleton_and_static_event_as_it_found_them()
    {
        var found = new ProcessStatics();

        LevelWarmUp.Run();

        Assert.Empty(found.DifferencesFrom(new ProcessStatics()));
    }

    [Fact]
    public void Nothing_keeps_the_warm_up_world_alive_after_it()
    {
        // Weak references let the test watch the worlds without keeping them alive itself.
        var worlds = new List<WeakReference>();
        // The level announces its start to every listener: the moment to take hold of its world.
        void OnStateChange(GameState state) => worlds.Add(new WeakReference(GameManager.Instance));
        GameManager.OnGameStateChange += OnStateChange;
        try
        {
            LevelWarmUp.Run();
        }
        finally
        {
            // A handler left on the static event would go on filling this list during other tests.
            GameManager.OnGameStateChange -= OnStateChange;
        }
        // The first collection queues unreachable objects with finalizers, the wait lets those
        // run, and the second collection takes what they still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Assert.All passes on an empty list, so this proves that a world was seen at all.
        Assert.NotEmpty(worlds);
        Assert.All(worlds, world => Assert.False(world.IsAlive));
    }

    [Fact]
    public void A_run_of_the_engine_demonstration_waits_for_no_warm_up()
    {
        LevelWarmUp.isDone = false;

        int exitCode = GameHost.Run(CommandLine.Parse(["--headless", "--scene", "demo", "--max-seconds", "0.1", "--data-dir", Path.Combine(_folder, "demo")]));

        Assert.Equal(0, exitCode);
        Assert.False(LevelWarmUp.isDone);
    }

    // The same level with the same seed, once right after a warm-up and once without: the same save,
    // analytics, preferences, log lines, report (bar the clocks) and statics afterwards.
    [Fact]
    public void A_level_started_after_the_warm_up_plays_and_stores_what_it_would_without_it()
    {
        LevelWarmUp.isDone = true;
        var without = Start("without");
        LevelWarmUp.isDone = false;
        var with = Start("with");

        Assert.True(LevelWarmUp.isDone);
        Assert.Equal(without.files, with.files);
        Assert.Equal(without.report, with.report);
        Assert.Equal(without.log, with.log);
        Assert.Empty(without.statics.DifferencesFrom(with.statics, byIdentity: false));
    }

    private (string files, string report, string log, ProcessStatics statics) Start(string name)
    {
        string data = Path.Combine(_folder, name);
        string report = Path.Combine(_folder, name + ".json");
        int exitCode = GameHost.Run(CommandLine.Parse(["--headless", "--level", "0:0", "--autoplay", "--seed", "2", "--max-seconds", "300", "--report", report, "--data-dir", data]));
        var statics = new ProcessStatics();

        Assert.Equal(0, exitCode);
        return (StoredFiles(data), Played(report), LogLines(data), statics);
    }

    // Every file but the log, by name and content; the analytics lines without the wall-clock time they carry.
    private static string StoredFiles(string data) =>
        string.Join("\n", Directory.GetFiles(data).Order().Select(file => $"{Path.GetFileName(file)}: {Content(file)}"));

    /// <summary>
    /// Other files may be binary, so they are compared as the hex of their bytes.
    /// </summary>
    private static string Content(string file) =>
        file.EndsWith(".jsonl") ? Regex.Replace(File.ReadAllText(file), "\"time\":\"[^\"]*\"", "\"time\":\"\"") : Convert.ToHexString(File.ReadAllBytes(file));

    // The report without the figures that read the machine's clock.
    private static string Played(string report)
    {
        var json = JsonNode.Parse(File.ReadAllText(report))!.AsObject();
        json.Remove("wallSeconds");
        json.Remove("frameMs");
        return json.ToJsonString();
    }

    private static string LogLines(string data)
    {
        string log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(data, "logs"))));
        // The log may name its data folder, which differs between the two runs by design.
        return log.Replace(data, "DATA");
    }
}
