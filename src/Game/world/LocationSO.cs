using Platform.Audio;
using Platform.Content;
using Platform.Scenes;

/// <summary>One level: its track, look, sound and star thresholds.</summary>
[Serializable]
public class LocationSO : IValidated
{
    /// <summary>Title on the stage-ready pop-up.</summary>
    public string locationName = "";
    /// <summary>Authored text; no code reads it.</summary>
    public string description = "";
    /// <summary>Copied under the game manager's sky holder at level start.</summary>
    public ObjectTemplate? skyBox;
    /// <summary>Copied under the sky holder too.</summary>
    public ObjectTemplate? background;
    /// <summary>The level's directional light, copied under the light holder.</summary>
    public ObjectTemplate? lightDirection;
    /// <summary>Optional; when set, copied as a child of the player so it travels along.</summary>
    public ObjectTemplate? spotLight;
    /// <summary>Name of the level's background sound recipe; clips arrive with the audio.</summary>
    [AssetName(typeof(AudioClip))]
    public string ambient = "";
    /// <summary>Name of the level's music loop recipe; empty for none.</summary>
    [AssetName(typeof(AudioClip))]
    public string music = "";
    /// <summary>Tiles in the track, start and end tile included (spelled so: stored data uses the name).</summary>
    [AtMost(200)]
    public int lenght;
    public ObjectTemplate? startTile;
    /// <summary>The middle-tile choices with their weights.</summary>
    public List<Tile> tiles = new();
    /// <summary>The last tile; it carries the finish trigger.</summary>
    public ObjectTemplate? endTile;
    public FogSetting FogSetting = new();
    /// <summary>Scores for one, two and three stars, ascending; a star needs a score strictly above its threshold.</summary>
    public int[] stars = [];

    public void Validate(ContentErrors errors)
    {
        if (stars is not [var one, var two, var three] || one >= two || two >= three)
            errors.Add("stars", "must be three ascending thresholds");
        if (lenght < 2)
            errors.Add("lenght", "must count at least the start and the end tile (2)");
        if (startTile is null)
            errors.Add("startTile", "must name a tile");
        if (endTile is null)
            errors.Add("endTile", "must name a tile");
        ValidateTiles(errors);
    }

    // Middle tiles are drawn by weight, so a track that needs them needs a weight that can win.
    private void ValidateTiles(ContentErrors errors)
    {
        for (int i = 0; i < tiles.Count; i++)
        {
            if (tiles[i].tilePrefab is null)
                errors.Add($"tiles[{i}].tilePrefab", "must name a tile");
            if (tiles[i].weight < 0)
                errors.Add($"tiles[{i}].weight", "cannot be negative");
        }
        if (lenght > 2 && !tiles.Exists(static tile => tile.weight > 0))
            errors.Add("tiles", "must hold a tile with a positive weight when the track has middle tiles");
    }
}
