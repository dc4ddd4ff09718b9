/*
 * Pins down what FileStorage promises about files on a working disk: atomic replacement with one
 * backup, opening without truncation, and moving damaged files aside under a dated name. Each test
 * works in its own TempFolder, since xUnit builds a new instance of the class for each test and
 * disposes it afterwards. The tests compare the folder's full list of file names as well as
 * contents, so a leftover temporary file fails them.
 */
using Platform.Device;

namespace PlatformTests.Device;

public sealed class FileStorageTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Atomic_write_replaces_the_file_and_keeps_the_previous_content_as_bak()
    {
        var path = _temp.File("save");

        WriteText(path, "one");
        // The first write has nothing to keep, so no "save.bak" appears.
        Assert.Equal(["save"], _temp.FileNames());

        WriteText(path, "two");
        WriteText(path, "three");

        Assert.Equal("three", File.ReadAllText(path));
        // Only one generation is kept: after "one", "two", "three" the backup holds "two" and
        // "one" is gone.
        Assert.Equal("two", File.ReadAllText(path + ".bak"));
        Assert.Equal(["save", "save.bak"], _temp.FileNames());
    }

    [Fact]
    public void A_failed_atomic_write_leaves_target_and_bak_untouched_and_no_temp_file()
    {
        var path = _temp.File("save");
        WriteText(path, "one");
        WriteText(path, "two");

        // The callback writes part of its content and then throws, so the failure comes after
        // bytes have been written but before the file could be replaced. The callback's own
        // exception must reach the caller unchanged.
        var error = Assert.Throws<IOException>(() => FileStorage.WriteAtomically(path, stream =>
        {
            stream.Write("half a reco"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", error.Message);
        Assert.Equal("two", File.ReadAllText(path));
        Assert.Equal("one", File.ReadAllText(path + ".bak"));
        Assert.Equal(["save", "save.bak"], _temp.FileNames());
    }

    [Fact]
    public void Open_or_create_writes_from_the_start_without_truncating()
    {
        var path = _temp.File("save");
        File.WriteAllText(path, "old content");

        using (var stream = FileStorage.OpenOrCreate(path))
            stream.Write("NEW"u8);

        // Three bytes replace "old" and the remaining " content" survives, which shows the stream
        // starts at position 0 and keeps the old length.
        Assert.Equal("NEW content", File.ReadAllText(path));
    }

    [Fact]
    public void Move_aside_stamps_the_utc_time_and_never_overwrites()
    {
        var path = _temp.File("prefs.json");
        // 01:30 at UTC+2 is 23:30 UTC the day before.
        var now = new DateTimeOffset(2025, 3, 2, 1, 30, 5, TimeSpan.FromHours(2));
        var asides = new List<string>();

        // The same time is passed in each round, so the second and third names collide with the
        // first and must get "-2" and "-3".
        for (var i = 1; i <= 3; i++)
        {
            File.WriteAllText(path, "damaged " + i);
            asides.Add(FileStorage.MoveAside(path, now));
        }

        var stamp = "prefs.json.damaged-20250301T233005Z";
        Assert.Equal([_temp.File(stamp), _temp.File(stamp + "-2"), _temp.File(stamp + "-3")], asides);
        Assert.Equal(["damaged 1", "damaged 2", "damaged 3"], asides.Select(File.ReadAllText));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void Copies_kept_aside_are_the_newest_three_of_each_label()
    {
        var path = _temp.File("GameData");
        var start = new DateTimeOffset(2025, 3, 1, 0, 0, 0, TimeSpan.Zero);
        File.WriteAllText(path, "first start");
        FileStorage.MoveAside(path, start, "set-aside");
        File.WriteAllText(_temp.File("GameData.damaged-notes"), "not one of ours");

        // Two in the same second: "-2" is the later one.
        foreach (var seconds in new[] { 1, 2, 3, 3, 4 })
        {
            File.WriteAllText(path, "damaged at " + seconds);
            FileStorage.MoveAside(path, start.AddSeconds(seconds));
        }

        // Five damaged copies were made, at seconds 1, 2, 3, 3 and 4; the newest three are 3, 3-2
        // and 4. The "set-aside" copy is the oldest but counts under its own label, and
        // "damaged-notes" stays because it carries no time stamp.
        Assert.Equal(
            ["GameData.damaged-20250301T000003Z", "GameData.damaged-20250301T000003Z-2", "GameData.damaged-20250301T000004Z",
                "GameData.damaged-notes", "GameData.set-aside-20250301T000000Z"],
            _temp.FileNames());
    }

    private static void WriteText(string path, string text) =>
        FileStorage.WriteAtomically(path, stream => stream.Write(System.Text.Encoding.UTF8.GetBytes(text)));
}
