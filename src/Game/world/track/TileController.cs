using Platform.Scenes;

/// <summary>The root of a tile: where it joins the tile before it and where the next one joins.</summary>
public class TileController : Behaviour
{
    /// <summary>Start marker: lands on the previous tile's end marker.</summary>
    public Transform startPoint = null!;

    /// <summary>End marker: where the next tile starts.</summary>
    public Transform endPoint = null!;
}
