using Platform.Content;
using Platform.Scenes;
using TestKit;

namespace GameTests.effects.amulets;

/// <summary>
/// Loads catalogue and buff files held in memory and lists their errors. One template, "test/model",
/// exists; every other template name is unknown.
/// </summary>
internal static class AmuletContent
{
    public const string Model = "test/model";

    public static string[] Errors(params (string name, string json)[] files)
    {
        using var world = new TestWorld();
        var model = Templates.Register(Model, static () => new GameObject("Model"));
        var registry = new ContentRegistry(new ContentFiles(files.ToDictionary(f => f.name, f => f.json)));
        registry.RegisterTypes(typeof(GameContent).Assembly);
        registry.RegisterTypes(typeof(Engine).Assembly);
        registry.RegisterExternal<ObjectTemplate>("object template", name => name == Model ? model : null);
        var error = Record.Exception(registry.LoadAll);
        return error is ContentException content ? content.errors.Select(e => e.ToString()).ToArray() : [];
    }

    /// <summary>A catalogue of the given amulets, written as JSON objects.</summary>
    public static (string, string) Catalogue(params string[] amulets) =>
        ("AmuletsSO", $$"""{ "$type": "AmuletsSO", "amulets": [{{string.Join(",", amulets)}}] }""");

    /// <summary>An amulet with every field a catalogue needs, plus <paramref name="extra"/> fields.</summary>
    public static string Amulet(string attributes = "", string extra = "") =>
        $$"""{ "nameAmulet": "a_One", "description": "+1", "sprite": "s", "prefab": "{{Model}}", "attributes": [{{attributes}}] {{extra}} }""";
}
