using System.Numerics;
using Platform.Content;
using Platform.Rendering;

namespace Desktop.Rendering;

/// <summary>
/// The surfaces of the content loaded now: the recipes, their painted texels (painted once per run, or
/// again when the content changes) and what a mesh builder stamps on a material's vertices. A material
/// naming a surface no recipe has is drawn in its plain colour, and said once in the log.
/// </summary>
internal static class SurfaceTable
{
    private static readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private static ContentRegistry? _registry;
    private static SurfaceLibrary? _library;
    private static byte[]? _texels;

    /// <summary>The recipes, or null while no content holds them (a bare scene drawn in tests).</summary>
    public static SurfaceLibrary? library
    {
        get
        {
            var registry = Resources.isSet ? Resources.current : null;
            if (!ReferenceEquals(registry, _registry))
            {
                _registry = registry;
                _library = registry?.Load<SurfaceLibrary>(SurfaceLibrary.AssetName);
                _texels = null;
            }
            return _library;
        }
    }

    /// <summary>The atlas of <see cref="library"/>'s textures, painted on first use.</summary>
    public static byte[] texels
    {
        get
        {
            var current = library;
            return _texels ??= SurfaceAtlas.Texels(current);
        }
    }

    /// <summary>The stamp for what never moves: mapped from the world's origin, with the recipe's patches.</summary>
    public static SurfaceStamp Fixed(Material material)
    {
        int number = NumberOf(material);
        var recipe = number == 0 ? null : library?.Find(SurfaceLibrary.names[number - 1]);
        return recipe is null ? default : new SurfaceStamp(number, Vector3.Zero, recipe.patch, recipe.patchSize);
    }

    /// <summary>The stamp for what may move: mapped from its own origin (in raylib's space), so the texture goes with it.</summary>
    public static SurfaceStamp Moving(Material material, Vector3 origin) => new(NumberOf(material), origin, Color.white, 0f);

    /// <summary>The surface's number (<see cref="SurfaceLibrary.NumberOf"/>), 0 for none or one no recipe has.</summary>
    public static int NumberOf(Material material)
    {
        string? surface = material.surface;
        if (surface is null)
            return 0;
        int number = SurfaceLibrary.NumberOf(surface);
        if (number == 0 && _reported.Add(surface))
            Debug.LogWarning($"Material '{material.name}' names the surface '{surface}', which is none of {string.Join(", ", SurfaceLibrary.names)}; it is drawn in its plain colour.");
        return number;
    }
}
