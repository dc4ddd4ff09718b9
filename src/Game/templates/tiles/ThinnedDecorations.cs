using System.Numerics;
using Platform.Scenes;

/// <summary>
/// Decorations that may not be there: each copy is removed at start with <see cref="Chance"/>, so the
/// same layout narrows its way differently from run to run.
/// </summary>
public static class ThinnedDecorations
{
    /// <summary>Percent chance a copy is removed.</summary>
    public const float Chance = 35f;

    /// <summary>The thinned template of <paramref name="decoration"/>, registered on its first request.</summary>
    public static string Of(string decoration)
    {
        string name = "tiles/thinned/" + decoration;
        if (!Templates.Contains(name))
            Templates.Register(name, () => Build(decoration));
        return name;
    }

    private static GameObject Build(string decoration)
    {
        var root = new GameObject(decoration);
        root.AddComponent<DestroyWithChance>().chance = Chance;
        var inner = Object.Instantiate(Templates.Get(decoration), Vector3.Zero, Quaternion.Identity, root.transform);
        root.name = inner.name;
        return root;
    }
}
