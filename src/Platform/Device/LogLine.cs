namespace Platform.Device;

/// <summary>How a log line reads in every sink: "[warning] message".</summary>
internal static class LogLine
{
    public static string Format(LogLevel level, string message) => Tag(level) + message;

    private static string Tag(LogLevel level) => level switch
    {
        LogLevel.Info => "[info] ",
        LogLevel.Warning => "[warning] ",
        LogLevel.Error => "[error] ",
        _ => throw new ArgumentOutOfRangeException(nameof(level), level, null),
    };
}
