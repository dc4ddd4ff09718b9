namespace GameTests.world;

public sealed class LocationCatalogueTests
{
    // the stars of the act's third level, the locations the act holds, the errors expected
    public static TheoryData<string, int, string[]> Cases => new()
    {
        { "[100, 200, 300]", 5, [] },
        { "[100, 100, 300]", 5, ["content/LocationData.json: acts[0].locations[2].stars: must be three ascending thresholds"] },
        { "[300, 200, 100]", 5, ["content/LocationData.json: acts[0].locations[2].stars: must be three ascending thresholds"] },
        { "[100, 200]", 5, ["content/LocationData.json: acts[0].locations[2].stars: must be three ascending thresholds"] },
        { "[100, 200, 300]", 4, ["content/LocationData.json: acts[0].locations: must hold 5 locations (the save opens the next act after the fifth), not 4"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Levels_need_three_ascending_star_thresholds_and_acts_five_levels(string thirdStars, int locations, string[] errors)
    {
        var levels = Enumerable.Range(0, locations)
            .Select(i => $$"""{ "locationName": "L{{i}}", "stars": {{(i == 2 ? thirdStars : "[1, 2, 3]")}} }""");
        var json = $$"""{ "$type": "LocationData", "acts": [{ "actName": "A", "locations": [{{string.Join(", ", levels)}}] }] }""";

        Assert.Equal(errors, CatalogueContent.Errors(("LocationData", json)));
    }

    [Fact]
    public void A_catalogue_without_acts_is_refused()
    {
        Assert.Equal(
            ["content/LocationData.json: acts: must hold at least one act"],
            CatalogueContent.Errors(("LocationData", """{ "$type": "LocationData", "acts": [] }""")));
    }
}
