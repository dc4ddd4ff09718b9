using System.Diagnostics;
using Desktop.Host;
using Platform.Device;

namespace Desktop.Bench;

/// <summary>
/// Levels of the catalogue: the longest time any level takes to build (tiles, dressing, the
/// navigation bake, enemies: the frame its scene loads in), and the bot playing the longest level
/// headless: the logic time per frame, and how many times faster than real time the play runs.
/// </summary>
internal sealed class LevelBench : IBenchSuite
{
    public string name => "level";

    private const double FrameSeconds = 1.0 / 60.0;
    private const double MaxPlaySeconds = 120;
    private const int WarmUpPlays = 2;
    private const int MeasuredPlays = 3;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "bladepath-bench-level-" + Environment.ProcessId);

    public IEnumerable<BenchFigure> Measure()
    {
        DataFolder.current = DataFolder.Create(_dataFolder);
        var (build, longest) = MeasureBuilds();
        var (play, realtimeFactor) = MeasurePlays(longest);
        Directory.Delete(_dataFolder, recursive: true);
        yield return new BenchFigure("level.build.max_ms", build, budget: 150);
        yield return new BenchFigure("level.frame.median_ms", play.MillisecondsAt(50), budget: 0.5);
        yield return new BenchFigure("level.frame.p99_ms", play.MillisecondsAt(99), budget: 2);
        yield return new BenchFigure("level.autoplay.realtime_factor", realtimeFactor, budget: 100, atLeast: true);
    }

    // Every level twice, the first round warming up the code; the second round's slowest build counts.
    private static (double milliseconds, (int act, int location) longest) MeasureBuilds()
    {
        double slowest = 0;
        var longest = (0, 0);
        int mostTiles = 0;
        var levels = Levels();
        for (int round = 0; round < 2; round++)
        {
            foreach (var (act, location) in levels)
            {
                var engine = HeadlessLevel.Start(act, location);
                long started = Stopwatch.GetTimestamp();
                engine.Frame(FrameSeconds);
                double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                int tiles = DataHolder.GetCurrentLocation().lenght;
                engine.Shutdown();
                if (round == 0)
                    continue;
                slowest = Math.Max(slowest, milliseconds);
                if (tiles > mostTiles)
                    (mostTiles, longest) = (tiles, (act, location));
            }
        }
        return (slowest, longest);
    }

    // The first plays bring the level's code to the JIT's last tier. Of the plays measured, the frames
    // count together and the middle speed counts, so one play slowed by the machine's other work does not.
    private static (FrameStats stats, double realtimeFactor) MeasurePlays((int act, int location) level)
    {
        for (int i = 0; i < WarmUpPlays; i++)
            Play(level, new FrameStats());
        var stats = new FrameStats();
        var factors = new List<double>();
        for (int i = 0; i < MeasuredPlays; i++)
            factors.Add(Play(level, stats));
        return (stats, FrameStats.Percentile(factors, 50));
    }

    // Game seconds over wall seconds counts everything a headless run does between frames as well.
    private static double Play((int act, int location) level, FrameStats stats)
    {
        var engine = HeadlessLevel.StartPlayed(level.act, level.location);
        var loop = new RunLoop(engine, MaxPlaySeconds, BenchLevel.IsOver, stats: stats);
        double startedAt = loop.seconds;
        long started = Stopwatch.GetTimestamp();
        loop.RunHeadless();
        double wallSeconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        double played = loop.seconds - startedAt;
        engine.Shutdown();
        return played / wallSeconds;
    }

    private static List<(int act, int location)> Levels()
    {
        var engine = HeadlessLevel.Start(0, 0);
        var levels = new List<(int, int)>();
        var acts = DataHolder.Instance!.acts;
        for (int act = 0; act < acts.Count; act++)
        {
            for (int location = 0; location < acts[act].locations.Length; location++)
                levels.Add((act, location));
        }
        engine.Shutdown();
        return levels;
    }
}
