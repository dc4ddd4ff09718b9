using System.Runtime.InteropServices;

namespace Desktop.Host;

/// <summary>
/// Tells a device or pipe from a plain file, which .NET's file types cannot: both look like files of
/// length 0. Asks Linux through statx, whose layout is the same on every architecture.
/// </summary>
internal static partial class UnixFileType
{
    private const int CurrentFolder = -100;
    private const uint TypeField = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>True for an existing entry (links followed) that is neither a plain file nor a folder.</summary>
    public static unsafe bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        byte* status = stackalloc byte[256];
        if (Statx(CurrentFolder, path, 0, TypeField, status) != 0)
            return false;
        int type = *(ushort*)(status + ModeOffset) & TypeBits;
        return type is not RegularFile and not Folder;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* status);
}
