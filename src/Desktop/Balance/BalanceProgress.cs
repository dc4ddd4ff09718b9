using System.Diagnostics;

namespace Desktop.Balance;

/// <summary>
/// The progress line of a balance run on standard error: rewritten in place on a terminal, and every
/// tenth of the way (and at the end) as a line of its own when the stream goes to a file.
/// </summary>
internal sealed class BalanceProgress(int total, TextWriter error)
{
    private readonly bool _inPlace = ReferenceEquals(error, Console.Error) && !Console.IsErrorRedirected;
    private readonly Stopwatch _wall = Stopwatch.StartNew();
    private readonly Lock _lock = new();
    private int _done;
    private int _failed;

    public void Done(bool played)
    {
        lock (_lock)
        {
            _done++;
            if (!played)
                _failed++;
            if (_inPlace)
                error.Write($"\r{Line()}");
            else if (_done * 10 / total != (_done - 1) * 10 / total)
                error.WriteLine(Line());
        }
    }

    public void Finish()
    {
        if (_inPlace)
            error.WriteLine();
    }

    private string Line() =>
        $"balance: {_done}/{total} levels played{(_failed > 0 ? $" ({_failed} could not be)" : "")}, {_wall.Elapsed:m\\:ss} elapsed";
}
