/*
 * Checks where the data folder is placed and that its entries get their folders. ResolveRoot takes
 * the environment as a function, so the tests feed it made-up variables and leave the process's
 * own alone.
 */
using Platform.Device;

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

    /// <summary>
    /// An override is used as it stands, while an XDG path gets "/bladepath" added. An empty
    /// override counts as none, and an empty or relative XDG value falls through to HOME plus
    /// ".local/share/bladepath".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Root_follows_override_then_xdg_then_home(string? overrideDir, string? xdgDataHome, string? home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };

        var root = DataFolder.ResolveRoot(overrideDir, name => environment.GetValueOrDefault(name), followsXdg: true);

        Assert.Equal(expected, root);
    }

    [Fact]
    public void Relative_override_is_taken_from_the_working_directory()
    {
        // The lookup answers "/ignored" for each variable, so the result shows both that the
        // override wins and that it is made absolute.
        var root = DataFolder.ResolveRoot("run-data", _ => "/ignored", followsXdg: true);

        Assert.Equal(Path.Combine(Directory.GetCurrentDirectory(), "run-data"), root);
    }

    [Fact]
    public void Entries_live_in_the_root_and_their_folders_are_created_on_demand()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(Path.Combine(temp.path, "data"));

        // The "data" folder doesn't exist yet; reading the properties is what creates the folders
        // checked below.
        var save = folder.gameDataFile;
        var logs = folder.logsFolder;

        Assert.Equal(Path.Combine(temp.path, "data", "GameData"), save);
        Assert.Equal(Path.Combine(temp.path, "data", "preferences.json"), folder.preferencesFile);
        Assert.Equal(Path.Combine(temp.path, "data", "logs"), logs);
        Assert.True(Directory.Exists(Path.GetDirectoryName(save)));
        Assert.True(Directory.Exists(logs));
        Assert.True(Directory.Exists(folder.screenshotsFolder));
    }
}
