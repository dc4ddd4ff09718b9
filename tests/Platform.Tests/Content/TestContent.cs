/*
 * Supplies a small linked set of JSON assets and builds registries over it for the content tests.
 * Registry(source) does the set-up, and the other two builders only choose which files to pass it.
 * Each call makes a new registry, but the templates are static, so tests can compare a loaded
 * reference with the entry here.
 */
using Platform.Content;

namespace PlatformTests.Content;

/// <summary>A small, valid set of content files, and registries over it or over variants of it.</summary>
internal static class TestContent
{
    /// <summary>
    /// Each template is keyed by its own name, which is the text the JSON uses to refer to it.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TestTemplate> templates =
        new[] { "Tile_Start", "Tile_Forest", "IcePrison" }.ToDictionary(name => name, name => new TestTemplate(name));

    /// <summary>Asset name → JSON.</summary>
    public static readonly IReadOnlyDictionary<string, string> files = new Dictionary<string, string>
    {
        ["Catalogue"] = """
            {
              "$type": "Catalogue",
              "levels": ["Levels/Forest", "Levels/Desert"],
              "featured": ["Levels/Desert"],
              "first": "Status/Poison"
            }
            """,
        ["Levels/Forest"] = """
            {
              "$type": "Level",
              // Comments and trailing commas are allowed for authors.
              "levelName": "Forest",
              "startTile": "Tile_Start",
              "tiles": [{ "tilePrefab": "Tile_Forest", "weight": 3 }],
              "fog": { "fogMode": 2, "fogEndDistance": 80 },
              "stars": [100, 200, 300],
            }
            """,
        ["Levels/Desert"] = """
            { "$type": "Level", "levelName": "Desert", "fog": { "isFogActive": false, "fogMode": "Linear" }, "stars": [1, 2, 3] }
            """,
        ["Status/Poison"] = """
            { "$type": "PoisonStatus", "fillAmount": 20, "decayRate": 5, "debuffMovementSpeedMultiplier": -0.25 }
            """,
        ["Status/Cooling"] = """
            { "$type": "CoolingStatus", "fillAmount": 10, "decayRate": 4, "cooldownAmount": 2, "freezeDebuff": "Effects/Freeze" }
            """,
        ["Effects/Freeze"] = """
            { "$type": "FreezeEffect", "Duration": 5, "amount": 12.5, "icePrisonPref": "IcePrison" }
            """,
    };

    /// <summary>
    /// Types and the template lookup are registered before the registry is handed out, because
    /// registering a type throws once content is loaded. GetValueOrDefault answers null for a
    /// template name that isn't in the dictionary.
    /// </summary>
    public static ContentRegistry Registry(IContentSource source)
    {
        var registry = new ContentRegistry(source);
        registry.RegisterTypes(typeof(TestContent).Assembly);
        registry.RegisterExternal("object template", templates.GetValueOrDefault);
        return registry;
    }

    public static ContentRegistry Registry() => Registry(new ContentFiles(files));

    /// <summary>The valid files with some replaced or added.</summary>
    public static ContentRegistry With(params (string name, string json)[] changes)
    {
        // Works on a copy, so the static set stays as it is for other tests.
        var changed = new Dictionary<string, string>(files);
        // The indexer replaces an existing name or adds a new one; if a name is given twice, the
        // last JSON wins.
        foreach (var (name, json) in changes)
            changed[name] = json;
        return Registry(new ContentFiles(changed));
    }
}
