using System.Diagnostics;
using System.Numerics;
using Desktop.Host;
using Desktop.Rendering;
using Desktop.UI;
using Platform.Device;
using Platform.Rendering;
using Platform.Scenes;
using Camera = Platform.Rendering.Camera;

namespace Desktop.Bench;

/// <summary>
/// The window's whole frame (logic, drawing, the in-game display, swap) of the longest level with the bot
/// playing, at each quality, against a bare raylib loop drawing the same triangles pre-merged, one draw
/// per material, with raylib's default shader, along the same camera path. Rounds of the two alternate,
/// as a lone baseline drifts between rounds on a busy machine; each figure is the median of the rounds'
/// ratios. The machine's load average before and after is printed beside them, as other work on the
/// machine slows software GL unevenly. Needs a display; without one each figure says it was skipped.
/// </summary>
internal sealed class RenderBench : IBenchSuite
{
    public string name => "render";

    private const int WarmUpFrames = 90;
    private const int BaselineWarmUpFrames = 2;
    private const int RoundCount = 24;
    private const int FramesPerRound = 12;
    private const double FrameSeconds = 1.0 / 60.0;
    private static readonly GraphicsQuality[] _qualities = [GraphicsQuality.High, GraphicsQuality.Medium, GraphicsQuality.Low];
    private static readonly string[] _ratios = ["render.level.ratio", "render.level.medium_ratio", "render.level.low_ratio"];
    private static readonly double[] _budgets = [2.5, 2.0, 1.2];
    private static readonly string[] _frames = ["render.level.high_ms", "render.level.medium_ms", "render.level.low_ms"];
    private const string BaselineFigure = "render.baseline.median_ms";
    private const string AllocationFigure = "render.alloc_bytes_median";
    private static readonly string[] _loads = ["render.load_average_before", "render.load_average_after"];

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "bladepath-bench-render-" + Environment.ProcessId);

    public IEnumerable<BenchFigure> Measure()
    {
        using var window = new RaylibWindow(targetFps: 0);
        if (WhyNoWindow(window) is { } why)
        {
            // Keeps the "name: value" shape, with the reason in place of a number.
            foreach (var name in (string[])[.. _ratios, .. _frames, BaselineFigure, AllocationFigure, .. _loads])
                Console.WriteLine($"{name}: skipped ({why})");
            yield break;
        }
        double loadBefore = LoadAverage();
        var rounds = Run(window);
        double loadAfter = LoadAverage();
        for (int q = 0; q < _qualities.Length; q++)
        {
            yield return new BenchFigure(_ratios[q], FrameStats.Percentile(rounds.ratios[q], 50), budget: _budgets[q]);
            yield return new BenchFigure(_frames[q], FrameStats.Percentile(rounds.frames[q], 50));
        }
        yield return new BenchFigure(BaselineFigure, FrameStats.Percentile(rounds.baseline, 50));
        yield return new BenchFigure(AllocationFigure, FrameStats.Percentile(rounds.allocated, 50), budget: 0);
        yield return new BenchFigure(_loads[0], loadBefore);
        yield return new BenchFigure(_loads[1], loadAfter);
    }

    // The last minute's, where the system tells it; NaN elsewhere.
    private static double LoadAverage()
    {
        try
        {
            string line = File.ReadAllText("/proc/loadavg");
            return double.Parse(line.AsSpan(0, line.IndexOf(' ')), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException or ArgumentOutOfRangeException)
        {
            return double.NaN;
        }
    }

    private static string? WhyNoWindow(RaylibWindow window)
    {
        bool display = !OperatingSystem.IsLinux()
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!display)
            return "no display";
        try
        {
            window.Open();
            return null;
        }
        catch (InvalidOperationException)
        {
            return "no window could be opened";
        }
    }

    private Rounds Run(RaylibWindow window)
    {
        DataFolder.current = DataFolder.Create(_dataFolder);
        var (act, location) = LongestLevel.Find();
        var engine = HeadlessLevel.StartPlayed(act, location);
        try
        {
            return Measure(engine, window);
        }
        finally
        {
            engine.Shutdown();
            new Engine().MakeCurrent();
            Directory.Delete(_dataFolder, recursive: true);
        }
    }

    // Short rounds of the scene and of the baseline in turn, so a busy machine slows both alike.
    private static Rounds Measure(Engine engine, RaylibWindow window)
    {
        using var renderer = new SceneRenderer();
        using var text = new TextRenderer();
        var scene = new SceneLoop(engine, window, renderer, new WidgetRenderer(text));
        scene.Run(WarmUpFrames, path: null, times: null, allocated: null);
        using var baseline = new BaselineRenderer(RenderWorld.current);
        var path = new CameraPath(FramesPerRound);
        var rounds = new Rounds();
        var sceneTimes = new List<double>(FramesPerRound);
        var baselineTimes = new List<double>(FramesPerRound);
        for (int round = 0; round < RoundCount; round++)
        {
            for (int q = 0; q < _qualities.Length; q++)
            {
                path.Clear();
                sceneTimes.Clear();
                baselineTimes.Clear();
                renderer.Use(_qualities[q]);
                scene.Run(FramesPerRound, path, sceneTimes, rounds.allocated);
                ReplayBaseline(window, baseline, path, baselineTimes);
                double frame = FrameStats.Percentile(sceneTimes, 50);
                double bare = FrameStats.Percentile(baselineTimes, 50);
                rounds.frames[q].Add(frame);
                rounds.ratios[q].Add(frame / bare);
                rounds.baseline.Add(bare);
            }
        }
        return rounds;
    }

    /// <summary>Per quality, each round's median frame and its ratio to the baseline's round; the baseline's medians; the bytes each frame of ours allocated.</summary>
    private sealed class Rounds
    {
        public readonly List<double>[] frames = [new(), new(), new()];
        public readonly List<double>[] ratios = [new(), new(), new()];
        public readonly List<double> baseline = new();
        public readonly List<double> allocated = new(RoundCount * 3 * FramesPerRound);
    }

    // The bare loop along the path the scene's camera took; its first frames only warm up.
    private static void ReplayBaseline(RaylibWindow window, BaselineRenderer baseline, CameraPath path, List<double> times)
    {
        var world = RenderWorld.current;
        var camera = Camera.main!;
        for (int i = -BaselineWarmUpFrames; i < path.count; i++)
        {
            long started = Stopwatch.GetTimestamp();
            path.Place(camera, Math.Max(0, i));
            window.BeginFrame();
            baseline.Draw(world, camera);
            window.EndFrame();
            if (i >= 0)
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    /// <summary>The window's frame as the game runs it: logic, the scene, the in-game display, the swap.</summary>
    private sealed class SceneLoop(Engine engine, RaylibWindow window, SceneRenderer renderer, WidgetRenderer widgets)
    {
        public void Run(int frames, CameraPath? path, List<double>? times, List<double>? allocated)
        {
            for (int i = 0; i < frames; i++)
            {
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                long started = Stopwatch.GetTimestamp();
                engine.Frame(FrameSeconds);
                window.BeginFrame();
                renderer.Draw();
                widgets.Draw();
                window.EndFrame();
                times?.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                allocated?.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
                path?.Record(Camera.main!);
            }
        }
    }

    /// <summary>Where the camera was each frame of a round.</summary>
    private sealed class CameraPath(int frames)
    {
        private readonly List<(Vector3 position, Quaternion rotation, float fieldOfView)> _poses = new(frames);

        public int count => _poses.Count;

        public void Clear() => _poses.Clear();

        public void Record(Camera camera) => _poses.Add((camera.transform.position, camera.transform.rotation, camera.fieldOfView));

        public void Place(Camera camera, int frame)
        {
            var (position, rotation, fieldOfView) = _poses[frame];
            camera.transform.SetPositionAndRotation(position, rotation);
            camera.fieldOfView = fieldOfView;
        }
    }
}
