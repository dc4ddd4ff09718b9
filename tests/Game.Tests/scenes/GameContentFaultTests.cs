/*
 * Checks the exact errors reported when a private copy of the shipped content is loaded. The
 * damaging tests delete, replace or edit one file through ContentCopy, then call Errors, which
 * loads everything from the copy and returns lines of file, field and message. The test runner
 * builds a new instance for each case, so damage never carries over. The undamaged copy must load
 * with no errors, which ties the errors seen elsewhere to the damage done.
 */
using TestKit;

namespace GameTests.scenes;

public sealed class GameContentFaultTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ContentCopy _content = new();

    public GameContentFaultTests() => GameScenes.Register();

    public void Dispose()
    {
        _content.Dispose();
        _world.Dispose();
    }

    public static TheoryData<string, string> RequiredAssets()
    {
        var cases = new TheoryData<string, string>();
        foreach (var asset in GameAssets.all)
            cases.Add(asset.name, asset.type.Name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(RequiredAssets))]
    public void Each_asset_the_code_asks_for_is_missed_at_load_naming_its_file(string name, string type)
    {
        File.Delete(_content.FileOf(name));

        // Contains rather than Equal, because content that refers to the deleted asset may report
        // errors of its own.
        Assert.Contains($"content/{name}.json: missing; the code asks for it as {type}", _content.Errors());
    }

    public static TheoryData<string> RequiredNames() => new(GameAssets.all.Select(asset => asset.name));

    [Theory]
    [MemberData(nameof(RequiredNames))]
    public void A_folder_in_place_of_an_asset_the_code_asks_for_is_named_as_such(string name)
    {
        var file = _content.FileOf(name);
        // The file has to go first, because a directory can't be created on a path that a file
        // holds.
        File.Delete(file);
        Directory.CreateDirectory(file);

        // Content naming the asset adds nothing: the folder's error says it all.
        Assert.Equal([$"content/{name}.json: is a folder, not a file"], _content.Errors());
    }

    [Fact]
    public void An_asset_the_code_asks_for_with_another_type_is_refused()
    {
        // The sound's file is valid in itself, so only its type is wrong under the status name.
        File.Copy(_content.FileOf(GameAssets.click), _content.FileOf("Status/Poison"), overwrite: true);

        Assert.Equal(["content/Status/Poison.json: $type: is SoundRecipe; the code asks for StatusSO"], _content.Errors());
    }

    // Columns: the asset, the text replaced in its file, the replacement, the errors loading reports.
    public static readonly TheoryData<string, string, string, string[]> BadValues = new()
    {
        { "enemies/archer", "\"health\": 1,", "", ["content/enemies/archer.json: health: missing"] },
        { "Status/Poison", "\"fillAmount\": 20,", "", ["content/Status/Poison.json: fillAmount: missing"] },
        { "enemies/archer", "\"damage\": { \"amount\": 1,", "\"damage\": {", ["content/enemies/archer.json: damage.amount: missing"] },
        { "enemies/archer", "\"health\": 1,", "\"health\": \"one\",", ["content/enemies/archer.json: health: The JSON value could not be converted to System.Int32."] },
        { "enemies/archer", "\"speed\": 3.5,", "\"speed\": 1e400,", ["content/enemies/archer.json: speed: must be a finite number, not 1e400"] },
        { "enemies/archer", "\"speed\": 3.5,", "\"speed\": -1e39,", ["content/enemies/archer.json: speed: must be a finite number, not -1e39"] },
        { "LocationData", "\"lenght\": 8,", "\"lenght\": 100000000,", ["content/LocationData.json: acts[0].locations[0].lenght: 100000000 is too large; at most 200"] },
        { "LocationData", "\"music\": \"sounds/music/green-land\",", "\"music\": \"sounds/music/green-lnd\",", ["content/LocationData.json: acts[0].locations[0].music: unknown AudioClip 'sounds/music/green-lnd'"] },
        // Every error of a file at once.
        {
            "enemies/archer", "\"health\": 1,\n  \"speed\": 3.5,", "\"speed\": 1e400,",
            [
                "content/enemies/archer.json: health: missing",
                "content/enemies/archer.json: speed: must be a finite number, not 1e400",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_is_refused_naming_its_file_and_field(string name, string text, string replacement, string[] expected)
    {
        // In the speed rows, 1e400 lies beyond a double, while -1e39 fits a double but not a
        // float, whose limit is about 3.4e38; both must be refused.
        _content.Edit(name, text, replacement);

        // Sorting makes the result independent of report order, so a row with several errors must
        // list them in ordinal order, as health before speed.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', _content.Errors().Order(StringComparer.Ordinal)));
    }

    [Fact]
    public void The_copy_loads_as_shipped() => Assert.Empty(_content.Errors());
}
