/*
 * Checks how the data folder's root is chosen, where its entries lie and how a root is prepared
 * for use. ResolveRoot reads its variables through a delegate, so a test supplies them without
 * changing the process environment. Building a DataFolder and reading its paths must leave the
 * disk alone; Prepare is the step that touches it. Prepare returns null for a writable folder,
 * returns a reason for one that can only be read, and throws DataFolderException for a root that
 * cannot be a folder.
 */
using Platform.Device;
using TestKit;

namespace PlatformTests.Device;

public class DataFolderTests
{
    // --data-dir, XDG_DATA_HOME, HOME, expected root
    public static TheoryData<string?, string?, string?, string> Cases => new()
    {
        { "/srv/run-data", "/xdg", "/home/ana", "/srv/run-data" },
        { null, "/xdg", "/home/ana", "/xdg/bladepath" },
        { "", "/xdg", "/home/ana", "/xdg/bladepath" },
        { null, null, "/home/ana", "/home/ana/.local/share/bladepath" },
        { null, "", "/home/ana", "/home/ana/.local/share/bladepath" },
        { null, "relative/xdg", "/home/ana", "/home/ana/.local/share/bladepath" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Root_follows_override_then_xdg_then_home(string? overrideDir, string? xdgDataHome, string? home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };

        // An override is used as it stands, while the other two sources get "bladepath" appended.
        // A null, empty or relative XDG_DATA_HOME falls through to HOME, so "relative/xdg" with
        // "/home/ana" gives "/home/ana/.local/share/bladepath".
        var root = DataFolder.ResolveRoot(overrideDir, name => environment.GetValueOrDefault(name), followsXdg: true);

        Assert.Equal(expected, root);
    }

    [Fact]
    public void Relative_override_is_taken_from_the_working_directory()
    {
        // Each variable answers "/ignored", so a result under the working directory proves that
        // the override won and was made absolute.
        var root = DataFolder.ResolveRoot("run-data", _ => "/ignored", followsXdg: true);

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "run-data"), root);
    }

    [Fact]
    public void Entries_live_in_the_root_and_looking_them_up_creates_nothing()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(Path.Combine(temp.path, "data"));

        Assert.Equal(Path.Combine(temp.path, "data", "GameData"), folder.gameDataFile);
        Assert.Equal(Path.Combine(temp.path, "data", "preferences.json"), folder.preferencesFile);
        Assert.Equal(Path.Combine(temp.path, "data", "logs"), folder.logsFolder);
        Assert.Equal(Path.Combine(temp.path, "data", "screenshots"), folder.screenshotsFolder);
        // The parent is still empty, so neither the constructor nor the four lookups made "data".
        Assert.Empty(Directory.GetFileSystemEntries(temp.path));
    }

    [Fact]
    public void Preparing_makes_a_missing_folder_and_leaves_nothing_else_in_it()
    {
        using var temp = new TempFolder();
        // Both "a" and "data" are missing, so Prepare has to make the parent too.
        var folder = new DataFolder(Path.Combine(temp.path, "a", "data"));

        Assert.Null(folder.Prepare());

        // Anything Prepare writes to try the folder out must be gone when it returns.
        Assert.Empty(Directory.GetFileSystemEntries(folder.root));
    }

    // what the root is made of (relative to a fresh folder), the reason given
    public static TheoryData<string, string> Unusable => new()
    {
        { "file", "it is a file, not a folder" },
        { "file/data", "{folder}/file is a file, not a folder" },
        { "file/deeper/data", "{folder}/file is a file, not a folder" },
        { "pipe", "it is a special file (a pipe, socket or device), not a folder" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_root_that_cannot_be_a_folder_is_refused_in_one_line(string root, string why)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("file"), "");
        SpecialFiles.Make(SpecialFiles.Pipe, temp.File("pipe"));
        var folder = new DataFolder(temp.File(root));

        // Opening a pipe with nobody at its other end can wait forever, hence the guard around
        // Prepare.
        var error = Assert.Throws<DataFolderException>(() => SpecialFiles.WithoutBlocking(temp.File("pipe"), folder.Prepare));

        // The cases are static and cannot know the temp path, so "{folder}" is filled in here. For
        // "file/deeper/data" the reason names "file", the part that is in the way, not the whole
        // root.
        Assert.Equal($"Cannot use the data folder {folder.root}: {why.Replace("{folder}", temp.path, StringComparison.Ordinal)}.", error.Message);
    }

    [SkippableFact]
    public void A_folder_that_can_be_read_but_not_written_is_usable_and_says_why_it_cannot_be_written()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "/proc is a Linux folder.");

        var why = new DataFolder("/proc").Prepare();

        Assert.Equal("the data folder /proc cannot be written (it takes no new files)", why);
    }
}
