/*
 * Feeds small LocationData catalogues to the content loader and compares the exact list of errors
 * it reports. Each case builds an act from a valid level text and swaps a variant in as the third
 * level, so the expected path also proves that the error names the right element.
 * CatalogueContent.Errors does the loading from memory, with a single registered tile template to
 * resolve names against.
 */
using Platform.Scenes;
using TestKit;

namespace GameTests.world;

public sealed class LocationCatalogueTests : IDisposable
{
    /// <summary>
    /// Start of the path in an expected error; indexes in it count from 0, so the third level is
    /// locations[2].
    /// </summary>
    private const string File = "content/LocationData.json: acts[0]";
    private const string Third = File + ".locations[2]";

    private readonly TestWorld _world = new();
    private readonly ObjectTemplate _tile;

    /// <summary>
    /// The template is registered in the constructor body, after the field initializer has created
    /// the test world.
    /// </summary>
    public LocationCatalogueTests() => _tile = Templates.Register("tile", static () => new GameObject("Tile"));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Fields of a level without the braces, to be set into a larger object. A length of 2 is just
    /// the start and end tile, so the empty tile list is valid here; a length of 5 leaves three
    /// middle tiles and needs one with a positive weight. The cases fill the list by replacing the
    /// text [], so that text may occur only once.
    /// </summary>
    private const string Valid = """ "startTile": "tile", "endTile": "tile", "stars": [1, 2, 3], "lenght": 2, "tiles": [] """;

    // the fields of the act's third level, the locations the act holds, the errors expected
    public static TheoryData<string, int, string[]> Cases => new()
    {
        { Valid, 5, [] },
        { With("stars", "[100, 100, 300]"), 5, [Third + ".stars: must be three ascending thresholds"] },
        { With("stars", "[300, 200, 100]"), 5, [Third + ".stars: must be three ascending thresholds"] },
        { With("stars", "[100, 200]"), 5, [Third + ".stars: must be three ascending thresholds"] },
        { Valid, 4, [File + ".locations: must hold 5 locations (the save opens the next act after the fifth), not 4"] },
        { With("lenght", "1"), 5, [Third + ".lenght: must count at least the start and the end tile (2)"] },
        { With("lenght", "5"), 5, [Third + ".tiles: must hold a tile with a positive weight when the track has middle tiles"] },
        { With("lenght", "5").Replace("[]", """[{ "tilePrefab": "tile", "weight": 0 }]"""), 5, [Third + ".tiles: must hold a tile with a positive weight when the track has middle tiles"] },
        { With("lenght", "5").Replace("[]", """[{ "tilePrefab": "tile", "weight": 0 }, { "tilePrefab": "tile", "weight": 2 }]"""), 5, [] },
        { With("tiles", """[{ "tilePrefab": "tile", "weight": -1 }]"""), 5, [Third + ".tiles[0].weight: cannot be negative"] },
        { With("startTile", "null"), 5, [Third + ".startTile: must name a tile"] },
        { With("endTile", "null"), 5, [Third + ".endTile: must name a tile"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Levels_need_ascending_stars_a_start_an_end_and_a_middle_tile_that_can_win(string thirdLevel, int locations, string[] errors)
    {
        // Only index 2 gets the variant and the others stay valid, so a reported error can come
        // from that level alone. Even the case with four locations still has an index 2.
        var levels = Enumerable.Range(0, locations).Select(i => $$"""{ "locationName": "L{{i}}", {{(i == 2 ? thirdLevel : Valid)}} }""");
        var json = $$"""{ "$type": "LocationData", "acts": [{ "actName": "A", "locations": [{{string.Join(", ", levels)}}] }] }""";

        // Only the name tile resolves. The whole error list is compared in order, so an extra
        // error fails a case as surely as a missing one.
        Assert.Equal(errors, CatalogueContent.Errors(name => name == "tile" ? _tile : null, ("LocationData", json)));
    }

    // The valid level with one field's value replaced.
    private static string With(string field, string value) =>
        System.Text.RegularExpressions.Regex.Replace(Valid, $"\"{field}\": (\\[[^\\]]*\\]|[^,]+)", $"\"{field}\": {value}");

    [Fact]
    public void A_catalogue_without_acts_is_refused()
    {
        Assert.Equal(
            ["content/LocationData.json: acts: must hold at least one act"],
            CatalogueContent.Errors(("LocationData", """{ "$type": "LocationData", "acts": [] }""")));
    }
}
