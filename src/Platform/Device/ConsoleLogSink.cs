namespace Platform.Device;

/// <summary>
/// Log lines on the console: information on standard output, warnings and errors on standard error. A
/// closed or broken stream drops its lines (see <see cref="DroppedLines"/>) instead of stopping the game.
/// </summary>
public sealed class ConsoleLogSink : ILogSink, IDisposable
{
    private readonly TextWriter _output;
    private readonly TextWriter _errors;
    private readonly DroppedLines _dropped;

    public ConsoleLogSink()
        : this(Console.Out, Console.Error)
    {
    }

    public ConsoleLogSink(TextWriter output, TextWriter errors)
    {
        _output = output;
        _errors = errors;
        _dropped = new DroppedLines("the console", errors);
    }

    public void Write(LogLevel level, string message)
    {
        var writer = level == LogLevel.Info ? _output : _errors;
        try
        {
            writer.WriteLine(LogLine.Format(level, message));
        }
        catch (Exception failure) when (DroppedLines.IsLost(failure))
        {
            _dropped.Note(failure);
        }
    }

    /// <summary>Tells how many lines were lost, if any.</summary>
    public void Dispose() => _dropped.TellTotal();
}
