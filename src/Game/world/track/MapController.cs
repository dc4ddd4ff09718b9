using System.Numerics;
using Platform.Scenes;

/// <summary>
/// Lays the level's track along +z at level start: the start tile, the middle tiles, and the end tile
/// with the finish, each starting where the one before it ends.
/// </summary>
public class MapController : Behaviour
{
    public Transform playerTransform = null!;

    /// <summary>Total tile count, start and end included.</summary>
    public int lenght;

    public ObjectTemplate startTilePrefab = null!;

    public List<Tile> tilePrefabs = new();

    public ObjectTemplate endTilePrefab = null!;

    /// <summary>Every tile still in the scene, in track order.</summary>
    public readonly List<TileController> activeTiles = new();

    /// <summary>Where the next tile must start: the last placed tile's end marker.</summary>
    public Vector3 endPoint;

    public void Init(PlayerController playerController, LocationSO location)
    {
        playerTransform = playerController.transform;
        startTilePrefab = location.startTile!;
        tilePrefabs = location.tiles;
        endTilePrefab = location.endTile!;
        lenght = location.lenght;
        LayTiles();
    }

    private void LayTiles()
    {
        Place(startTilePrefab, alignStart: false);
        // TODO: draw middle tiles by weight when the weighted selector lands; until then they follow the list.
        for (int i = 0; i < lenght - 2; i++)
            Place(tilePrefabs[i % tilePrefabs.Count].tilePrefab!, alignStart: true);
        Place(endTilePrefab, alignStart: true);
    }

    // A tile's own rotation is ignored; its start marker lands on the previous end marker.
    private void Place(ObjectTemplate template, bool alignStart)
    {
        var tile = Object.Instantiate(template, endPoint, Quaternion.Identity, transform).GetComponent<TileController>()!;
        if (alignStart)
            tile.transform.position = endPoint + (tile.transform.position - tile.startPoint.position);
        activeTiles.Add(tile);
        endPoint = tile.endPoint.position;
    }
}
