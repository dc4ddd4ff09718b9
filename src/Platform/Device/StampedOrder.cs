using System.Globalization;

namespace Platform.Device;

/// <summary>
/// The order of files named "&lt;UTC time&gt;" or "&lt;UTC time&gt;-N" (N ≥ 2, a later one in the same second):
/// by time, then by counter (not by the names' text).
/// </summary>
internal readonly record struct StampedOrder(string stamp, int counter) : IComparable<StampedOrder>
{
    public int CompareTo(StampedOrder other)
    {
        var byStamp = string.CompareOrdinal(stamp, other.stamp);
        return byStamp != 0 ? byStamp : counter.CompareTo(other.counter);
    }

    /// <summary>Reads the stamp and counter of <paramref name="name"/> between its fixed prefix and suffix; false for a name that is not one of these.</summary>
    public static bool TryParse(string name, string prefix, string suffix, out StampedOrder order)
    {
        order = default;
        if (name.Length < prefix.Length + suffix.Length
            || !name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(suffix, StringComparison.Ordinal))
            return false;
        var core = name[prefix.Length..^suffix.Length];
        if (core.Length < UtcStamp.Length || !UtcStamp.IsStamp(core.AsSpan(0, UtcStamp.Length))
            || !TryParseCounter(core[UtcStamp.Length..], out var counter))
            return false;
        order = new StampedOrder(core[..UtcStamp.Length], counter);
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
