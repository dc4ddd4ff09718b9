using Platform.Rendering;

/// <summary>
/// How one act's tiles look and what lives on them: the surfaces (named so the ground and the blade
/// classify them), the obstacle and wall names, the decorations and the enemies.
/// </summary>
internal sealed class TileTheme
{
    /// <summary>The act's prefix in template names: "tiles/{key}-start".</summary>
    public required string key { get; init; }

    /// <summary>The act's colours, textures and wall shapes in the tiles' look file.</summary>
    public required Func<TileLooks, ActTileLook?> look { get; init; }

    public required Surface floor { get; init; }

    /// <summary>A second walkable surface for paths and patches.</summary>
    public required Surface path { get; init; }

    /// <summary>What bridges are made of.</summary>
    public required Surface bridge { get; init; }

    /// <summary>Ground outside the walls, under the scenery.</summary>
    public required Surface verge { get; init; }

    public required Surface wall { get; init; }

    /// <summary>The slab along the top of the walls, and the merlons on it.</summary>
    public required Surface cap { get; init; }

    public required Surface pillar { get; init; }

    /// <summary>The border along the foot of each wall.</summary>
    public required Surface edge { get; init; }

    /// <summary>Tall obstacles the character steers round ("Rock", "Ice pillar"...).</summary>
    public required Surface boulder { get; init; }

    /// <summary>Knee-high obstacles across the track, jumped ("Fallen Tree log", "Bone pile"...).</summary>
    public required Surface barrier { get; init; }

    /// <summary>The act's floor trap, a plate across the track that is jumped.</summary>
    public required string trap { get; init; }

    /// <summary>A prop that breaks when run into, paid for with the act's ailment.</summary>
    public required string brittleProp { get; init; }

    /// <summary>A prop that stands firm until a blow of its weight: steered round or broken.</summary>
    public required string sturdyProp { get; init; }

    /// <summary>Decoration templates for the scenery beyond the walls, with weights.</summary>
    public required (string template, int weight)[] scenery { get; init; }

    /// <summary>Decoration templates for inside the track, along the walls.</summary>
    public required (string template, int weight)[] lane { get; init; }

    /// <summary>Enemy assets with weights; empty leaves the tiles without spawn areas.</summary>
    public (string asset, int weight)[] enemies { get; init; } = [];

    /// <summary>The cannons of the crossfire tile in track order: the wall each stands beyond (±1).</summary>
    public float[] cannons { get; init; } = [];

    /// <summary>Pickups, shrines and props of this act only: which layout holds each and where.</summary>
    public (string layout, string template, float x, float z)[] extras { get; init; } = [];

    public string Name(string layout) => ActTiles.Name(key, layout);

    /// <summary>A named surface, and where its look stands in an act's tile look.</summary>
    public sealed record Surface(string name, Func<ActTileLook, TileSurfaceLook?> pick)
    {
        /// <summary>The one material every object of this surface shares in the act of <paramref name="look"/>.</summary>
        public Material MaterialIn(ActTileLook look) => pick(look)!.MaterialNamed(name);
    }
}
