/// <summary>The three acts' tiles: green land (grass, wood, rock), the wastes (sand, lava, bone) and the frozen reach (snow, ice, metal).</summary>
public static class ActTiles
{
    /// <summary>
    /// These keys become part of template names through Name: "green" with the layout "start" gives
    /// "tiles/green-start". The three must differ, or two acts would claim the same names, and
    /// changing one renames that act's tiles for whoever looks them up by string.
    /// </summary>
    public const string GreenLand = "green";
    public const string Wastes = "wastes";
    public const string FrozenReach = "frozen";

    /// <summary>
    /// The lambdas only say where a look stands. The theme's own runs when a TileBuilder is
    /// constructed and a surface's when its material is asked for, so creating this theme loads no
    /// look file. An empty template name in scenery or lane becomes a null prefab, which leaves the
    /// holder bare: here it carries 2 of the 12 scenery weights and 1 of the 6 lane weights. Lane
    /// picks are also thinned, so a chosen decoration can still vanish at start. Enemies are asset
    /// names loaded by TileBuilder.Build, not templates.
    /// </summary>
    private static readonly TileTheme _green = new()
    {
        key = GreenLand,
        look = static looks => looks.greenLand,
        floor = new("Grass floor", static look => look.floor),
        path = new("Rock path", static look => look.path),
        bridge = new("Wood bridge", static look => look.bridge),
        verge = new("Grass verge", static look => look.verge),
        wall = new("Stone wall", static look => look.wall),
        cap = new("Stone wall cap", static look => look.cap),
        pillar = new("Stone pillar", static look => look.pillar),
        edge = new("Rock edge", static look => look.edge),
        boulder = new("Rock boulder", static look => look.boulder),
        barrier = new("Wood log fence", static look => look.barrier),
        trap = HazardTemplates.SpikeTrap,
        brittleProp = DestructibleTemplates.ClayPot,
        sturdyProp = DestructibleTemplates.WoodenCrate,
        scenery = [(Decorations.Tree, 4), (Decorations.Pine, 3), (Decorations.Rock, 2), (Decorations.Stump, 1), ("", 2)],
        lane = [(Decorations.Rock, 3), (Decorations.Stump, 2), ("", 1)],
        enemies = [(EnemyTemplates.Grunt, 4), (EnemyTemplates.Guard, 2), (EnemyTemplates.Archer, 2)],
        cannons = [1f],
        extras =
        [
            (TrackTiles.Open, PickupTemplates.Heart, 0f, 11f),
            (TrackTiles.Arena, PickupTemplates.AmuletPedestal, 1.4f, 3f),
            (TrackTiles.Arena, PickupTemplates.AltarOfSpeed, -3.2f, 19f),
            (TrackTiles.Barrier, DestructibleTemplates.GlassLantern, -3.3f, 6f),
            (TrackTiles.Boulders, HazardTemplates.PoisonThorns, 0f, 27f),
        ],
    };

