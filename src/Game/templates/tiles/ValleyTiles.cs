using System.Numerics;
using Platform.Scenes;

/// <summary>The tiles of the first act's first road: open ground, scattered rocks, a low wall and a pit.</summary>
public static class ValleyTiles
{
    public const string Start = "tiles/valley-start";
    public const string Rocks = "tiles/valley-rocks";
    public const string LowWall = "tiles/valley-low-wall";
    public const string Pit = "tiles/valley-pit";
    public const string Finish = "tiles/valley-finish";

    /// <summary>Metres from its tile's start to the low wall.</summary>
    public const float LowWallZ = 12f;

    /// <summary>Metres from its tile's start to the pit's edges: wide enough to fall into at a run, short of a jump.</summary>
    public const float PitFrom = 8f;
    public const float PitTo = 13f;

    public static void Register()
    {
        Templates.Register(Start, static () => new TileBuilder("Valley start", 20f).Floor().root);
        Templates.Register(Rocks, BuildRocks);
        Templates.Register(LowWall, static () => new TileBuilder("Valley low wall", 24f).Floor()
            .Obstacle("Low Stone wall", "HardWalkable", 0f, LowWallZ, new Vector3(TileBuilder.Width, 0.6f, 1f)).root);
        Templates.Register(Pit, BuildPit);
        Templates.Register(Finish, static () => new TileBuilder("Valley finish", 20f).Floor()
            .Volume<FinishTileTrigger>("Finish", new Vector3(0f, 2f, 12f), new Vector3(TileBuilder.Width, 4f, 1f)).root);
    }

    private static GameObject BuildRocks() => new TileBuilder("Valley rocks", 30f).Floor()
        .Obstacle("Rock", "Hard", -2f, 8f, new Vector3(1.6f, 1.6f, 1.6f))
        .Obstacle("Fallen Tree log", "Inswept", 2.5f, 14f, new Vector3(2.5f, 0.8f, 0.8f))
        .Obstacle("Wood crate", "HardWalkable", -2.5f, 20f, new Vector3(1.2f, 1.2f, 1.2f))
        .Obstacle("Stone slab", "InsweptWalkable", 2f, 25f, new Vector3(1.6f, 0.5f, 1.6f))
        .root;

    // The pit's floor kills; the gap is shorter than a jump.
    private static GameObject BuildPit() => new TileBuilder("Valley pit", 20f)
        .Floor(0f, PitFrom)
        .Floor(PitTo, 20f)
        .Volume<PitTrigger>("Pit floor", new Vector3(0f, -4f, (PitFrom + PitTo) / 2), new Vector3(TileBuilder.Width, 1f, PitTo - PitFrom))
        .root;
}
