using Platform.Content;
using Platform.Scenes;

/// <summary>A middle-tile choice of a level and its weight in the draw.</summary>
[Serializable]
public class Tile
{
    /// <summary>A middle tile; its root carries the tile controller.</summary>
    public ObjectTemplate? tilePrefab;
    /// <summary>Relative weight; 0 never wins while another weight is positive.</summary>
    [AtMost(10000)]
    public int weight;
}
