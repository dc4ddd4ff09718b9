/*
 * Sets StorageFault.current to make storage calls fail on demand, without needing root or a real
 * full disk. A typical test first writes good content, then sets the fault, makes the call, and
 * clears the fault before reading back what survived. Depending on the call, a refusal shows as an
 * exception, a false, a null or a reason in text, and the tests fix which. Two further tests give
 * ConsoleLogSink broken writers instead and set no fault.
 */
using Platform.Device;

namespace PlatformTests.Device;

/// <summary>A full disk and a read-only folder put under the storage layer: every write fails cleanly, nothing throws out of logging.</summary>
public sealed class StorageFaultTests : IDisposable
{
    private const string FullDisk = "full disk";
    private const string ReadOnly = "read-only folder";

    private readonly TempFolder _temp = new();

    public void Dispose()
    {
        // The fault is static and outlives the test instance. xUnit calls Dispose after a failed
        // assertion too, so a fault set by one test cannot leak into the next, and the folder is
        // deleted with no fault in force.
        StorageFault.current = null;
        _temp.Dispose();
    }

    public static TheoryData<string> Faults => new() { FullDisk, ReadOnly };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_refused_atomic_write_leaves_the_file_its_backup_and_nothing_else(string fault)
    {
        var path = _temp.File("GameData");
        WriteText(path, "one");
        // The second write creates the backup, so the refused third one has both a file and a
        // ".bak" to spoil.
        WriteText(path, "two");
        StorageFault.current = Make(fault);

        var error = Record.Exception(() => WriteText(path, "three"));

        // The two faults surface as different exception types, and UnauthorizedAccessException
        // does not derive from IOException, so callers must catch both.
        Assert.True(error is IOException or UnauthorizedAccessException, error?.ToString());
        StorageFault.current = null;
        Assert.Equal("two", File.ReadAllText(path));
        Assert.Equal("one", File.ReadAllText(path + ".bak"));
        Assert.Equal(["GameData", "GameData.bak"], _temp.FileNames());
    }

