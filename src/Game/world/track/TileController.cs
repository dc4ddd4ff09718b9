using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// The root of a tile: where it joins its neighbours, its enemy spawn areas and kinds, and its
/// environment holders. Enemies wait under the tile's own holder until the tile is switched on.
/// </summary>
public partial class TileController : Behaviour
{
    /// <summary>Parent of the enemy spawn areas; each child carries a box collider.</summary>
    public Transform spawnPoints = null!;

    /// <summary>The enemy spawn areas, one enemy each.</summary>
    public List<BoxCollider> spawnPlaces = new();

    /// <summary>Parent of this tile's enemies until they go live.</summary>
    public Transform enemyTileHolder = null!;

    /// <summary>Parent of the tile's environment holders.</summary>
    public GameObject environment = null!;

    public List<EnvironmentHolder> environmentList = new();

    /// <summary>Start marker: lands on the previous tile's end marker.</summary>
    public Transform startPoint = null!;

    /// <summary>End marker: where the next tile starts.</summary>
    public Transform endPoint = null!;

    /// <summary>Each environment holder places its decoration.</summary>
    public void InitEnvironment()
    {
        for (int i = 0; i < environmentList.Count; i++)
            environmentList[i].SpawnEnvironment();
    }
}
