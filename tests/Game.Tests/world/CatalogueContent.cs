using Platform.Content;
using Platform.Scenes;

namespace GameTests.world;

/// <summary>Loads the game's asset classes from files held in memory and lists the errors they raise.</summary>
internal static class CatalogueContent
{
    /// <summary>Every error of the files, as "file: field: message"; none when they load.</summary>
    public static string[] Errors(params (string name, string json)[] files) => Errors(static _ => null, files);

    /// <summary>As <see cref="Errors(ValueTuple{string, string}[])"/>, with object templates resolved by <paramref name="templates"/>.</summary>
    public static string[] Errors(Func<string, ObjectTemplate?> templates, params (string name, string json)[] files)
    {
        var registry = new ContentRegistry(new ContentFiles(files.ToDictionary(f => f.name, f => f.json)));
        registry.RegisterTypes(typeof(GameContent).Assembly);
        registry.RegisterExternal("object template", templates);
        var error = Record.Exception(registry.LoadAll);
        return error is ContentException content ? content.errors.Select(e => e.ToString()).ToArray() : [];
    }
}
