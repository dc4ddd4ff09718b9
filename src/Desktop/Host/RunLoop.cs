using System.Diagnostics;
using Platform.Input.Replays;
using Platform.Scenes;

namespace Desktop.Host;

/// <summary>Steps the engine one frame at a time, measuring each frame's logic time and allocations.</summary>
/// <remarks>The figures go to <paramref name="stats"/> when given (to gather several runs), to fresh ones otherwise.</remarks>
internal sealed class RunLoop(Engine engine, double? maxSeconds, Func<bool>? isOver = null, ReplayInputSource? replay = null, FrameStats? stats = null)
{
    /// <summary>The frame of runs that do not follow the clock: headless ones, and the bot's in a window.</summary>
    public const double FixedFrame = 1.0 / 60.0;

    public FrameStats stats { get; } = stats ?? new();

    /// <summary>Seconds of run time so far (the sum of frame lengths).</summary>
    public double seconds => engine.time.unscaledTime;

    public bool shouldStop => Application.isQuitRequested || (maxSeconds is { } limit && seconds >= limit - 1e-9) || replay is { isFinished: true };

    /// <summary>Headless runs also end when the game says its run is over.</summary>
    private bool shouldStopHeadless => shouldStop || (isOver?.Invoke() ?? false);

    /// <summary>The length given to the frame being run.</summary>
    public double frameSeconds { get; private set; }

    /// <summary>Runs one frame; a replay runs it for its recorded length whatever the clock measured.</summary>
    public void Step(double measuredSeconds)
    {
        frameSeconds = replay?.nextFrameSeconds ?? measuredSeconds;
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
            Step(FixedFrame);
    }
}
