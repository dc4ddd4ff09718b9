using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>Changes how its object and everything under it bakes: another area, or left out; the nearest modifier above a source wins.</summary>
public sealed class NavMeshModifier : Behaviour
{
    public bool overrideArea;

    /// <summary>The area the sources bake with, when <see cref="overrideArea"/> is set.</summary>
    public int area;

    public bool ignoreFromBuild;

    /// <summary>The enabled modifiers of the current engine, in the order they were enabled.</summary>
    public static IReadOnlyList<NavMeshModifier> activeModifiers => NavigationWorld.current.modifiers;

    protected override void OnEnable() => NavigationWorld.Of(gameObject.engine).modifiers.Add(this);

    protected override void OnDisable() => NavigationWorld.Of(gameObject.engine).modifiers.Remove(this);

    internal NavMeshBuildMarkup markup => new()
    {
        root = transform,
        overrideArea = overrideArea,
        area = area,
        ignoreFromBuild = ignoreFromBuild,
    };
}
