using Desktop.Host;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// The bot playing the first level of every act headless, its enemies waking, fighting and dying on
/// the way: the bytes the main thread allocates per frame, all the acts' frames together.
/// </summary>
internal sealed class PlayBench : IBenchSuite
{
    public string name => "play";

    private const double FrameSeconds = 1.0 / 60.0;
    private const double MaxPlaySeconds = 120;
    private const int Acts = 3;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "bladepath-bench-play-" + Environment.ProcessId);

    public IEnumerable<BenchFigure> Measure()
    {
        DataFolder.current = DataFolder.Create(_dataFolder);
        var allocated = new List<double>();
        for (int act = 0; act < Acts; act++)
            Play(act, allocated);
        Directory.Delete(_dataFolder, recursive: true);
        yield return new BenchFigure("level.alloc_bytes_median", FrameStats.Percentile(allocated, 50), budget: 0);
        yield return new BenchFigure("level.alloc_bytes_p90", FrameStats.Percentile(allocated, 90));
    }

    private static void Play(int act, List<double> allocated)
    {
        var engine = HeadlessLevel.StartPlayed(act, location: 0);
        var loop = new RunLoop(engine, MaxPlaySeconds);
        while (!loop.shouldStop && !BenchLevel.IsOver())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            loop.Step(FrameSeconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        engine.Shutdown();
    }
}
