using System.Numerics;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace TestKit;

/// <summary>
/// A headless engine for one test: manual clocks, seeded chance, scripted input. Frames are 1/60 s
/// unless told otherwise. Disposing it destroys every object and leaves a fresh engine current.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly LogCapture _log = new();

    public TestWorld(int seed = 1)
    {
        engine = new Engine(seed);
        engine.MakeCurrent();
        engine.input.source = input;
        Debug.AddSink(_log);
    }

    public Engine engine { get; }

    public ScriptedInput input { get; } = new();

    /// <summary>Every line logged since the world was made.</summary>
    public IReadOnlyList<(LogLevel level, string message)> logs => _log.lines;

    public IEnumerable<string> errors => _log.lines.Where(l => l.level == LogLevel.Error).Select(l => l.message);

    public void Step(int frames = 1, double frameSeconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            engine.Frame(frameSeconds);
    }

    /// <summary>Runs whole frames covering <paramref name="seconds"/> of real time.</summary>
    public void Run(double seconds, double frameSeconds = FrameSeconds) =>
        Step((int)Math.Round(seconds / frameSeconds), frameSeconds);

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds = 10, string? what = null)
    {
        int limit = (int)Math.Ceiling(maxSeconds / FrameSeconds);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
                return;
            engine.Frame(FrameSeconds);
        }
        if (!condition())
            throw new TimeoutException($"Still waiting after {maxSeconds} s{(what is null ? "" : " for " + what)}.");
    }

    public void Press(Key key) => input.KeyDown(key);

    public void Release(Key key) => input.KeyUp(key);

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        input.KeyDown(key);
        Step();
        input.KeyUp(key);
        Step();
    }

    public void PointerDown(Vector2 position) => input.MouseDown(position);

    public void PointerMove(Vector2 position) => input.MouseMove(position);

    public void PointerUp(Vector2 position) => input.MouseUp(position);

    /// <summary>Presses at a screen point (pixels from the lower-left, y up, as widgets see it) and steps a frame.</summary>
    public void TouchDown(Vector2 screen)
    {
        PointerDown(ToWindow(screen));
        Step();
    }

    public void TouchMove(Vector2 screen)
    {
        PointerMove(ToWindow(screen));
        Step();
    }

    public void TouchUp(Vector2 screen)
    {
        PointerUp(ToWindow(screen));
        Step();
    }

    public void Touch(Vector2 screen)
    {
        TouchDown(screen);
        TouchUp(screen);
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="moves"/> equal steps to <paramref name="to"/>, lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int moves = 2)
    {
        TouchDown(from);
        for (int i = 1; i <= moves; i++)
            TouchMove(Vector2.Lerp(from, to, i / (float)moves));
        TouchUp(to);
    }

    // Window pixels run from the top-left, screen points from the lower-left.
    private static Vector2 ToWindow(Vector2 screen) => new(screen.X, Screen.height - screen.Y);

    public void Dispose()
    {
        engine.Shutdown();
        Debug.RemoveSink(_log);
        new Engine().MakeCurrent();
    }

    private sealed class LogCapture : ILogSink
    {
        public readonly List<(LogLevel level, string message)> lines = new();

        public void Write(LogLevel level, string message) => lines.Add((level, message));
    }
}
