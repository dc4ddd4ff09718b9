using Platform.Device;

namespace Analytics;

/// <summary>
/// The analytics service's application handle. Its dependency check runs on a worker thread: the local
/// sink needs a data folder it may write in. The check only looks; it creates nothing, so it never races
/// whoever removes the folder.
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
        string? folder = Path.GetDirectoryName(file);
        if (file is null || folder is null || !Directory.Exists(folder))
            return DependencyStatus.UnavailableMissing;
        if (!MayWrite(folder))
            return DependencyStatus.UnavailablePermission;
        DefaultInstance = new MetricorApp(file);
        return DependencyStatus.Available;
    }

    private static bool MayWrite(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                return !new DirectoryInfo(folder).Attributes.HasFlag(FileAttributes.ReadOnly);
            return File.GetUnixFileMode(folder).HasFlag(UnixFileMode.UserWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
