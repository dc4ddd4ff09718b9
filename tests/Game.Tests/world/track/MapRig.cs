using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.world.track;

/// <summary>
/// A track of bare test tiles: a map controller with its navigation surface and enemy holder, a
/// stand-in player whose position the test sets, and tiles 10 m long named after their templates.
/// </summary>
internal sealed class MapRig : IDisposable
{
    public const float TileLength = 10f;

    public MapRig(int seed = 7)
    {
        world = new TestWorld(seed);
        // Inactive: only its transform is read, and a bare controller must never run.
        var playerObject = new GameObject("Player");
        playerObject.SetActive(false);
        player = playerObject.AddComponent<PlayerController>();
        var mapObject = new GameObject("Map");
        map = mapObject.AddComponent<MapController>();
        map.navMeshSurface = mapObject.AddComponent<NavMeshSurface>();
        map.navMeshSurface.collectObjects = CollectObjects.Children;
        map.navMeshSurface.useGeometry = NavMeshCollectGeometry.PhysicsColliders;
        map.enemyHolder = new GameObject("Enemies").transform;
        start = Tile("start", startMarkerZ: 0f);
        end = Tile("end", startMarkerZ: 0f);
    }

    public TestWorld world { get; }

    public MapController map { get; }

    public PlayerController player { get; }

    public ObjectTemplate start { get; }

    public ObjectTemplate end { get; }

    /// <summary>A tile whose start marker sits <paramref name="startMarkerZ"/> into it and whose floor and end marker lie 10 m beyond; its root may be turned.</summary>
    public static ObjectTemplate Tile(string name, float startMarkerZ = 0f, float yaw = 0f) => Templates.Register("test/" + name, () =>
    {
        var root = new GameObject(name);
        root.transform.rotation = Euler.ToQuaternion(0f, yaw, 0f);
        var tile = root.AddComponent<TileController>();
        tile.startPoint = Child(root, "StartPoint", startMarkerZ).transform;
        tile.endPoint = Child(root, "EndPoint", startMarkerZ + TileLength).transform;
        tile.spawnPoints = Child(root, "SpawnPoints", 0f).transform;
        tile.enemyTileHolder = Child(root, "Enemies", 0f).transform;
        tile.environment = Child(root, "Environment", 0f);
        var floor = Child(root, "Floor", startMarkerZ + TileLength / 2);
        floor.layer = PhysicsLayers.Walkable;
        floor.transform.localPosition += new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().size = new Vector3(4f, 1f, TileLength);
        return root;
    });

    public static Tile Choice(ObjectTemplate template, int weight) => new() { tilePrefab = template, weight = weight };

    /// <summary>Lays the track with the player standing at <paramref name="playerAt"/>.</summary>
    public MapRig Lay(int length, Vector3 playerAt, params Tile[] tiles)
    {
        player.transform.position = playerAt;
        map.Init(player, new LocationSO { lenght = length, startTile = start, endTile = end, tiles = [.. tiles] });
        return this;
    }

    public string[] Names() => map.activeTiles.Select(t => t.gameObject.name).ToArray();

    public void Dispose() => world.Dispose();

    private static GameObject Child(GameObject root, string name, float z)
    {
        var child = new GameObject(name);
        child.transform.SetParent(root.transform);
        child.transform.localPosition = new Vector3(0f, 0f, z);
        return child;
    }
}
