using System.Numerics;
using Platform.Scenes;

/// <summary>
/// The tile layouts every act shares, each built in the act's own look: the start, seven middle tiles
/// and the finish. Template names are "tiles/{act}-{layout}".
/// </summary>
public static class TrackTiles
{
    public const string Start = "start";
    public const string Open = "open";
    public const string Boulders = "boulders";
    public const string Barrier = "barrier";
    public const string Gap = "gap";
    public const string Bridge = "bridge";
    public const string Arena = "arena";
    public const string Crossfire = "crossfire";
    public const string Finish = "finish";

    /// <summary>Metres from its tile's start to the knee-high barrier.</summary>
    public const float BarrierZ = 12f;

    /// <summary>Metres from its tile's start to the gap's near edge; the pit's length beyond it is open.</summary>
    public const float GapFrom = 8f;

    /// <summary>Metres from its tile's start to the finish line.</summary>
    public const float FinishZ = 14f;

    /// <summary>Metres from their tile's start to the floor traps.</summary>
    public const float TrapZ = 16f;

    /// <summary>Metres between two cannons' lines of fire: more than a zone's length.</summary>
    public const float CannonSpacing = CannonTemplates.ZoneLength + 1f;

    private const float BarrierHeight = 0.6f;
    private const float BridgeFrom = 6f;
    private const int BridgePits = 3;

    internal static void Register(TileTheme theme)
    {
        Register(theme, Start, static t => new TileBuilder(t, "Start", 20f).Floor().Scenery());
        Register(theme, Open, BuildOpen);
        Register(theme, Boulders, BuildBoulders);
        Register(theme, Barrier, BuildBarrier);
        Register(theme, Gap, BuildGap);
        Register(theme, Bridge, BuildBridge);
        Register(theme, Arena, BuildArena);
        Register(theme, Crossfire, BuildCrossfire);
        Register(theme, Finish, BuildFinish);
    }

    private static void Register(TileTheme theme, string layout, Func<TileTheme, TileBuilder> build) =>
        Templates.Register(theme.Name(layout), () => WithExtras(build(theme), layout).Build());

    private static TileBuilder WithExtras(TileBuilder tile, string layout)
    {
        foreach (var extra in tile.theme.extras)
        {
            if (extra.layout == layout)
                tile.Hazard(extra.template, extra.x, extra.z);
        }
        return tile;
    }

    // A path, a brittle prop to run through, and the act's floor trap to jump.
    private static TileBuilder BuildOpen(TileTheme theme) => new TileBuilder(theme, "Open", 26f)
        .Floor()
        .Strip(0f, 2f, 12f, 2.5f, theme.path)
        .Hazard(theme.brittleProp, 2.4f, 7f)
        .Hazard(theme.trap, 0f, TrapZ)
        .Lane(-3.3f, 8f)
        .Lane(3.3f, 22f)
        .SpawnArea(0f, 23f, new Vector3(4f, 0f, 2f))
        .Scenery();

    // Tall rocks on alternate sides, the way weaving between them; a powder keg tucked by a wall.
    private static TileBuilder BuildBoulders(TileTheme theme) => new TileBuilder(theme, "Boulders", 30f)
        .Floor()
        .Obstacle(theme.boulder, "Hard", -2f, 8f, new Vector3(1.8f, 2.2f, 1.8f))
        .Obstacle(theme.boulder, "Hard", 2.2f, 18f, new Vector3(1.6f, 2.6f, 1.6f))
        .Hazard(HazardTemplates.ExplodingBarrel, 3.3f, 11f)
        .Hazard(theme.sturdyProp, -3.2f, 15f)
        .Lane(3.3f, 5f)
        .Lane(-3.3f, 24f)
        .SpawnArea(0f, 26f, new Vector3(3f, 0f, 2f))
        .Scenery();

    private static TileBuilder BuildBarrier(TileTheme theme) => new TileBuilder(theme, "Barrier", 24f)
        .Floor()
        .Obstacle(theme.barrier, "HardWalkable", 0f, BarrierZ, new Vector3(TileBuilder.Width, BarrierHeight, 1f))
        .Hazard(theme.sturdyProp, 3.2f, 4f)
        .SpawnArea(0f, 19f, new Vector3(4f, 0f, 3f))
        .Scenery();

    // The pit's volume kills; the gap is shorter than a jump.
    private static TileBuilder BuildGap(TileTheme theme) => new TileBuilder(theme, "Gap", 20f)
        .Floor(0f, GapFrom)
        .Hazard(HazardTemplates.Pit, 0f, GapFrom)
        .Floor(GapFrom + HazardTemplates.PitLength, 20f)
        .Scenery();

    // A long drop crossed by a narrow bridge down the middle.
    private static TileBuilder BuildBridge(TileTheme theme)
    {
        const float to = BridgeFrom + BridgePits * HazardTemplates.PitLength;
        var tile = new TileBuilder(theme, "Bridge", to + 6f)
            .Floor(0f, BridgeFrom)
            .Strip(0f, BridgeFrom, to, 3f, theme.bridge)
            .Floor(to, to + 6f);
        for (int i = 0; i < BridgePits; i++)
            tile.Hazard(HazardTemplates.Pit, 0f, BridgeFrom + i * HazardTemplates.PitLength);
        return tile.Scenery();
    }

    // Room to fight: two spawn areas, props at the sides.
    private static TileBuilder BuildArena(TileTheme theme) => new TileBuilder(theme, "Arena", 30f)
        .Floor()
        .Strip(0f, 2f, 28f, 5f, theme.path)
        .Hazard(theme.brittleProp, -2.6f, 6f)
        .Hazard(theme.sturdyProp, 3.1f, 9f)
        .Hazard(HazardTemplates.ExplodingBarrel, -3.3f, 27f)
        .Lane(3.3f, 25f)
        .SpawnArea(-1.5f, 14f, new Vector3(2f, 0f, 3f))
        .SpawnArea(1.5f, 21f, new Vector3(2f, 0f, 3f))
        .Scenery();

    // Open ground swept by the act's cannons from beyond the walls. A ball ends in any trigger it meets,
    // so no cannon's zone may reach another's line of fire, on this tile or the next.
    private static TileBuilder BuildCrossfire(TileTheme theme)
    {
        float length = MathF.Max(30f, theme.cannons.Length * CannonSpacing);
        // Plain floor, no path: a ball's push on the frozen reach's ice would slide the character away.
        var tile = new TileBuilder(theme, "Crossfire", length).Floor();
        for (int i = 0; i < theme.cannons.Length; i++)
            tile.Cannon(theme.cannons[i], CannonSpacing / 2 + i * CannonSpacing);
        return tile.Scenery();
    }

    private static TileBuilder BuildFinish(TileTheme theme) => new TileBuilder(theme, "Finish", 24f)
        .Floor()
        .Obstacle(theme.boulder, "Hard", -3.4f, FinishZ, new Vector3(1.2f, 4f, 1.2f))
        .Obstacle(theme.boulder, "Hard", 3.4f, FinishZ, new Vector3(1.2f, 4f, 1.2f))
        .Volume<FinishTileTrigger>("Finish", new Vector3(0f, 2f, FinishZ), new Vector3(TileBuilder.Width, 4f, 1f))
        .Scenery();
}
