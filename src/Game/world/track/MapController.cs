using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>
/// The level's track: lays every tile along +z at level start, dresses them, bakes one navigation
/// surface over them and creates every enemy; then keeps only the tiles near the player switched on,
/// destroying tiles left behind and switching on as many ahead, and removes enemies that fall behind.
/// </summary>
public class MapController : Behaviour
{
    private const float StreamingPeriod = 0.5f;

    /// <summary>Dead enemies behind the player stay this many seconds, so their fall is seen.</summary>
    private const float DeadBodySeconds = 4f;

    public Transform playerTransform = null!;

    /// <summary>Total tile count, start and end included.</summary>
    public int lenght;

    public ObjectTemplate startTilePrefab = null!;

    public List<Tile> tilePrefabs = new();

    public ObjectTemplate endTilePrefab = null!;

    /// <summary>Every tile still in the scene, in track order, switched on or not.</summary>
    public readonly List<TileController> activeTiles = new();

    /// <summary>Parent of the live enemies.</summary>
    public Transform enemyHolder = null!;

    /// <summary>The weights of <see cref="tilePrefabs"/>, same order.</summary>
    public readonly List<int> weightList = new();

    /// <summary>Where the next tile must start: the last placed tile's end marker.</summary>
    public Vector3 endPoint;

    /// <summary>Metres around the player within which tiles start switched on.</summary>
    public float maxTileActivationDistance = 180f;

    /// <summary>Baked once over the whole track.</summary>
    public NavMeshSurface navMeshSurface = null!;

    /// <summary>Scratch list of the current streaming check.</summary>
    public readonly List<TileController> tilesToRemove = new();

    /// <summary>Index in <see cref="activeTiles"/> of the next tile to switch on.</summary>
    public int countActiveTile;

    private readonly List<Transform> _enemiesBehind = new();
    private IDisposable? _streaming;

    public void Init(PlayerController playerController, LocationSO location)
    {
        playerTransform = playerController.transform;
        startTilePrefab = location.startTile!;
        tilePrefabs = location.tiles;
        endTilePrefab = location.endTile!;
        lenght = location.lenght;
        for (int i = 0; i < tilePrefabs.Count; i++)
            weightList.Add(tilePrefabs[i].weight);
        LayTiles();
        navMeshSurface.BuildNavMesh();
        for (int i = 0; i < activeTiles.Count; i++)
            activeTiles[i].InstantiatePrefabOnTile();
        SetActivityTile();
        CheckAndRemoveTiles();
        _streaming = Observable.Interval(TimeSpan.FromSeconds(StreamingPeriod)).Subscribe(this, static (_, map) => map.CheckAndRemoveTiles());
    }

    // After every per-frame update, so enemies are judged where they ended the frame.
    protected override void LateUpdate() => CheckPosition();

    protected override void OnDestroy() => _streaming?.Dispose();

    public ObjectTemplate GetRandomTile() => tilePrefabs[WeightedRandomSelector.SelectRandomWithWeight(weightList)].tilePrefab!;

    /// <summary>Destroys tiles the player has left behind and switches on one tile ahead for each.</summary>
    public void CheckAndRemoveTiles()
    {
        float playerZ = playerTransform.position.Z;
        for (int i = 0; i < activeTiles.Count && activeTiles[i].endPoint.position.Z < playerZ; i++)
            tilesToRemove.Add(activeTiles[i]);
        // The tile the player has just left stays.
        for (int i = 0; i < tilesToRemove.Count - 1; i++)
        {
            if (countActiveTile >= activeTiles.Count)
                break;
            SwitchOn(activeTiles[countActiveTile]);
            activeTiles.Remove(tilesToRemove[i]);
            Destroy(tilesToRemove[i].gameObject);
        }
        tilesToRemove.Clear();
    }

    /// <summary>Removes the enemies more than a metre behind the player; the dead ones after a moment.</summary>
    public void CheckPosition()
    {
        float limit = playerTransform.position.Z - 1f;
        for (int i = 0; i < enemyHolder.childCount; i++)
        {
            var enemy = enemyHolder.GetChild(i);
            if (enemy.position.Z < limit)
                _enemiesBehind.Add(enemy);
        }
        for (int i = 0; i < _enemiesBehind.Count; i++)
            RemoveEnemy(_enemiesBehind[i]);
        _enemiesBehind.Clear();
    }

    private void LayTiles()
    {
        PlaceStart();
        for (int i = 0; i < lenght - 2; i++)
            PlaceAfter(GetRandomTile());
        PlaceAfter(endTilePrefab);
    }

    private void PlaceStart() => Added(Instantiate(startTilePrefab, endPoint, Quaternion.Identity, transform));

    // The template's own rotation is ignored; its start marker lands on the previous end marker.
    private void PlaceAfter(ObjectTemplate template)
    {
        var tile = Instantiate(template, Vector3.Zero, Quaternion.Identity, transform).GetComponent<TileController>()!;
        tile.transform.position = endPoint - tile.startPoint.position;
        Added(tile.gameObject);
    }

    private void Added(GameObject tileObject)
    {
        var tile = tileObject.GetComponent<TileController>()!;
        activeTiles.Add(tile);
        // Queries see a moved tile only once physics has taken its new place.
        Physics.SyncTransforms();
        tile.InitEnvironment();
        endPoint = tile.endPoint.position;
    }

    private void SetActivityTile()
    {
        var player = playerTransform.position;
        for (int i = 0; i < activeTiles.Count; i++)
        {
            var tile = activeTiles[i];
            if (Vector3.Distance(tile.transform.position, player) > maxTileActivationDistance)
                tile.gameObject.SetActive(false);
            else
            {
                SwitchOn(tile);
                countActiveTile++;
            }
        }
    }

    private void SwitchOn(TileController tile)
    {
        tile.gameObject.SetActive(true);
        tile.SetActiveEnemies(enemyHolder);
    }

    private static void RemoveEnemy(Transform enemy)
    {
        if (enemy.GetComponent<IDamage>() is { } body && body.isEntityDead())
        {
            enemy.SetParent(null);
            Destroy(enemy.gameObject, DeadBodySeconds);
        }
        else
            Destroy(enemy.gameObject);
    }
}
