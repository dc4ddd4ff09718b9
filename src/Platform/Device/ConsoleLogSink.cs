namespace Platform.Device;

/// <summary>Log lines on the console: information on standard output, warnings and errors on standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _output;
    private readonly TextWriter _errors;

    public ConsoleLogSink()
        : this(Console.Out, Console.Error)
    {
    }

    public ConsoleLogSink(TextWriter output, TextWriter errors)
    {
        _output = output;
        _errors = errors;
    }

    public void Write(LogLevel level, string message)
    {
        var writer = level == LogLevel.Info ? _output : _errors;
        writer.WriteLine(LogLine.Format(level, message));
    }
}