    /// <summary>
    /// Cannons run in track order, so the first stands beyond the wall at +x and the second beyond
    /// the one at -x. Extras give x from the track's middle and z along the tile: the floor spans x
    /// -4 to 4, so -3.2 is 0.8 m in from a wall's face. "Rock edge" also names a green surface, yet
    /// the two share no material, because each act's TileSurfaceLook keeps its own.
    /// </summary>
    private static readonly TileTheme _wastes = new()
    {
        key = Wastes,
        look = static looks => looks.wastes,
        floor = new("Sand floor", static look => look.floor),
        path = new("Lava crust", static look => look.path),
        bridge = new("Bone bridge", static look => look.bridge),
        verge = new("Sand dune", static look => look.verge),
        wall = new("Sandstone wall", static look => look.wall),
        cap = new("Sandstone wall cap", static look => look.cap),
        pillar = new("Rock buttress", static look => look.pillar),
        edge = new("Rock edge", static look => look.edge),
        boulder = new("Lava Rock spire", static look => look.boulder),
        barrier = new("Bone pile", static look => look.barrier),
        trap = HazardTemplates.FireTrap,
        brittleProp = DestructibleTemplates.BonePile,
        sturdyProp = DestructibleTemplates.Carcass,
        scenery = [(Decorations.DeadTree, 3), (Decorations.LavaRock, 3), (Decorations.Ribcage, 2), (Decorations.Skull, 2), ("", 3)],
        lane = [(Decorations.LavaRock, 2), (Decorations.Skull, 2), (Decorations.Ribcage, 1), ("", 1)],
        enemies = [(EnemyTemplates.Grunt, 3), (EnemyTemplates.Brute, 2), (EnemyTemplates.Thrower, 2), (EnemyTemplates.Archer, 1)],
        cannons = [1f, -1f],
        extras =
        [
            (TrackTiles.Open, PickupTemplates.Heart, 0f, 11f),
            (TrackTiles.Arena, PickupTemplates.AmuletPedestal, 1.4f, 3f),
            (TrackTiles.Arena, PickupTemplates.SacredAltar, -3.2f, 19f),
            (TrackTiles.Boulders, PickupTemplates.Corpse, -3.1f, 22f),
            (TrackTiles.Barrier, DestructibleTemplates.DeadTree, -3.3f, 6f),
        ],
    };

    /// <summary>
    /// A layout may appear more than once in extras: the barrier tile gets one prop at x -3.3, z 6
    /// and another at x 3.3, z 17, each 0.7 m from its wall.
    /// </summary>
    private static readonly TileTheme _frozen = new()
    {
        key = FrozenReach,
        look = static looks => looks.frozenReach,
        floor = new("Snow floor", static look => look.floor),
        path = new("Ice sheet", static look => look.path),
        bridge = new("Metal bridge", static look => look.bridge),
        verge = new("Snow drift", static look => look.verge),
        wall = new("Ice wall", static look => look.wall),
        cap = new("Snow wall cap", static look => look.cap),
        pillar = new("Ice column", static look => look.pillar),
        edge = new("Stone edge", static look => look.edge),
        boulder = new("Ice pillar", static look => look.boulder),
        barrier = new("Metal barricade", static look => look.barrier),
        trap = HazardTemplates.FrostVent,
        brittleProp = DestructibleTemplates.Snowman,
        sturdyProp = DestructibleTemplates.IronCage,
        scenery = [(Decorations.SnowPine, 4), (Decorations.Crystal, 3), (Decorations.IceRock, 2), (Decorations.Ruin, 1), ("", 2)],
        lane = [(Decorations.Crystal, 3), (Decorations.IceRock, 2), (Decorations.Ruin, 1), ("", 1)],
        enemies = [(EnemyTemplates.Guard, 3), (EnemyTemplates.Caster, 2), (EnemyTemplates.Thrower, 2), (EnemyTemplates.Brute, 1)],
        cannons = [-1f, 1f, -1f],
        extras =
        [
            (TrackTiles.Open, PickupTemplates.Helmet, 0f, 11f),
            (TrackTiles.Arena, PickupTemplates.AmuletPedestal, 1.4f, 3f),
            (TrackTiles.Arena, PickupTemplates.MysteriousMushroom, -3.2f, 19f),
            (TrackTiles.Barrier, DestructibleTemplates.IceCrystal, -3.3f, 6f),
            (TrackTiles.Barrier, DestructibleTemplates.StonePillar, 3.3f, 17f),
            (TrackTiles.Start, PickupTemplates.IcePath, 0f, 10f),
        ],
    };

    public static void Register()
    {
        // The themes hold decorations by name only, and TileBuilder fetches them with
        // Templates.Get while filling its holders, so they have to be registered before a tile is
        // built.
        Decorations.Register();
        // A theme takes effect only by being passed here; a further act needs its own key, its
        // theme, a look in TileLooks with its null check, and another such call.
        TrackTiles.Register(_green);
        TrackTiles.Register(_wastes);
        TrackTiles.Register(_frozen);
    }

    /// <summary>The template name of an act's layout, as the catalogue names it.</summary>
    public static string Name(string act, string layout) => $"tiles/{act}-{layout}";
}
