namespace Platform.Device;

/// <summary>
/// The log lines a sink could not write. Logging never throws, so a lost line is only counted: the first
/// loss is told once on standard error, and the count at the end.
/// </summary>
internal sealed class DroppedLines(string where, TextWriter report)
{
    private int _count;

    public void Note(Exception failure)
    {
        if (_count++ == 0)
            Tell($"[warning] Log lines cannot be written to {where} ({failure.Message}); they are dropped from here on.");
    }

    public void TellTotal()
    {
        if (_count > 0)
            Tell($"[warning] {_count} log line{(_count == 1 ? "" : "s")} could not be written to {where}.");
    }

    /// <summary>Whether a sink failure is one of a medium that stopped taking lines, not a fault in our code.</summary>
    public static bool IsLost(Exception failure) =>
        failure is IOException or ObjectDisposedException or NotSupportedException or UnauthorizedAccessException;

    // The report may go to the very stream that broke.
    private void Tell(string line)
    {
        try
        {
            report.WriteLine(line);
            report.Flush();
        }
        catch (Exception failure) when (IsLost(failure))
        {
        }
    }
}
