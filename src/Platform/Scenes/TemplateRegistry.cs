/*
 * Keeps build functions under case-sensitive names and turns a template into a placed object.
 * Register and the lookups work on the dictionary alone. Instantiate brackets the build function
 * with the lifecycle's BeginBuild and EndBuild, and does the parenting and placing in between.
 */
using System.Numerics;

namespace Platform.Scenes;

/// <summary>Object templates by name.</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, ObjectTemplate> _byName = new(StringComparer.Ordinal);
    private readonly Lifecycle _lifecycle;

    internal TemplateRegistry(Lifecycle lifecycle)
    {
        _lifecycle = lifecycle;
    }

    public IEnumerable<string> names => _byName.Keys;

    /// <summary>Adds a template; a second one of the same name replaces the first.</summary>
    public ObjectTemplate Register(string name, Func<GameObject> build)
    {
        var template = new ObjectTemplate(name, build);
        // Pools are keyed by template instance, so a pool of the replaced template goes on
        // building from the old function.
        _byName[name] = template;
        return template;
    }

    public bool Contains(string name) => _byName.ContainsKey(name);

    public ObjectTemplate Get(string name) =>
        _byName.TryGetValue(name, out var template)
            ? template
            : throw new KeyNotFoundException($"No object template named '{name}'.");

    public bool TryGet(string name, out ObjectTemplate template) => _byName.TryGetValue(name, out template!);

    /// <summary>Builds the template; its objects wake only once it is placed.</summary>
    internal GameObject Instantiate(ObjectTemplate template, Vector3 position, Quaternion rotation, Transform? parent, bool keepLocal)
    {
        _lifecycle.BeginBuild();
        GameObject go;
        try
        {
            go = template.build();
        }
        catch (Exception e)
        {
            // A failed build is closed with AbortBuild in place of EndBuild, and the original
            // exception is kept as the inner one.
            _lifecycle.AbortBuild();
            throw new InvalidOperationException($"Object template '{template.name}' failed to build: {e.Message}", e);
        }
        go.template = template;
        if (parent is not null)
            go.transform.SetParent(parent, worldPositionStays: false);
        // With keepLocal the position and rotation arguments are ignored, and the values set by
        // the build function count relative to the parent.
        if (!keepLocal)
            go.transform.SetPositionAndRotation(position, rotation);
        _lifecycle.EndBuild();
        return go;
    }
}
