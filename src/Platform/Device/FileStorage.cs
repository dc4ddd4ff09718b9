namespace Platform.Device;

/// <summary>
/// File operations for the game's stored files: plain access, bounded reads, and writes that never leave a
/// half-written file. Only regular files are opened: a pipe, device or folder in a file's place is refused
/// before it can block the game. Every write goes through <see cref="StorageFault.current"/>.
/// </summary>
public static class FileStorage
{
    private const string TempSuffix = ".tmp";
    private const string BackupSuffix = ".bak";
    public const string DamagedLabel = "damaged";

    /// <summary>How many copies moved aside under one label are kept; older ones are deleted.</summary>
    public const int KeptAside = 3;

    /// <summary>Where <see cref="WriteAtomically"/> keeps the previous content of <paramref name="path"/>.</summary>
    public static string BackupOf(string path) => path + BackupSuffix;

    public static bool Exists(string path) => File.Exists(path);

    /// <summary>Deletes the file; nothing happens when there is none.</summary>
    public static void Delete(string path)
    {
        StorageFault.current?.BeforeChange(path);
        File.Delete(path);
    }

    /// <exception cref="IOException">The path is missing or is not a regular file.</exception>
    public static FileStream OpenRead(string path)
    {
        RequireRegular(path, FileKinds.Of(path));
        return new(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <summary>
    /// The whole file, refused when it holds more than <paramref name="maxBytes"/>: a stored file that grew
    /// past any size the game writes is damaged, and reading it all would only take the memory.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, is not a regular file, or is too large.</exception>
    public static byte[] ReadBounded(string path, int maxBytes)
    {
        using var file = OpenRead(path);
        // Read one byte past the bound: a file's reported length may not be what reading it gives.
        var bytes = new byte[(int)Math.Min(file.Length, maxBytes) + 1];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > maxBytes)
            throw new IOException($"{path} holds more than {maxBytes} bytes, more than this file ever holds");
        return bytes[..read];
    }

    /// <summary>Opens for writing from offset 0 without truncating: a shorter write leaves the old tail behind.</summary>
    public static Stream OpenOrCreate(string path) => OpenWrite(path, FileMode.OpenOrCreate, FileShare.None);

    /// <summary>
    /// A new file for writing, shared for reading; fails if the name is taken. Unbuffered: each write reaches
    /// the file or fails at once, and nothing a full disk refused stays behind to fail again.
    /// </summary>
    public static Stream CreateNew(string path) => OpenWrite(path, FileMode.CreateNew, FileShare.Read, bufferSize: 0);

    /// <summary>
    /// Adds <paramref name="bytes"/> at the end of the file, creating it if needed. Whole or
    /// not at all: what a full disk took of a refused write is cut off again, so no half line is left.
    /// </summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        RequireRegularOrMissing(path);
        using var stream = OpenWrite(path, FileMode.Append, FileShare.Read, bufferSize: 0);
        long end = stream.Length;
        try
        {
            stream.Write(bytes);
        }
        catch (IOException)
        {
            stream.SetLength(end);
            throw;
        }
    }

    /// <summary>
    /// Writes <paramref name="path"/> through a temporary file beside it, so the file holds either the old
    /// or the new content, never a mix. The previous content is kept as "&lt;name&gt;.bak". If anything fails,
    /// the target is untouched, the temporary file is removed and the error goes on to the caller.
    /// </summary>
    public static void WriteAtomically(string path, Action<Stream> write)
    {
        RequireRegularOrMissing(path);
        var temp = path + TempSuffix;
        try
        {
            WriteDurably(temp, write);
            StorageFault.current?.BeforeChange(path);
            // Replace links the old file as the backup: no copy, so a full disk cannot cut the backup short.
            if (File.Exists(path))
                File.Replace(temp, path, BackupOf(path));
            else
                File.Move(temp, path);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Renames a file to "&lt;name&gt;.&lt;label&gt;-&lt;UTC time&gt;" (with "-2", "-3", ... when that name is taken) so that
    /// nothing is lost and a fresh file can take its place; "damaged" for one that could not be read. Of the
    /// copies under one label only the newest <see cref="KeptAside"/> stay. Returns the new path.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now, string label = DamagedLabel)
    {
        var prefix = System.IO.Path.GetFileName(path) + "." + label + "-";
        var aside = path + "." + label + "-" + UtcStamp.Format(now);
        var candidate = aside;
        for (var counter = 2; File.Exists(candidate) || Directory.Exists(candidate); counter++)
            candidate = aside + "-" + counter;
        StorageFault.current?.BeforeChange(path);
        File.Move(path, candidate, overwrite: false);
        StampedFiles.KeepNewest(System.IO.Path.GetDirectoryName(candidate)!, prefix, "", KeptAside, keep: candidate);
        return candidate;
    }

    /// <summary>
    /// <see cref="MoveAside"/>, for a file being given up on: when the move fails (a read-only folder, a
    /// folder in the file's place) the file stays where it is, the failure is logged and null returned.
    /// </summary>
    public static string? TryMoveAside(string path, DateTimeOffset now, string label = DamagedLabel)
    {
        try
        {
            return MoveAside(path, now, label);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not move {path} aside: {e.Message}");
            return null;
        }
    }

    /// <exception cref="IOException">Something other than a regular file has the name.</exception>
    public static void RequireRegularOrMissing(string path)
    {
        var kind = FileKinds.Of(path);
        if (kind != FileKind.Missing)
            RequireRegular(path, kind);
    }

    private static void RequireRegular(string path, FileKind kind)
    {
        if (kind == FileKind.Missing)
            throw new FileNotFoundException($"Could not find file '{path}'.", path);
        if (kind != FileKind.Regular)
            throw new IOException($"{path} is {FileKinds.Describe(kind)}, not a file");
    }

    /// <summary>Creates the folder (and those above it) if it is missing.</summary>
    public static void CreateFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        StorageFault.current?.BeforeChange(folder);
        Directory.CreateDirectory(folder);
    }

    private static Stream OpenWrite(string path, FileMode mode, FileShare share, int bufferSize = 4096)
    {
        var fault = StorageFault.current;
        fault?.BeforeChange(path);
        var file = new FileStream(path, mode, FileAccess.Write, share, bufferSize);
        return fault is null ? file : fault.Wrap(path, file);
    }

    private static void WriteDurably(string path, Action<Stream> write)
    {
        // Our own name, but a pipe left under it would block the create forever.
        if (FileKinds.Of(path) == FileKind.Special)
            File.Delete(path);
        using var stream = OpenWrite(path, FileMode.Create, FileShare.None);
        write(stream);
        stream.Flush();
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
    }

    /// <summary>Deletes the file if it can; one that stays (held open elsewhere, a read-only folder) goes next time.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
