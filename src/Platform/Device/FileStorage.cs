namespace Platform.Device;

/// <summary>File operations for the game's stored files: plain access, and writes that never leave a half-written file.</summary>
public static class FileStorage
{
    private const string TempSuffix = ".tmp";
    private const string BackupSuffix = ".bak";
    public const string DamagedLabel = "damaged";

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>Deletes the file; nothing happens when there is none.</summary>
    public static void Delete(string path) => File.Delete(path);

    public static FileStream OpenRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Opens for writing from offset 0 without truncating: a shorter write leaves the old tail behind.</summary>
    public static FileStream OpenOrCreate(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

    /// <summary>
    /// Writes <paramref name="path"/> through a temporary file beside it, so the file holds either the old
    /// or the new content, never a mix. The previous content is kept as "&lt;name&gt;.bak". If
    /// <paramref name="write"/> throws, the target is untouched, the temporary file is removed and the
    /// error goes on to the caller.
    /// </summary>
    public static void WriteAtomically(string path, Action<Stream> write)
    {
        var temp = path + TempSuffix;
        try
        {
            WriteDurably(temp, write);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
        if (File.Exists(path))
            File.Copy(path, path + BackupSuffix, overwrite: true);
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>
    /// Renames a file to "&lt;name&gt;.&lt;label&gt;-&lt;UTC time&gt;" (with "-2", "-3", ... when that name is taken) so that
    /// nothing is lost and a fresh file can take its place; "damaged" for one that could not be read.
    /// Returns the new path.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now, string label = DamagedLabel)
    {
        var aside = path + "." + label + "-" + UtcStamp.Format(now);
        var candidate = aside;
        for (var counter = 2; File.Exists(candidate) || Directory.Exists(candidate); counter++)
            candidate = aside + "-" + counter;
        File.Move(path, candidate, overwrite: false);
        return candidate;
    }

    private static void WriteDurably(string path, Action<Stream> write)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        write(stream);
        stream.Flush(flushToDisk: true);
    }
}
