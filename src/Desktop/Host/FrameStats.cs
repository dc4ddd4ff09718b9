namespace Desktop.Host;

/// <summary>Per-frame figures of a run: logic time and managed bytes allocated, with percentiles.</summary>
public sealed class FrameStats
{
    private readonly List<double> _milliseconds = new();
    private readonly List<long> _allocated = new();

    public int count => _milliseconds.Count;

    public void Add(double milliseconds, long allocatedBytes)
    {
        _milliseconds.Add(milliseconds);
        _allocated.Add(allocatedBytes);
    }

    public double MillisecondsAt(double percentile) => Percentile(_milliseconds, percentile);

    public double AllocatedAt(double percentile) => Percentile(_allocated.ConvertAll(static b => (double)b), percentile);

    /// <summary>Nearest-rank percentile (0..100) of the values; 0 when there are none.</summary>
    public static double Percentile(List<double> values, double percentile)
    {
        if (values.Count == 0)
            return 0;
        var sorted = new List<double>(values);
        sorted.Sort();
        int rank = (int)Math.Ceiling(percentile / 100.0 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
