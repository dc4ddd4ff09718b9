/*
 * Runs the log, the atomic save and the data folder against a real mounted disk, so the errors
 * come from the operating system and not from an injected fault. Each test gets its disk from
 * Mount, which skips the test when none can be had, then uses Fill to take up the free space or
 * mounts it read-only. The using declaration releases the disk even when an assertion fails.
 */
using Platform.Device;
using TestKit;

namespace PlatformTests.Device;

/// <summary>The storage layer on a real small disk that fills up or is read-only (root only; skipped with the reason otherwise).</summary>
public sealed class SmallDiskTests
{
    private const int SaveBytes = 24 * 1024;

    [SkippableFact]
    public void A_log_on_a_disk_that_fills_drops_its_lines_and_counts_them()
    {
        using var disk = Mount();
        var problems = new StringWriter();
        // The log is opened while there is still room; filling the disk first could make Open
        // itself fail.
        var sink = FileLogSink.Open(disk.File("logs"), DateTimeOffset.UnixEpoch, problems);
        disk.Fill();

        // Dispose is inside the recorded block because it must not throw either, and because it
        // writes the final count.
        var error = Record.Exception(() =>
        {
            for (int i = 0; i < 5; i++)
                sink.Write(LogLevel.Info, "a line the disk has no room for");
            sink.Dispose();
        });

        Assert.Null(error);
        var told = problems.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One line comes at the first failed write and one at Dispose, however many lines are lost
        // between them.
        Assert.Equal(2, told.Length);
        Assert.Contains("No space left on device", told[0]);
        Assert.Equal($"[warning] 5 log lines could not be written to {sink.path}.", told[1]);
    }

    [SkippableFact]
    public void A_save_that_fits_beside_the_old_one_is_written_on_a_nearly_full_disk_and_leaves_no_temporary_file()
    {
        using var disk = Mount();
        var path = disk.File("GameData");
        FileStorage.WriteAtomically(path, stream => stream.Write(Bytes(1)));
        // Room for the new save, none for a copy of the old one.
        disk.Fill(bytesLeft: SaveBytes + 4096);

        // The space left is 24576 + 4096 = 28672 bytes, while a new save plus a copy of the old
        // one would need 49152. The write can succeed only if the old file becomes the backup
        // without its bytes being copied.
        FileStorage.WriteAtomically(path, stream => stream.Write(Bytes(2)));

        Assert.Equal(Bytes(2), File.ReadAllBytes(path));
        Assert.Equal(Bytes(1), File.ReadAllBytes(path + ".bak"));
        Assert.Equal(["GameData", "GameData.bak", "filler"], Names(disk));
    }

    [SkippableFact]
    public void A_save_on_a_full_disk_fails_and_leaves_the_old_one_and_no_temporary_file()
    {
        using var disk = Mount();
        var path = disk.File("GameData");
        FileStorage.WriteAtomically(path, stream => stream.Write(Bytes(1)));
        disk.Fill();

        var error = Assert.ThrowsAny<IOException>(() => FileStorage.WriteAtomically(path, stream => stream.Write(Bytes(2))));

        Assert.Contains("No space left on device", error.Message);
        Assert.Equal(Bytes(1), File.ReadAllBytes(path));
        // Only one save ever succeeded, so there is no backup, and the failed one must not leave
        // one behind.
        Assert.Equal(["GameData", "filler"], Names(disk));
    }

    [SkippableFact]
    public void A_read_only_disk_is_a_usable_data_folder_that_says_it_cannot_be_written()
    {
        using var disk = Mount(readOnly: true);
        var folder = new DataFolder(disk.path);

        var why = folder.Prepare();

        Assert.Equal($"the data folder {disk.path} cannot be written (Read-only file system)", why);
        // Preferences report the refusal by returning false, while opening a log throws, so
        // callers have to handle the two differently.
        Assert.False(Preferences.Open(folder.preferencesFile, DateTimeOffset.UnixEpoch).Save());
        Assert.ThrowsAny<IOException>(() => FileLogSink.Open(folder.logsFolder, DateTimeOffset.UnixEpoch, TextWriter.Null));
    }

    private static SmallDisk Mount(bool readOnly = false)
    {
        var disk = new SmallDisk(readOnly);
        if (disk.whyNot is { } why)
        {
            // Skip.If throws, so the caller never receives the disk and its using cannot release
            // it; it has to be disposed here first.
            disk.Dispose();
            Skip.If(true, $"Small disk test skipped: {why}.");
        }
        return disk;
    }

    private static byte[] Bytes(byte fill) => Enumerable.Repeat(fill, SaveBytes).ToArray();

    /// <summary>
    /// Folders are listed too, so a stray one would show. Ordinal order puts "GameData" before
    /// "filler", as capitals sort first.
    /// </summary>
    private static string[] Names(SmallDisk disk) =>
        Directory.GetFileSystemEntries(disk.path).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;
}
