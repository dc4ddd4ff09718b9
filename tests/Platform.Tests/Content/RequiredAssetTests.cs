/*
 * Checks what loading reports when code requires an asset by name and type. Each test builds a
 * registry, calls Require and then loads everything through Errors, which turns the exception into
 * text. The content comes from memory, except where the entry itself is at fault: there the valid
 * files are written to a temporary folder and one is replaced by something that is no readable
 * file.
 */
using Platform.Content;
using PlatformTests.Device;
using TestKit;

namespace PlatformTests.Content;

public sealed class RequiredAssetTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Columns: the asset asked for, the type asked for, the errors loading the valid content reports.
    public static readonly TheoryData<string, Type, string[]> Cases = new()
    {
        { "Levels/Forest", typeof(Level), [] },
        { "Status/Poison", typeof(Ailment), [] },
        { "Levels/Jungle", typeof(Level), ["content/Levels/Jungle.json: missing; the code asks for it as Level"] },
        { "Status/Poison", typeof(Level), ["content/Status/Poison.json: $type: is PoisonAilment; the code asks for Level"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_asset_the_code_asks_for_must_be_there_and_of_its_type(string name, Type type, string[] expected)
    {
        var content = TestContent.Registry();
        // Require only notes the demand; the errors appear at LoadAll, so it must come first. A
        // subclass satisfies it: Status/Poison holds a PoisonAilment, which passes as Ailment but
        // not as Level.
        content.Require([new RequiredAsset(name, type)]);

        Assert.Equal(expected, Errors(content));
    }

    [Fact]
    public void A_required_asset_whose_file_is_broken_is_reported_once_for_the_file()
    {
        var content = TestContent.With(("Levels/Forest", """{ "$type": "Level", "stars": "many" }"""));
        content.Require([RequiredAsset.Of<Level>("Levels/Forest")]);

        // The file exists but cannot be read as a Level, so its own error stands alone, without a
        // second one calling the required asset missing.
        Assert.Equal(["content/Levels/Forest.json: stars: The JSON value could not be converted to System.Int32[]."], Errors(content));
    }

    // Columns: what stands where content/Levels/Forest.json should be, the error naming it.
    public static readonly TheoryData<string, string> Entries = new()
    {
        { "folder", "content/Levels/Forest.json: is a folder, not a file" },
        { "link to nothing", "content/Levels/Forest.json: is a link that leads to no file" },
        { "link to a folder", "content/Levels/Forest.json: is a folder, not a file" },
        { "pipe", "content/Levels/Forest.json: is a special file (a pipe, socket or device), not a file" },
        { "huge file", $"content/Levels/Forest.json: is {ContentFolder.MaxFileBytes + 1} bytes; a content file holds at most {ContentFolder.MaxFileBytes}" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_that_is_no_readable_file_is_an_error_naming_it(string entry, string expected)
    {
        WriteValidContent();
        var forest = _folder.File("Levels/Forest.json");
        // The valid file has to go first, because a folder or link cannot be created where a file
        // already stands.
        File.Delete(forest);
        Place(entry, forest);
        var content = TestContent.Registry(new ContentFolder(_folder.path));
        content.Require([RequiredAsset.Of<Level>("Levels/Forest")]);

        // The catalogue's reference to the file adds nothing: the file's own error says it all.
        Assert.Equal([expected], SpecialFiles.WithoutBlocking(forest, () => Errors(content)));
    }

    private void WriteValidContent()
    {
        foreach (var (name, json) in TestContent.files)
        {
            var file = _folder.File(name + ".json");
            // Asset names contain slashes, so Levels/Forest needs its Levels folder before the
            // file can be written.
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, json);
        }
    }

    private void Place(string entry, string path)
    {
        switch (entry)
        {
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes.txt"), "not content");
                break;
            case "link to nothing":
                // Nothing creates nowhere.json, so the link leads to no file.
                File.CreateSymbolicLink(path, _folder.File("nowhere.json"));
                break;
            case "link to a folder":
                File.CreateSymbolicLink(path, Directory.CreateDirectory(_folder.File("elsewhere")).FullName);
                break;
            case "pipe":
                // Opening a pipe to read can wait for a writer that never comes, so the test loads
                // through WithoutBlocking.
                SpecialFiles.Make(SpecialFiles.Pipe, path);
                break;
            case "huge file":
                using (var stream = File.Create(path))
                    stream.SetLength(ContentFolder.MaxFileBytes + 1);
                break;
        }
    }

    /// <summary>
    /// A load that throws nothing gives an empty array, which is what the cases without errors
    /// expect.
    /// </summary>
    private static string[] Errors(ContentRegistry content) =>
        Record.Exception(content.LoadAll) is ContentException error ? error.errors.Select(e => e.ToString()).ToArray() : [];
}
