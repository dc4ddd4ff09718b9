using System.Runtime.InteropServices;
using System.Text;

namespace Platform.Device;

/// <summary>
/// Tells regular files from folders and special files without opening them: opening a named pipe blocks
/// until someone writes to it. .NET reports a pipe as an ordinary file, so on Linux the type comes from
/// statx, whose layout is the same on every architecture.
/// </summary>
public static class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;

    // A C library older than statx (glibc before 2.28, musl before 1.2.5) falls back to what .NET can tell.
    private static bool _hasStatx = OperatingSystem.IsLinux();

    /// <exception cref="IOException">The path cannot be looked at (no permission on a folder above it, a name too long).</exception>
    public static FileKind Of(string path)
    {
        if (_hasStatx)
        {
            try
            {
                return OfLinux(path);
            }
            catch (EntryPointNotFoundException)
            {
                _hasStatx = false;
            }
        }
        return OfPortable(path);
    }

    /// <summary>The words for a kind that is not a regular file, as in "… is a folder, not a file".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Special => "a special file (a pipe, socket or device)",
        FileKind.Missing => "missing",
        _ => "a file",
    };

    private static FileKind OfLinux(string path)
    {
        var status = new byte[256];
        if (statx(CurrentFolder, NullTerminated(path), 0, TypeOnly, status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error is NoSuchEntry or NotAFolder)
                return FileKind.Missing;
            throw new IOException($"Cannot look at {path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    private static FileKind OfPortable(string path)
    {
        if (Directory.Exists(path))
            return FileKind.Folder;
        if (!File.Exists(path))
            return FileKind.Missing;
        return File.GetAttributes(path).HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.Regular;
    }

    private static byte[] NullTerminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, byte[] path, int flags, uint mask, byte[] status);
}
