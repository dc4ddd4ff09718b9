using System.Globalization;

namespace Platform.Device;

/// <summary>
/// Names of the per-run log files: "bladepath-&lt;UTC time&gt;.log", and "bladepath-&lt;UTC time&gt;-2.log" and so
/// on for runs started within the same second.
/// </summary>
internal static class LogFileName
{
    public const string Pattern = Prefix + "*" + Suffix;

    private const string Prefix = "bladepath-";
    private const string Suffix = ".log";

    public static string For(string stamp, int counter) =>
        counter == 1 ? Prefix + stamp + Suffix : Prefix + stamp + "-" + counter + Suffix;

    /// <summary>When the file was opened, or false for a file that is not one of ours.</summary>
    public static bool TryParse(string name, out LogFileOrder order)
    {
        order = default;
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !name.EndsWith(Suffix, StringComparison.Ordinal))
            return false;
        var core = name[Prefix.Length..^Suffix.Length];
        if (core.Length < UtcStamp.Length || !UtcStamp.IsStamp(core.AsSpan(0, UtcStamp.Length))
            || !TryParseCounter(core[UtcStamp.Length..], out var counter))
            return false;
        order = new LogFileOrder(core[..UtcStamp.Length], counter);
        return true;
    }

    // "" is the first file of its second, "-N" (N ≥ 2) a later one.
    private static bool TryParseCounter(string tail, out int counter)
    {
        counter = 1;
        if (tail.Length == 0)
            return true;
        return tail[0] == '-'
            && int.TryParse(tail.AsSpan(1), NumberStyles.None, CultureInfo.InvariantCulture, out counter)
            && counter >= 2;
    }
}

/// <summary>The order in which log files were opened: by time, then by counter (not by the names' text).</summary>
internal readonly record struct LogFileOrder(string stamp, int counter) : IComparable<LogFileOrder>
{
    public int CompareTo(LogFileOrder other)
    {
        var byStamp = string.CompareOrdinal(stamp, other.stamp);
        return byStamp != 0 ? byStamp : counter.CompareTo(other.counter);
    }
}
