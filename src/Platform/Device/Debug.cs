namespace Platform.Device;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Receives every log line; the console and the log file are sinks.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The game's debug log. Lines go to every registered sink; with none, they are dropped.</summary>
public static class Debug
{
    private static readonly List<ILogSink> _sinks = new();
    private static readonly object _gate = new();

    /// <summary>Exceptions logged since start-up (the run report counts them).</summary>
    public static int exceptionCount { get; private set; }

    /// <summary>While true every line is dropped: work done on the side (a warm-up run) has nothing to tell the player.</summary>
    public static bool muted { get; set; }

    public static void AddSink(ILogSink sink)
    {
        lock (_gate)
            _sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (_gate)
            _sinks.Remove(sink);
    }

    public static void Log(string message) => Write(LogLevel.Info, message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, message);

    public static void LogError(string message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception)
    {
        lock (_gate)
            exceptionCount++;
        Write(LogLevel.Error, exception.ToString());
    }

    internal static void ResetExceptionCount()
    {
        lock (_gate)
            exceptionCount = 0;
    }

    // Background work (scene loads, bakes, web requests) may log too, hence the lock.
    private static void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (muted)
                return;
            foreach (var sink in _sinks)
                sink.Write(level, message);
        }
    }
}
