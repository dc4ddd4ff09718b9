using Platform.Rendering;

/// <summary>The three acts' tiles: green land (grass, wood, rock), the wastes (sand, lava, bone) and the frozen reach (snow, ice, metal).</summary>
public static class ActTiles
{
    public const string GreenLand = "green";
    public const string Wastes = "wastes";
    public const string FrozenReach = "frozen";

    private static readonly TileTheme _green = new()
    {
        key = GreenLand,
        floor = new("Grass floor", new Color(0.36f, 0.55f, 0.27f), "grass"),
        path = new("Rock path", new Color(0.55f, 0.54f, 0.5f), "stone"),
        bridge = new("Wood bridge", new Color(0.5f, 0.34f, 0.2f), "wood"),
        verge = new("Grass verge", new Color(0.3f, 0.48f, 0.24f), "grass"),
        wall = new("Stone wall", new Color(0.62f, 0.62f, 0.58f), "stone"),
        boulder = new("Rock boulder", new Color(0.48f, 0.48f, 0.46f), "rock"),
        barrier = new("Wood log fence", new Color(0.45f, 0.3f, 0.18f), "bark"),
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

    private static readonly TileTheme _wastes = new()
    {
        key = Wastes,
        floor = new("Sand floor", new Color(0.82f, 0.7f, 0.46f), "sand"),
        path = new("Lava crust", new Color(0.3f, 0.16f, 0.12f), "lava"),
        bridge = new("Bone bridge", new Color(0.86f, 0.82f, 0.7f), "bone"),
        verge = new("Sand dune", new Color(0.76f, 0.63f, 0.4f), "sand"),
        wall = new("Sandstone wall", new Color(0.7f, 0.55f, 0.36f), "stone"),
        boulder = new("Lava Rock spire", new Color(0.2f, 0.15f, 0.14f), "rock"),
        barrier = new("Bone pile", new Color(0.84f, 0.8f, 0.68f), "bone"),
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

    private static readonly TileTheme _frozen = new()
    {
        key = FrozenReach,
        floor = new("Snow floor", new Color(0.9f, 0.92f, 0.96f), "snow"),
        path = new("Ice sheet", new Color(0.66f, 0.83f, 0.95f), "ice"),
        bridge = new("Metal bridge", new Color(0.45f, 0.48f, 0.52f), "metal"),
        verge = new("Snow drift", new Color(0.86f, 0.89f, 0.94f), "snow"),
        wall = new("Ice wall", new Color(0.7f, 0.84f, 0.93f), "ice"),
        boulder = new("Ice pillar", new Color(0.6f, 0.78f, 0.92f), "ice"),
        barrier = new("Metal barricade", new Color(0.4f, 0.42f, 0.46f), "metal"),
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
        Decorations.Register();
        TrackTiles.Register(_green);
        TrackTiles.Register(_wastes);
        TrackTiles.Register(_frozen);
    }

    /// <summary>The template name of an act's layout, as the catalogue names it.</summary>
    public static string Name(string act, string layout) => $"tiles/{act}-{layout}";
}
