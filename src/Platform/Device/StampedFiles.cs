namespace Platform.Device;

/// <summary>Keeps a family of time-stamped files (log files, copies kept aside) from piling up: only the newest stay.</summary>
internal static class StampedFiles
{
    /// <summary>
    /// Deletes the files named "&lt;prefix&gt;&lt;UTC time&gt;[-N]&lt;suffix&gt;" in <paramref name="folder"/> beyond the newest
    /// <paramref name="count"/>. <paramref name="keep"/> (this run's file) always stays and counts as one of
    /// them, even if a clock set back makes it look older.
    /// </summary>
    public static void KeepNewest(string folder, string prefix, string suffix, int count, string keep)
    {
        var others = OthersNewestFirst(folder, prefix, suffix, System.IO.Path.GetFileName(keep));
        for (var i = count - 1; i < others.Count; i++)
            FileStorage.TryDelete(others[i].path);
    }

    private static List<(StampedOrder order, string path)> OthersNewestFirst(string folder, string prefix, string suffix, string keepName)
    {
        var files = new List<(StampedOrder order, string path)>();
        foreach (var path in Directory.EnumerateFiles(folder, prefix + "*" + suffix))
        {
            var name = System.IO.Path.GetFileName(path);
            if (name != keepName && StampedOrder.TryParse(name, prefix, suffix, out var order))
                files.Add((order, path));
        }
        files.Sort(static (a, b) => b.order.CompareTo(a.order));
        return files;
    }
}
