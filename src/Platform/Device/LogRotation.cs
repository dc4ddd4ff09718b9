namespace Platform.Device;

/// <summary>Keeps the logs folder small: only the newest log files stay.</summary>
internal static class LogRotation
{
    /// <summary>
    /// Deletes our log files beyond the newest <paramref name="count"/>. <paramref name="keep"/> (this run's
    /// file) always stays and counts as one of them, even if a clock set back makes it look older.
    /// </summary>
    public static void DeleteOld(string folder, string keep, int count)
    {
        var others = OthersNewestFirst(folder, System.IO.Path.GetFileName(keep));
        for (var i = count - 1; i < others.Count; i++)
            TryDelete(others[i].path);
    }

    private static List<(LogFileOrder order, string path)> OthersNewestFirst(string folder, string keepName)
    {
        var files = new List<(LogFileOrder order, string path)>();
        foreach (var path in Directory.EnumerateFiles(folder, LogFileName.Pattern))
        {
            var name = System.IO.Path.GetFileName(path);
            if (name != keepName && LogFileName.TryParse(name, out var order))
                files.Add((order, path));
        }
        files.Sort(static (a, b) => b.order.CompareTo(a.order));
        return files;
    }

    // Another instance still running may hold its log open (Windows refuses the delete): it goes next time.
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
