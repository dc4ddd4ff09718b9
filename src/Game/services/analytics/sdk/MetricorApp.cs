using Platform.Device;

namespace Analytics;

/// <summary>
/// The analytics service's application handle. Its dependency check runs on a worker thread: the local
/// sink needs a data folder it can append to.
/// </summary>
public sealed class MetricorApp
{
    private MetricorApp(string file)
    {
        eventsFile = file;
    }

    /// <summary>The application the last successful check found; null before one.</summary>
    public static MetricorApp? DefaultInstance { get; private set; }

    public string eventsFile { get; }

    /// <summary>Checks on a worker thread that events can be stored; the folder is read on the calling thread.</summary>
    public static Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        string? file = TryEventsFile();
        return Task.Run(() => Check(file));
    }

    private static string? TryEventsFile()
    {
        try
        {
            return DataFolder.current.analyticsFile;
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static DependencyStatus Check(string? file)
    {
        if (file is null)
            return DependencyStatus.UnavailableMissing;
        try
        {
            using (new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailablePermission;
        }
        DefaultInstance = new MetricorApp(file);
        return DependencyStatus.Available;
    }
}
