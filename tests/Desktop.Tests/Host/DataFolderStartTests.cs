/*
 * Starts the real executable on data folders with different faults and compares exit code,
 * standard output and standard error. A path that cannot be a folder stops the start with code 2.
 * A folder that is read-only, full or blocked for logs still lets the demo scene play and exit
 * with 0, with a warning on standard error. The tests share Start for the arguments, and the two
 * read-only ones also share AssertPlaysWithoutSaving.
 */
using TestKit;

namespace DesktopTests.Host;

/// <summary>The game started over a data folder it cannot use, or can only read: a one-line reason, never a trace.</summary>
public sealed class DataFolderStartTests : IDisposable
{
    /// <summary>
    /// Longer than the 120 seconds GameProcess allows by default; past it the process is killed and
    /// a TimeoutException fails the test.
    /// </summary>
    private static readonly TimeSpan _generous = TimeSpan.FromMinutes(3);

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-data-start-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // --data-dir below the test folder, the one line on standard error
    [Theory]
    [InlineData("file", "it is a file, not a folder")]
    [InlineData("file/below", "{folder}/file is a file, not a folder")]
    public void A_data_folder_that_cannot_be_one_stops_the_start_with_exit_code_two_and_one_line(string dataDir, string why)
    {
        // The same file serves both cases: as the data folder itself, and as the parent of one.
        File.WriteAllText(Path.Combine(_folder, "file"), "");
        string root = Path.Combine(_folder, dataDir);

        var (exitCode, output, errors) = Start(root);

        Assert.Equal(2, exitCode);
        Assert.Equal("", output);
        // Attribute arguments must be constants, so the second case carries a {folder} mark that
        // is filled in here. Comparing the complete text, newline included, proves that nothing
        // else was printed.
        Assert.Equal($"[error] Cannot use the data folder {root}: {why.Replace("{folder}", _folder, StringComparison.Ordinal)}.\n", errors);
    }

    [SkippableFact]
    public void A_folder_the_game_may_only_read_plays_and_says_progress_will_not_be_saved()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "/proc is a Linux folder.");

        AssertPlaysWithoutSaving("/proc");
    }

    [SkippableFact]
    public void A_read_only_disk_plays_and_says_progress_will_not_be_saved()
    {
        // Declared before the skip check: Skip.If leaves by an exception, and the using still
        // disposes of the disk then.
        using var disk = new SmallDisk(readOnly: true);
        Skip.If(disk.whyNot is not null, $"Read-only disk test skipped: {disk.whyNot}.");

        AssertPlaysWithoutSaving(disk.path);
    }

    [SkippableFact]
    public void A_full_disk_plays_and_tells_once_that_log_lines_are_dropped_then_how_many()
    {
        using var disk = new SmallDisk();
        Skip.If(disk.whyNot is not null, $"Full disk test skipped: {disk.whyNot}.");
        // The disk has to be full before the game starts, so that the very first log line already
        // fails to be written.
        disk.Fill();

        var (exitCode, output, errors) = Start(disk.path);

        Assert.Equal(0, exitCode);
        var told = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.StartsWith($"[warning] Log lines cannot be written to {disk.path}/logs/bladepath-", told[0]);
        // Many lines are lost during the run, but the notice may appear only once.
        Assert.Single(told, line => line.Contains("they are dropped from here on", StringComparison.Ordinal));
        // The total is known only when the run ends, so it has to be the last line on standard
        // error.
        Assert.Matches(@"^\[warning\] \d+ log lines could not be written to ", told[^1]);
        // Losing the log file must not silence the console: the same messages still reach standard
        // output.
        Assert.Contains("[info] Scene loaded: demo", output);
        Assert.DoesNotContain("   at ", output + errors);
    }

    [Fact]
    public void A_file_in_place_of_the_logs_folder_leaves_the_run_without_a_log_file_and_says_so()
    {
        // A plain file holding the name keeps the game from making its logs folder, while the data
        // folder around it stays writable.
        File.WriteAllText(Path.Combine(_folder, "logs"), "");

        var (exitCode, output, errors) = Start(_folder);

        Assert.Equal(0, exitCode);
        Assert.StartsWith($"[warning] No log file in {_folder}/logs: ", errors);
        Assert.Contains("[info] Scene loaded: demo", output);
        Assert.DoesNotContain("   at ", output + errors);
    }

    private static void AssertPlaysWithoutSaving(string root)
    {
        var (exitCode, output, errors) = Start(root);

        Assert.Equal(0, exitCode);
        // Stops at the opening bracket because the cause that follows differs between /proc and a
        // read-only disk.
        Assert.StartsWith($"[warning] Progress will not be saved: the data folder {root} cannot be written (", errors);
        Assert.Contains($"[info] Bladepath starting: seed 1, data folder {root}, headless", output);
        Assert.DoesNotContain("   at ", output + errors);
    }

    /// <summary>
    /// Offline and limited to one second of the demo scene, so each run is short. The environment
    /// is left out, and the child inherits that of the test process.
    /// </summary>
    private static GameOutput Start(string dataDir) =>
        GameProcess.Run(["--headless", "--offline", "--scene", "demo", "--max-seconds", "1", "--data-dir", dataDir], timeout: _generous);
}
