/*
 * Starts the game as a separate process with arguments it has to refuse, and a few it has to
 * accept, then judges it by its exit code, its output and what is on disk. Play and Replay build
 * the command lines, Target builds the obstacle for an output path, and AssertRefused checks the
 * refusal. Listing taken before and after a run shows whether the run touched anything outside its
 * data folder. Tests that mount a disk or take away write permission note the folder in _readOnly,
 * so that Dispose can undo it before deleting.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace DesktopTests.Host;

/// <summary>
/// The executable given what it cannot use (targets it cannot write, damaged recordings, bad options):
/// each is refused before the run with its exit code and one line naming the fault, never a trace, and
/// nothing half-written is left.
/// </summary>
public sealed class RefusedRunTests : IDisposable
{
    /// <summary>
    /// A sound first line of a recording; the cases below replace one piece of it at a time, so
    /// each recording has a single fault to report.
    /// </summary>
    private const string Header = "{\"format\":1,\"seed\":1,\"start\":\"0:0\",\"width\":1280,\"height\":720}";

    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-refused-").FullName;
    /// <summary>
    /// The folder that Dispose must unmount or make writable again; null when the test made none.
    /// </summary>
    private string? _readOnly;

    public void Dispose()
    {
        // This comes first because the recursive delete cannot empty a read-only folder or remove
        // one that is still a mount point.
        if (_readOnly is not null)
            MakeWritable(_readOnly);
        Directory.Delete(_folder, recursive: true);
    }

    // Columns: option, where its target is, the reason after "OPTION: cannot write TARGET: "
    public static TheoryData<string, string> TargetCases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var option in new[] { "--report", "--record" })
        {
            // Each place is a key that Target turns into a path, except "/proc/version", which is
            // used as the path itself. Two options by four places give eight cases.
            foreach (var place in new[] { "a folder", "below a file", "a read-only folder", "/proc/version" })
                cases.Add(option, place);
        }
        return cases;
    }

    [SkippableTheory]
    [MemberData(nameof(TargetCases))]
    public void An_unwritable_target_is_refused_before_the_run(string option, string place)
    {
        // Target creates files and folders of its own, so it has to run before the first listing.
        var (target, reason) = Target(place);
        var before = Listing();

        var run = Play(option, target);

        AssertRefused(run, 2, $"[error] {option}: cannot write {target}: {reason}");
        // The listing holds file contents too, so an old file that was emptied or rewritten would
        // show here, as would a new one.
        Assert.Equal(before, Listing());
    }

    // Columns: option, target below the test folder
    [Theory]
    [InlineData("--report", "new/folders/report.json")]
    [InlineData("--record", "new/folders/run.jsonl")]
    public void A_target_below_missing_folders_is_written_there(string option, string target)
    {
        string path = Path.Combine(_folder, target);

        var run = Play(option, path);

        Assert.True(run.exitCode == 0, run.ToString());
        Assert.StartsWith("{", File.ReadAllText(path));
        // The only file in the new folder is the target, so no temporary file was left beside it.
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!));
    }

    [Fact]
    public void A_report_replaces_the_old_one_whole()
    {
        string report = Path.Combine(_folder, "report.json");
        // The old text is far longer than a report: if the new one were written over its start
        // without cutting the rest, the trailing x's would make the parse below fail.
        File.WriteAllText(report, new string('x', 100_000));

        var run = Play("--report", report);

        Assert.True(run.exitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("demo", json.RootElement.GetProperty("scene").GetString());
        Assert.Equal([report], Directory.GetFiles(_folder));
    }

    // The target passed its check, then the disk filled during the run.
    [SkippableFact]
    public void A_report_the_full_disk_cannot_take_leaves_nothing_behind()
    {
        string disk = Directory.CreateDirectory(Path.Combine(_folder, "disk")).FullName;
        // The mount is tried only as root, since && stops at the first false; anyone else skips
        // the test.
        Skip.IfNot(Environment.UserName == "root" && Command("mount", "-t", "tmpfs", "-o", "size=16k", "tmpfs", disk), "a small tmpfs needs root and mount");
        // Set as soon as the mount exists, so Dispose unmounts it even when an assertion fails.
        // The folder is writable here; as root, MakeWritable simply unmounts.
        _readOnly = disk;
        string report = Path.Combine(disk, "report.json");
        // The filler is 16 × 1024 = 16384 bytes, the whole size of the mount, so no room is left
        // for the report's content.
        File.WriteAllBytes(Path.Combine(disk, "filler"), new byte[16 * 1024]);
        var before = Listing();

        var run = Play("--report", report);

        // The exit code is 1, not the 2 of a refusal before the run, because the fault only shows
        // when the report is written.
        AssertRefused(run, 1, $"[error] --report: cannot write {report}: No space left on device");
        Assert.Equal(before, Listing());
    }

    // A device or pipe is written into, never replaced by a file of that name.
    [SkippableFact]
    public void A_report_into_a_pipe_goes_through_the_pipe()
    {
        string pipe = Path.Combine(_folder, "pipe");
        Skip.IfNot(OperatingSystem.IsLinux() && Command("mkfifo", pipe), "no mkfifo here");
        // Opening a pipe blocks until the other end is opened too, so the reader waits on another
        // thread while this one starts the game.
        var reader = Task.Run(() => File.ReadAllText(pipe));

        var run = Play("--report", pipe);

        Assert.True(run.exitCode == 0, run.ToString());
        // The limit turns a pipe that nobody writes to into a failure with a message instead of a
        // test that hangs.
        Assert.True(reader.Wait(TimeSpan.FromSeconds(120)), "nothing was written into the pipe");
        Assert.Contains("\"scene\": \"demo\"", reader.Result);
        // "test -p" succeeds only for a named pipe, so a plain file put in its place would fail
        // here.
        Assert.True(Command("test", "-p", pipe), "the pipe was replaced");
    }

    // Columns: recording text, what the line says after "recording FILE"
    public static TheoryData<string, string> RecordingCases() => new()
    {
        { "{\"format\":1,\"seed\":1,\"sta", ":1: " },
        { Header.Replace("\"seed\":1", "\"seed\":\"7\""), ":1: \"seed\" must be a whole number" },
        { Header + "\n{\"dt\":\"soon\"}\n", ":2: \"dt\" must be a frame length in seconds" },
        { Header.Replace("}", ",\"loadout\":\"99\"}"), ": loadout: there is no amulet 99; the catalogue's ids run from 0 to " },
        { Header.Replace("}", ",\"loadout\":\"0,x\"}"), ": loadout takes amulet ids" },
        { Header.Replace("0:0", "9:9"), ": start: there is no act 9; the catalogue's act ids run from 0 to 2." },
        { Header.Replace("0:0", "0:99"), ": start: act 0 has no location 99; its location ids run from 0 to 4." },
        { Header.Replace("0:0", "Nowhere"), ": start: there is no scene 'Nowhere'; the scenes are " },
    };

    /// <summary>
    /// The message follows the path with nothing between, so its start tells where the fault is:
    /// ":2: " gives "run.jsonl:2: ", a fault on the second line, while ": start: " names a header
    /// field without a line.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordingCases))]
    public void A_damaged_recording_is_refused_naming_the_file_and_field(string text, string message)
    {
        string recording = Path.Combine(_folder, "run.jsonl");
        File.WriteAllText(recording, text);

        AssertRefused(Replay(recording), 2, $"[error] recording {recording}{message}");
    }

    [Fact]
    public void A_huge_recording_is_refused_before_it_is_read()
    {
        string recording = Path.Combine(_folder, "huge.jsonl");
        // SetLength gives the file its size without writing content: 100 << 20 bytes is 100 MB,
        // above the limit of 64. The block closes the file before the game opens it.
        using (var file = File.Create(recording))
            file.SetLength(100L << 20);

        AssertRefused(Replay(recording), 2, $"[error] recording {recording}: more than the 64 MB a recording may hold");
    }

    // Columns: arguments, the line that ends the output
    [Theory]
    [InlineData(new[] { "--ofline" }, "Unknown option '--ofline'. Did you mean --offline? (--help lists the options)")]
    [InlineData(new[] { "--HEADLESS" }, "Unknown option '--HEADLESS'. Did you mean --headless? (--help lists the options)")]
    [InlineData(new[] { "--replays", "run.jsonl" }, "Unknown option '--replays'. Did you mean --replay? (--help lists the options)")]
    [InlineData(new[] { "--banana" }, "Unknown option '--banana'. (--help lists the options)")]
    [InlineData(new[] { "--autoplay", "--bot-skil", "0.5" }, "Unknown option '--bot-skil'. Did you mean --bot-skill? (--help lists the options)")]
    [InlineData(new[] { "--headless", "--autoplay", "--bot-skill", "2" }, "--bot-skill takes a number from 0 to 1, not '2'.")]
    [InlineData(new[] { "--headless", "--scene", "menu" }, "[error] --scene: there is no scene 'menu'; the scenes are demo, LoadingScene, MenuScene, GameScene.")]
    public void A_bad_option_is_refused_with_the_error_last(string[] args, string line)
    {
        AssertRefused(GameProcess.Run([.. args, "--data-dir", Path.Combine(_folder, "data")]), 2, line);
    }

    [Fact]
    public void Scene_names_match_whatever_their_case()
    {
        string report = Path.Combine(_folder, "report.json");

        // The name is given in capitals, yet the report must carry the scene's own spelling.
        var run = GameProcess.Run(["--headless", "--scene", "DEMO", "--max-seconds", "0.5", "--report", report, "--data-dir", Path.Combine(_folder, "data")]);

        Assert.True(run.exitCode == 0, run.ToString());
        Assert.Contains("\"scene\": \"demo\"", File.ReadAllText(report));
    }

    // Columns: DISPLAY (null: unset); Wayland is unset too, as this raylib build cannot use it
    [SkippableTheory]
    [InlineData(null)]
    [InlineData(":97")]
    public void A_window_run_without_a_display_says_so(string? display)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display is checked on Linux");
        // The socket X97 belongs to display :97; with a server there the run would find a display
        // and not be refused.
        Skip.If(File.Exists("/tmp/.X11-unix/X97"), "an X server runs on :97 here");

        var run = GameProcess.Run(["--offline", "--data-dir", Path.Combine(_folder, "data")], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });

        AssertRefused(run, 2, "[error] no display: run under a display, or use --headless");
    }

    /// <summary>
    /// Only the last line of the error output has to match, and only its start, so warnings may
    /// come before it and an expected line may stop where a list of names begins. The two checks
    /// for a trace cover the whole output, not just that line.
    /// </summary>
    private static void AssertRefused(GameOutput run, int exitCode, string line)
    {
        Assert.True(run.exitCode == exitCode, run.ToString());
        var errors = run.stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(errors.Length > 0 && errors[^1].StartsWith(line, StringComparison.Ordinal), $"expected the last line to start with\n{line}\n{run}");
        Assert.DoesNotContain("   at ", run.all);
        Assert.DoesNotContain("Exception", run.all);
    }

    /// <summary>
    /// A half-second run of the demo scene that differs between tests only in the output option and
    /// its target. Its data goes to the folder that Listing leaves out.
    /// </summary>
    private GameOutput Play(string option, string target) =>
        GameProcess.Run(["--headless", "--scene", "demo", "--max-seconds", "0.5", "--autoplay", "--data-dir", Path.Combine(_folder, "data"), option, target]);

    /// <summary>
    /// Passes no scene, level or seed, since the recording's header supplies them.
    /// </summary>
    private GameOutput Replay(string recording) =>
        GameProcess.Run(["--headless", "--replay", recording, "--data-dir", Path.Combine(_folder, "data")]);

    /// <summary>
    /// Sets up the obstacle on disk and returns the path to ask for, with the reason the game
    /// should give. The reason names the folder or file in the way, which is often the target's
    /// parent and not the target.
    /// </summary>
    private (string target, string reason) Target(string place)
    {
        switch (place)
        {
            case "a folder":
                string folder = Directory.CreateDirectory(Path.Combine(_folder, "out")).FullName;
                return (folder, $"{folder} is a folder");
            case "below a file":
                // A plain file stands where a folder is needed: the target is "plain/out", and the
                // reason names "plain".
                string file = Path.Combine(_folder, "plain");
                File.WriteAllText(file, "");
                return (Path.Combine(file, "out"), $"{file} is a file, not a folder");
            // The guarded case stands before the unguarded one of the same name, which serves the
            // other systems.
            case "a read-only folder" when OperatingSystem.IsWindows():
                throw new SkipException("read-only folders are made with Unix permissions or mounts");
            case "a read-only folder":
                string readOnly = ReadOnlyFolderWithAFile();
                return (Path.Combine(readOnly, "old"), $"{readOnly} is not writable");
            // For "/proc/version" the reason names its parent, "/proc".
            default:
                return (place, $"{Path.GetDirectoryName(place)} is not writable");
        }
    }

    // Root writes through permissions, so there a read-only mount stands in for a read-only folder.
    [UnsupportedOSPlatform("windows")]
    private string ReadOnlyFolderWithAFile()
    {
        string folder = Directory.CreateDirectory(Path.Combine(_folder, "read-only")).FullName;
        if (Environment.UserName == "root")
        {
            Skip.IfNot(Command("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder), "cannot mount a tmpfs here");
            // Noted between the mount and the remount, so that a skip on the next steps still
            // leads to an unmount. The file has to be written in this gap as well, while the mount
            // takes writes.
            _readOnly = folder;
            File.WriteAllText(Path.Combine(folder, "old"), "the old content");
            Skip.IfNot(Command("mount", "-o", "remount,ro", folder), "cannot remount the tmpfs read-only");
        }
        else
        {
            File.WriteAllText(Path.Combine(folder, "old"), "the old content");
            // Without the write bit nothing can be created or renamed in the folder, while read
            // and execute still let Listing see into it. The file in it must therefore exist
            // already.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            _readOnly = folder;
        }
        return folder;
    }

    /// <summary>
    /// Undoes ReadOnlyFolderWithAFile by the same test for root: a mount is unmounted, a permission
    /// is given back. The result of umount is not checked.
    /// </summary>
    private static void MakeWritable(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        if (Environment.UserName == "root")
            Command("umount", folder);
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Runs a system tool and tells whether it exited with 0. Its error text is read to the end
    /// before the wait, because a tool that fills the pipe would otherwise block and never exit;
    /// the text itself is dropped.
    /// </summary>
    private static bool Command(string name, params string[] args)
    {
        using var process = Process.Start(new ProcessStartInfo(name, args) { RedirectStandardError = true, UseShellExecute = false })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    // Every file and folder below the test folder, with each file's content, the data folder aside.
    private List<string> Listing()
    {
        var entries = new List<string>();
        foreach (var entry in Directory.EnumerateFileSystemEntries(_folder, "*", SearchOption.AllDirectories))
        {
            // This compares the start of the path, so any entry whose name begins with "data" is
            // left out too; a test file that must be compared needs another name.
            if (entry.StartsWith(Path.Combine(_folder, "data"), StringComparison.Ordinal))
                continue;
            entries.Add(File.Exists(entry) ? $"{entry} = {File.ReadAllText(entry)}" : entry);
        }
        // The file system promises no order, so both listings are sorted before they are compared
        // item by item.
        entries.Sort(StringComparer.Ordinal);
        return entries;
    }
}
