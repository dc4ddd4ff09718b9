using System.Diagnostics;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>Steps the engine one frame at a time, measuring each frame's logic time and allocations.</summary>
internal sealed class RunLoop(Engine engine, double? maxSeconds, Func<bool>? isOver = null)
{
    public FrameStats stats { get; } = new();

    /// <summary>Seconds of run time so far (the sum of frame lengths).</summary>
    public double seconds => engine.time.unscaledTime;

    public bool shouldStop => Application.isQuitRequested || (maxSeconds is { } limit && seconds >= limit - 1e-9);

    /// <summary>Headless runs also end when the game says its run is over.</summary>
    private bool shouldStopHeadless => shouldStop || (isOver?.Invoke() ?? false);

    public void Step(double frameSeconds)
    {
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        engine.Frame(frameSeconds);
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        stats.Add(milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
    }

    /// <summary>No window: fixed 1/60 s frames, as fast as the machine allows.</summary>
    public void RunHeadless()
    {
        while (!shouldStopHeadless)
            Step(1.0 / 60.0);
    }
}
