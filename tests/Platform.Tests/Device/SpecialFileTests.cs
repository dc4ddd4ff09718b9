/*
 * Puts pipes, folders and device files where FileStorage and Preferences expect a regular file,
 * and checks the kind reported, the error text and what is left on disk. Calls that might open a
 * pipe run through SpecialFiles.WithoutBlocking, because opening one with no partner can hang the
 * test run. The last two tests use ordinary files to fix the size limit of ReadBounded. Each case
 * has its own TempFolder, so the names can be reused.
 */
using Platform.Device;
using TestKit;

namespace PlatformTests.Device;

/// <summary>A named pipe or a folder where a stored file belongs: refused before it is opened, never waited on.</summary>
public sealed class SpecialFileTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    public static TheoryData<string, string> InPlace => new()
    {
        // what takes the file's place, how it is described
        { SpecialFiles.Pipe, "a special file (a pipe, socket or device)" },
        { SpecialFiles.Folder, "a folder" },
    };

    // path (relative to the test folder unless absolute), what it names
    public static TheoryData<string, FileKind> Kinds => new()
    {
        { "file", FileKind.Regular },
        { "folder", FileKind.Folder },
        { "pipe", FileKind.Special },
        { "/dev/null", FileKind.Special },
        { "nothing", FileKind.Missing },
        { "file/below", FileKind.Missing },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_path_is_told_for_what_it_names_without_opening_it(string name, FileKind expected)
    {
        File.WriteAllText(_temp.File("file"), "x");
        Directory.CreateDirectory(_temp.File("folder"));
        SpecialFiles.Make(SpecialFiles.Pipe, _temp.File("pipe"));

        // Path.Combine returns an absolute second part unchanged, so "/dev/null" is not looked up
        // under the temp folder. "file/below" has a regular file as its parent and still counts as
        // Missing, not as an error.
        var kind = SpecialFiles.WithoutBlocking(_temp.File("pipe"), () => FileKinds.Of(_temp.File(name)));

        Assert.Equal(expected, kind);
    }

    [Theory]
    [MemberData(nameof(InPlace))]
    public void A_bounded_read_refuses_what_is_not_a_file(string kind, string described)
    {
        var path = _temp.File("settings.json");
        SpecialFiles.Make(kind, path);

        // The bound of 1000 plays no part here: the kind of the path must be refused before any
        // size is considered.
        var error = SpecialFiles.WithoutBlocking(path, () => Assert.ThrowsAny<IOException>(() => FileStorage.ReadBounded(path, 1000)));

        Assert.Equal($"{path} is {described}, not a file", error.Message);
    }

    [Theory]
    [MemberData(nameof(InPlace))]
    public void Writes_leave_what_is_not_a_file_in_place_and_no_temporary_file(string kind, string described)
    {
        var path = _temp.File("analytics.jsonl");
        SpecialFiles.Make(kind, path);

        var atomic = SpecialFiles.WithoutBlocking(path, () => Assert.ThrowsAny<IOException>(() => FileStorage.WriteAtomically(path, s => s.WriteByte(1))));
        // Append is tried on the same path after the atomic write failed, so it also shows that
        // the first refusal left the pipe or folder there.
        var appended = SpecialFiles.WithoutBlocking(path, () => Assert.ThrowsAny<IOException>(() => FileStorage.Append(path, "{}\n"u8)));

        Assert.Equal($"{path} is {described}, not a file", atomic.Message);
        Assert.Equal(atomic.Message, appended.Message);
        Assert.Equal(kind == SpecialFiles.Pipe ? FileKind.Special : FileKind.Folder, FileKinds.Of(path));
        // This lists folders and pipes as well as files, so the original entry must be alone: no
        // temporary file, no backup, no copy moved aside.
        Assert.Equal([path], Directory.GetFileSystemEntries(_temp.path));
    }

    // A pipe can be moved aside like a damaged file and a fresh file written; a folder stays and blocks the write.
    [Theory]
    [InlineData(SpecialFiles.Pipe, true)]
    [InlineData(SpecialFiles.Folder, false)]
    public void Preferences_in_place_of_a_pipe_or_folder_open_empty_and_are_marked_unreadable(string kind, bool saved)
    {
        var path = _temp.File("preferences.json");
        SpecialFiles.Make(kind, path);

        var preferences = SpecialFiles.WithoutBlocking(path, () => Preferences.Open(path, DateTimeOffset.UnixEpoch));

        // Opening does not throw for either kind; the flag is how a caller tells unreadable
        // preferences from ones that were never saved.
        Assert.True(preferences.foundUnreadable);
        Assert.False(preferences.HasKey("FirstGameOpen"));
        // Save returns true for the pipe, whose place a regular file then takes. For the folder it
        // returns false and the folder is still there.
        Assert.Equal(saved, SpecialFiles.WithoutBlocking(path, preferences.Save));
        Assert.Equal(saved ? FileKind.Regular : FileKind.Folder, FileKinds.Of(path));
    }

    // bytes in the file, bound
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 10)]
    public void A_bounded_read_gives_a_file_within_its_bound_whole(int size, int bound)
    {
        var path = _temp.File("settings.json");
        var bytes = Enumerable.Range(0, size).Select(i => (byte)i).ToArray();
        File.WriteAllBytes(path, bytes);

        // The bound is inclusive: 10 bytes with a bound of 10 are returned whole, and an empty
        // file gives an empty array.
        Assert.Equal(bytes, FileStorage.ReadBounded(path, bound));
    }

    [Fact]
    public void A_bounded_read_refuses_a_file_past_its_bound()
    {
        var path = _temp.File("settings.json");
        // Eleven bytes against a bound of 10 is the smallest excess. It must raise an error and
        // not return the first 10 bytes, which a caller could take for the whole file.
        File.WriteAllBytes(path, new byte[11]);

        var error = Assert.ThrowsAny<IOException>(() => FileStorage.ReadBounded(path, 10));

        Assert.Equal($"{path} holds more than 10 bytes, more than this file ever holds", error.Message);
    }
}
