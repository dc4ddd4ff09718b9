namespace TestKit;

/// <summary>For leak tests: whether nothing holds an object any more once the collector has run.</summary>
public static class Collected
{
    public static bool IsGone<T>(WeakReference<T> reference)
        where T : class
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return !reference.TryGetTarget(out _);
    }
}
