/*
 * Checks what loading reports when content files are broken: the file, the path of the field and
 * the message. The tests take a valid set of files held in memory, replace or add some, then load
 * it and compare the errors carried by the ContentException. Syntax, field names, references and
 * the assets' own rules are covered, along with the order of errors, the full message and lookups
 * made after a failed load.
 */
using Platform.Content;

namespace PlatformTests.Content;

/// <summary>
/// The rows also fix how the checks build on each other. A file that cannot be read yields its own
/// error only, and an asset whose reference is unresolved is not tested against its rules: the
/// Forest row with "Tile_Nowhere" has descending stars, yet reports just the template. A change to
/// the order of these steps shows up here as extra or missing errors.
/// </summary>
public sealed class ContentErrorTests
{
    // Columns: the file replacing the valid one of that name, the errors loading reports.
    public static readonly TheoryData<string, string, string[]> Cases = new()
    {
        // Syntax, with the line; the catalogue's reference to the broken file adds nothing.
        {
            "Status/Poison", "{ \"$type\": \"PoisonStatus\",\n  \"fillAmount\": 20\n  \"decayRate\": 5 }",
            ["content/Status/Poison.json: line 3: '\"' is invalid after a value. Expected either ',', '}', or ']'."]
        },
        {
            "Status/Poison", """{ "$type": "PoisonStatus", "fillAmont": 20 }""",
            ["content/Status/Poison.json: fillAmont: unknown field"]
        },
        {
            "Effects/Freeze", """{ "$type": "FreezeEffect", "duration": 5 }""",
            ["content/Effects/Freeze.json: duration: unknown field; did you mean 'Duration'?"]
        },
        // Every unknown field of a file, nested ones by their path.
        {
            "Levels/Forest", """{ "$type": "Level", "tiles": [{ "weight": 1 }, { "wieght": 2 }], "fog": { "fogColour": 1 }, "stars": [1, 2, 3] }""",
            ["content/Levels/Forest.json: tiles[1].wieght: unknown field", "content/Levels/Forest.json: fog.fogColour: unknown field"]
        },
        {
            "Status/Poison", """{ "$type": "PoisenStatus", "fillAmount": 20 }""",
            ["content/Status/Poison.json: $type: unknown content type 'PoisenStatus'"]
        },
        {
            "Status/Poison", """{ "fillAmount": 20 }""",
            ["content/Status/Poison.json: $type: missing: the name of the asset's content type"]
        },
        {
            "Status/Poison", "[20]",
            ["content/Status/Poison.json: an asset must be a JSON object"]
        },
        {
            "Status/Poison", """{ "$type": "PoisonStatus", "fillAmount": "lots" }""",
            ["content/Status/Poison.json: fillAmount: The JSON value could not be converted to System.Single."]
        },
        {
            "Status/Poison", """{ "$type": "PoisonStatus", "fillAmount": 20, "fillAmount": 30 }""",
            ["content/Status/Poison.json: fillAmount: duplicate field"]
        },
        // A run-time field is no place for data.
        {
            "Status/Poison", """{ "$type": "PoisonStatus", "timerCooldown": {} }""",
            ["content/Status/Poison.json: timerCooldown: Deserialization of interface or abstract types is not supported. Type 'System.IDisposable'."]
        },
        // The names come from the file, whatever the class declares.
        {
            "Banners/Welcome", """{ "$type": "Banner", "title": "Hi", "name": "Hello", "contentName": "Banners/Hello" }""",
            ["content/Banners/Welcome.json: name: comes from the file's name; a file cannot set it", "content/Banners/Welcome.json: contentName: comes from the file's name; a file cannot set it"]
        },
        {
            "Levels/Desert", """{ "$type": "Level", "fog": { "fogMode": "Fog" }, "stars": [1, 2, 3] }""",
            ["content/Levels/Desert.json: fog.fogMode: unknown FogMode 'Fog'"]
        },
        {
            "Levels/Desert", """{ "$type": "Level", "fog": { "fogMode": 7 }, "stars": [1, 2, 3] }""",
            ["content/Levels/Desert.json: fog.fogMode: unknown FogMode 7"]
        },
        {
            "Status/Cooling", """{ "$type": "CoolingStatus", "freezeDebuff": "Effects/Freez" }""",
            ["content/Status/Cooling.json: freezeDebuff: unknown Effect 'Effects/Freez'"]
        },
        {
            "Status/Cooling", """{ "$type": "CoolingStatus", "freezeDebuff": "Status/Poison" }""",
            ["content/Status/Cooling.json: freezeDebuff: 'Status/Poison' is of type PoisonAilment, not Effect"]
        },
        {
            "Status/Cooling", """{ "$type": "CoolingStatus", "freezeDebuff": 3 }""",
            ["content/Status/Cooling.json: freezeDebuff: expected the name of the Effect"]
        },
        {
            "Catalogue", """{ "$type": "Catalogue", "levels": ["Levels/Forest", "Levels/Jungle"], "featured": ["Levels/Desret"] }""",
            ["content/Catalogue.json: levels[1]: unknown Level 'Levels/Jungle'", "content/Catalogue.json: featured[0]: unknown Level 'Levels/Desret'"]
        },
        {
            "Effects/Freeze", """{ "$type": "FreezeEffect", "icePrisonPref": "IcePrizon" }""",
            ["content/Effects/Freeze.json: icePrisonPref: unknown object template 'IcePrizon'"]
        },
        {
            "Levels/Forest", """{ "$type": "Level", "tiles": [{ "tilePrefab": "Tile_Jungle", "weight": 1 }], "stars": [1, 2, 3] }""",
            ["content/Levels/Forest.json: tiles[0].tilePrefab: unknown object template 'Tile_Jungle'"]
        },
        // Rules of the asset and of its nested records, the asset's first.
        {
            "Levels/Forest", """{ "$type": "Level", "tiles": [{ "weight": 2 }, { "weight": 0 }], "stars": [300, 200, 100] }""",
            ["content/Levels/Forest.json: stars: must be three ascending thresholds", "content/Levels/Forest.json: tiles[1].weight: must be positive"]
        },
        // An asset's name is set before its rules are checked.
        {
            "Banners/Night/Welcome", """{ "$type": "Banner", "title": "" }""",
            ["content/Banners/Night/Welcome.json: title: empty; say what 'Welcome' shows"]
        },
        // Rules are not checked on an asset with a broken reference.
        {
            "Levels/Forest", """{ "$type": "Level", "startTile": "Tile_Nowhere", "stars": [3, 2, 1] }""",
            ["content/Levels/Forest.json: startTile: unknown object template 'Tile_Nowhere'"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Loading_reports_each_error_with_its_file_and_field(string name, string json, string[] expected)
    {
        // Both the content and the order of the errors count, since the lists are joined before
        // they are compared. A file with several errors must report them in the order of its row.
        var error = Assert.Throws<ContentException>(() => TestContent.With((name, json)).LoadAll());

        // Compared as text, so a failure shows where the messages part.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', error.errors));
    }

    /// <summary>
    /// The three files fail for different reasons: a broken rule, an unknown field and an
    /// unresolved reference. One kind of error must therefore not stop the loader from finding the
    /// others in other files.
    /// </summary>
    [Fact]
    public void Errors_of_every_file_are_reported_together_sorted_by_file()
    {
        // The files are given in reverse order of name, so the sorted result cannot come from the
        // order of the arguments. Three equal stars also show that the thresholds must rise
        // strictly.
        var content = TestContent.With(
            ("Levels/Desert", """{ "$type": "Level", "stars": [1, 1, 1] }"""),
            ("Effects/Freeze", """{ "$type": "FreezeEffect", "amout": 2 }"""),
            ("Catalogue", """{ "$type": "Catalogue", "levels": ["Levels/Jungle"] }"""));

        var error = Assert.Throws<ContentException>(content.LoadAll);

        // The raw string takes its line ends from the source file, while the message uses the
        // platform's, so they are converted before comparing. The first line names the source of
        // the content and gives the total number of errors.
        Assert.Equal(
            """
            Content in memory failed to load (3 errors):
            content/Catalogue.json: levels[0]: unknown Level 'Levels/Jungle'
            content/Effects/Freeze.json: amout: unknown field
            content/Levels/Desert.json: stars: must be three ascending thresholds
            """.ReplaceLineEndings(Environment.NewLine),
            error.Message);
    }

    /// <summary>
    /// Loading is all or nothing: an error in one file closes the whole registry to lookups, so a
    /// caller cannot go on with part of the content.
    /// </summary>
    [Fact]
    public void Every_lookup_of_content_with_errors_throws()
    {
        // An empty list breaks the rule that a level has three ascending thresholds, which makes
        // Desert the only broken file.
        var content = TestContent.With(("Levels/Desert", """{ "$type": "Level", "stars": [] }"""));

        // The lookup asks for Forest, which has no error of its own, and must still fail because
        // of Desert.
        Assert.Throws<ContentException>(() => content.Load<Level>("Levels/Forest"));
        // This second lookup uses the same registry after a first failure, so the errors must be
        // thrown again rather than an empty or partial list returned.
        Assert.Throws<ContentException>(() => content.LoadAll<Level>("Levels"));
    }
}
