namespace Platform.Device;

/// <summary>
/// A disk fault put under every file the game writes, so tests meet a full disk or a read-only folder
/// exactly where the game would: a read-only folder refuses each change, a full disk takes the bytes it
/// has room for and refuses the rest.
/// </summary>
public sealed class StorageFault
{
    private const int NoSpaceError = 28;

    private readonly bool _readOnly;
    private long _bytesFree;

    private StorageFault(bool readOnly, long bytesFree)
    {
        _readOnly = readOnly;
        _bytesFree = bytesFree;
    }

    /// <summary>The fault in force; null for a sound disk.</summary>
    public static StorageFault? current { get; set; }

    public static StorageFault ReadOnly() => new(readOnly: true, 0);

    /// <summary>A disk with <paramref name="bytesFree"/> bytes left for everything written from now on.</summary>
    public static StorageFault DiskFull(long bytesFree = 0) => new(readOnly: false, bytesFree);

    /// <summary>Throws as the system does when <paramref name="path"/> may not be created, renamed or deleted.</summary>
    internal void BeforeChange(string path)
    {
        if (_readOnly)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }

    internal Stream Wrap(string path, Stream stream) => _readOnly ? stream : new FullDiskStream(this, path, stream);

    /// <summary>How many of <paramref name="count"/> bytes still fit; they are taken.</summary>
    internal int Take(int count)
    {
        lock (this)
        {
            int fits = (int)Math.Min(count, _bytesFree);
            _bytesFree -= fits;
            return fits;
        }
    }

    internal static IOException NoSpace(string path) => new($"No space left on device : '{path}'", NoSpaceError);
}
