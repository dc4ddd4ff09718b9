/*
 * Checks the two log sinks: the file sink's naming, rotation and immediate writing, and the
 * console sink's split between output and errors. File tests fill a temporary folder with earlier
 * logs, open a sink with a chosen start time and then look at the folder. File names carry the
 * start time in UTC, and that stamp decides which logs count as older.
 */
using Platform.Device;

namespace PlatformTests.Device;

public sealed class LogSinkTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    // files already in the folder, this run's start (UTC), files left after opening this run's log
    public static TheoryData<string[], string, string[]> Rotations => new()
    {
        {
            ["bladepath-20250101T000001Z.log", "bladepath-20250101T000004Z.log", "bladepath-20250101T000002Z.log",
                "bladepath-20250101T000003Z.log", "bladepath-latest.log", "notes.txt"],
            "2025-01-02T00:00:00Z",
            ["bladepath-20250101T000003Z.log", "bladepath-20250101T000004Z.log", "bladepath-20250102T000000Z.log",
                "bladepath-latest.log", "notes.txt"]
        },
        {
            ["bladepath-20250101T000002Z.log", "bladepath-20250101T000002Z-2.log", "bladepath-20250101T000002Z-3.log"],
            "2025-01-01T00:00:03Z",
            ["bladepath-20250101T000002Z-2.log", "bladepath-20250101T000002Z-3.log", "bladepath-20250101T000003Z.log"]
        },
        // The clock was set back: this run's file is kept anyway.
        {
            ["bladepath-20250101T000005Z.log", "bladepath-20250101T000006Z.log", "bladepath-20250101T000007Z.log"],
            "2025-01-01T00:00:01Z",
            ["bladepath-20250101T000001Z.log", "bladepath-20250101T000006Z.log", "bladepath-20250101T000007Z.log"]
        },
    };

    /// <summary>
    /// In the first case four stamped logs and the new one make five, so the two oldest go;
    /// "bladepath-latest.log" and "notes.txt" carry no stamp and are neither counted nor deleted.
    /// In the second, a name without a suffix is older than -2 and -3 of the same second. In the
    /// third, the new file has the oldest stamp but stays, so 05 goes and 06 and 07 remain.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rotations))]
    public void Opening_a_log_keeps_only_the_newest_three_of_ours(string[] existing, string startedAt, string[] expected)
    {
        foreach (var name in existing)
            File.WriteAllText(_temp.File(name), "old run");

        // Nothing is written to the sink, yet its file is in the expected list: opening alone
        // creates it and removes old ones.
        using var sink = FileLogSink.Open(_temp.path, DateTimeOffset.Parse(startedAt, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(expected, _temp.FileNames());
    }

    [Fact]
    public void Lines_are_on_disk_as_soon_as_written_and_a_run_in_the_same_second_gets_its_own_file()
    {
        var startedAt = new DateTimeOffset(2025, 3, 1, 14, 22, 33, TimeSpan.Zero);
        var earlier = _temp.File("bladepath-20250301T142233Z.log");
        File.WriteAllText(earlier, "old run\n");

        using var sink = FileLogSink.Open(_temp.path, startedAt);
        sink.Write(LogLevel.Info, "File deleted successfully.");
        sink.Write(LogLevel.Warning, "low");
        sink.Write(LogLevel.Error, "bad");

        // The plain name is taken by the earlier run, so this run gets -2 and the old text stays
        // untouched.
        Assert.Equal(_temp.File("bladepath-20250301T142233Z-2.log"), sink.path);
        // The sink is still open here, so the lines are seen only if each write reaches the file
        // at once.
        Assert.Equal("[info] File deleted successfully.\n[warning] low\n[error] bad\n", ReadShared(sink.path));
        Assert.Equal("old run\n", File.ReadAllText(earlier));
    }

    // level, expected standard output, expected standard error
    [Theory]
    [InlineData(LogLevel.Info, "[info] hello\n", "")]
    [InlineData(LogLevel.Warning, "", "[warning] hello\n")]
    [InlineData(LogLevel.Error, "", "[error] hello\n")]
    public void Console_sends_information_to_output_and_problems_to_errors(LogLevel level, string output, string errors)
    {
        // A fixed line ending keeps the expected text the same on each platform.
        var stdout = new StringWriter { NewLine = "\n" };
        var stderr = new StringWriter { NewLine = "\n" };

        new ConsoleLogSink(stdout, stderr).Write(level, "hello");

        Assert.Equal(output, stdout.ToString());
        Assert.Equal(errors, stderr.ToString());
    }

    /// <summary>
    /// Shares the file for reading and writing because the sink still holds it open to write;
    /// File.ReadAllText shares it for reading only and could be refused.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
