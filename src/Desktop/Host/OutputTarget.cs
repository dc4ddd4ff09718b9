using Platform.Device;

namespace Desktop.Host;

/// <summary>
/// A file the run writes at its end (--report, --record): checked before the run, so a long run is not
/// lost to a target it could never write, and written whole through a temporary file beside it.
/// </summary>
internal static class OutputTarget
{
    public const string StandardOutput = "-";

    /// <summary>Makes the target's folder if missing and proves it writable; logs the reason and returns false if it is not.</summary>
    public static bool TryPrepare(string option, string target)
    {
        if (WhyUnwritable(target) is not { } reason)
            return true;
        Debug.LogError($"{option}: cannot write {target}: {reason}");
        return false;
    }

    /// <summary>
    /// Replaces the target with what <paramref name="write"/> writes, never leaving it half-written. A
    /// device or pipe (/dev/stderr, a FIFO) is written into instead: replacing it would destroy it.
    /// </summary>
    public static void Write(string target, Action<Stream> write)
    {
        string path = FinalPath(target);
        if (FileKinds.Of(path) == FileKind.Special)
        {
            using var device = new FileStream(path, FileMode.Open, FileAccess.Write);
            write(device);
            return;
        }
        string temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            File.Delete(temp);
        }
    }

    private static string? WhyUnwritable(string target)
    {
        if (string.IsNullOrWhiteSpace(target))
            return "no file name given";
        try
        {
            string path = FinalPath(target);
            if (Directory.Exists(path))
                return $"{path} is a folder";
            if (FileKinds.Of(path) == FileKind.Special)
                return null;
            string folder = Path.GetDirectoryName(path)!;
            if (FileAbove(folder) is { } file)
                return $"{file} is a file, not a folder";
            return CanCreateFileBeside(path) ? null : $"{folder} is not writable";
        }
        catch (IOException e)
        {
            // A loop of links, a name too long: the system's own words say it best.
            return e.Message;
        }
    }

    // The write makes a temporary file beside the target and renames it, so that is what must be possible.
    private static bool CanCreateFileBeside(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string probe = TempPath(path);
            new FileStream(probe, FileMode.CreateNew, FileAccess.Write).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Through links, so a link to a report is kept and the file it names is replaced.
    private static string FinalPath(string target)
    {
        string path = Path.GetFullPath(target);
        return File.Exists(path) && new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { } linked ? linked.FullName : path;
    }

    private static string? FileAbove(string folder)
    {
        for (string? at = folder; at is not null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return at;
            if (Directory.Exists(at))
                return null;
        }
        return null;
    }

    // Hidden, and named for this process, so it can never be taken for the target or clash with another run's.
    private static string TempPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
}