    [Fact]
    public void A_disk_that_fills_drops_log_lines_tells_once_and_gives_the_count_at_the_end()
    {
        var problems = new StringWriter();
        // Room for the first line only.
        StorageFault.current = StorageFault.DiskFull(bytesFree: "[info] kept\n".Length);
        string path;
        // The sink is closed before the assertions because the count of lost lines is written on
        // Dispose.
        using (var sink = FileLogSink.Open(_temp.path, DateTimeOffset.UnixEpoch, problems))
        {
            path = sink.path;
            sink.Write(LogLevel.Info, "kept");
            sink.Write(LogLevel.Info, "lost one");
            sink.Write(LogLevel.Warning, "lost two");
            sink.Write(LogLevel.Error, "lost three");
        }

        // "[info] kept\n" takes 12 bytes, exactly the free space, so the first line is whole and
        // no part of a later line follows it.
        Assert.Equal("[info] kept\n", File.ReadAllText(path));
        // The first message appears when "lost one" fails; the next two failures add nothing.
        // Dispose then reports all 3, including the one that set off the first message.
        Assert.Equal(
            [
                $"[warning] Log lines cannot be written to {path} (No space left on device : '{path}'); they are dropped from here on.",
                $"[warning] 3 log lines could not be written to {path}.",
            ],
            problems.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_log_in_a_read_only_folder_is_refused_before_any_file_or_folder_is_made()
    {
        StorageFault.current = StorageFault.ReadOnly();
        var logs = _temp.File("logs");

        Assert.Throws<UnauthorizedAccessException>(() => FileLogSink.Open(logs, DateTimeOffset.UnixEpoch, TextWriter.Null));

        // Neither the log nor its "logs" folder may exist after the refusal.
        Assert.Empty(Directory.GetFileSystemEntries(_temp.path));
    }

    [Fact]
    public void A_console_that_cannot_be_written_drops_its_lines_and_the_game_goes_on()
    {
        var errors = new StringWriter();
        // Info lines go to the first writer and warnings to the second, so only the first of these
        // is broken.
        using (var sink = new ConsoleLogSink(new BrokenWriter(), errors))
        {
            sink.Write(LogLevel.Info, "one");
            sink.Write(LogLevel.Info, "two");
            sink.Write(LogLevel.Warning, "still told");
        }

        // The notice comes at the first lost line, so it stands before "still told". That warning
        // reached the second writer and is not counted, which leaves 2.
        Assert.Equal(
            [
                "[warning] Log lines cannot be written to the console (Broken pipe); they are dropped from here on.",
                "[warning] still told",
                "[warning] 2 log lines could not be written to the console.",
            ],
            errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_console_with_both_streams_closed_takes_every_line_without_throwing()
    {
        var output = new StringWriter();
        // A disposed StringWriter throws ObjectDisposedException, which is not an IOException, so
        // catching only I/O errors in the sink would not be enough. With one writer used for both
        // streams, the complaint about a lost line fails as well.
        output.Dispose();

        using var sink = new ConsoleLogSink(output, output);
        var error = Record.Exception(() =>
        {
            sink.Write(LogLevel.Info, "to a closed stream");
            sink.Write(LogLevel.Error, "to a closed stream");
        });

        Assert.Null(error);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Preferences_that_cannot_be_written_keep_the_file_and_say_so(string fault)
    {
        var path = _temp.File("preferences.json");
        var preferences = Preferences.Open(path, DateTimeOffset.UnixEpoch);
        preferences.SetInt("FirstGameOpen", 1);
        Assert.True(preferences.Save());
        StorageFault.current = Make(fault);

        // SetInt changes the value in memory only; the file still holds 1 until a Save succeeds.
        preferences.SetInt("FirstGameOpen", 2);

        Assert.False(preferences.Save());
        StorageFault.current = null;
        // Reopening reads from disk, so 1 shows that the refused save did not touch the file.
        Assert.Equal(1, Preferences.Open(path, DateTimeOffset.UnixEpoch).GetInt("FirstGameOpen"));
        // One successful save makes no backup, and the refused one must leave neither a backup nor
        // a temporary file.
        Assert.Equal(["preferences.json"], _temp.FileNames());
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_stays_where_it_is()
    {
        var path = _temp.File("settings.json");
        File.WriteAllText(path, "{ damaged");
        StorageFault.current = StorageFault.ReadOnly();

        // Null means the file could not be moved, so a caller must not assume that the path is now
        // free.
        Assert.Null(FileStorage.TryMoveAside(path, DateTimeOffset.UnixEpoch));

        Assert.Equal(["settings.json"], _temp.FileNames());
    }

    // The fault, and for a full disk the bytes it still has room for.
    [Theory]
    [InlineData(FullDisk, 0)]
    [InlineData(FullDisk, 9)]
    [InlineData(ReadOnly, 0)]
    public void An_event_line_the_disk_refuses_leaves_the_file_as_it_was(string fault, int bytesFree)
    {
        var path = _temp.File("analytics.jsonl");
        FileStorage.Append(path, "{\"event\":\"level_start\"}\n"u8);
        StorageFault.current = fault == FullDisk ? StorageFault.DiskFull(bytesFree) : StorageFault.ReadOnly();

        // The new line is 22 bytes long. With 9 bytes free only {"event": would fit, and with 0
        // nothing would; in both cases the file must end after the first event, with no broken
        // piece for the next append to run into.
        var error = Record.Exception(() => FileStorage.Append(path, "{\"event\":\"level_end\"}\n"u8));

        Assert.True(error is IOException or UnauthorizedAccessException, error?.ToString());
        Assert.Equal("{\"event\":\"level_start\"}\n", File.ReadAllText(path));
    }

    [Fact]
    public void A_read_only_data_folder_can_be_used_and_says_why_it_cannot_be_written()
    {
        var folder = new DataFolder(_temp.path);
        StorageFault.current = StorageFault.ReadOnly();

        // The folder exists and can be read, so Prepare returns the reason instead of throwing.
        var why = folder.Prepare();

        Assert.Equal($"the data folder {_temp.path} cannot be written (permission denied)", why);
        Assert.Empty(Directory.GetFileSystemEntries(_temp.path));
    }

    [Fact]
    public void A_missing_data_folder_that_cannot_be_made_is_refused_in_one_line()
    {
        var folder = new DataFolder(_temp.File("data"));
        StorageFault.current = StorageFault.ReadOnly();

        // Here there is no folder to read from, so the same fault is fatal and Prepare throws.
        var error = Assert.Throws<DataFolderException>(folder.Prepare);

        Assert.Equal($"Cannot use the data folder {folder.root}: it cannot be created (Access to the path '{folder.root}' is denied).", error.Message);
    }

    private static StorageFault Make(string fault) => fault == FullDisk ? StorageFault.DiskFull() : StorageFault.ReadOnly();

    private static void WriteText(string path, string text) =>
        FileStorage.WriteAtomically(path, stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));

    /// <summary>Standard output after the reader at the other end of the pipe has gone.</summary>
    private sealed class BrokenWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// The base class passes its other Write overloads down to this one, so they fail too.
        /// </summary>
        public override void Write(char value) => throw new IOException("Broken pipe");

        public override void WriteLine(string? value) => throw new IOException("Broken pipe");
    }
}
