using System.Numerics;
using Platform.Audio;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// The level scene's world objects, wired as the editor would: the map with its navigation surface and
/// enemy holder, the area baker beside it, the sky holder following the player and the level's music.
/// </summary>
public static class LevelWorld
{
    /// <summary>Wires the world into a game manager that has its player and sky holder but has not woken yet.</summary>
    public static void Build(GameManager manager)
    {
        var map = new GameObject("Map");
        var surface = map.AddComponent<NavMeshSurface>();
        // The tiles are the map's children; their colliders are what enemies walk on and round.
        surface.collectObjects = CollectObjects.Children;
        surface.useGeometry = NavMeshCollectGeometry.PhysicsColliders;
        surface.layerMask = LayerMask.GetMask("Walkable", "NotWalkable");
        var mapController = map.AddComponent<MapController>();
        mapController.navMeshSurface = surface;
        mapController.enemyHolder = new GameObject("Enemies").transform;
        manager.mapController = mapController;
        var baker = new GameObject("AreaFloorBaker").AddComponent<AreaFloorBaker>();
        baker.Surface = surface;
        baker.playerController = manager.playerController;
        manager.skybox!.AddComponent<SkyBoxController>().player = manager.playerController.transform;
        var music = new GameObject("LevelMusic").AddComponent<LevelMusic>();
        music.gameManager = manager;
        music.audioSource = music.gameObject.AddComponent<AudioSource>();
        Abyss();
    }

    /// <summary>Metres below the track where whatever left it counts as fallen.</summary>
    public const float AbyssDepth = 40f;

    // Off the side of the track, or flung far enough, a body would fall for ever: far below, the abyss
    // takes it as a pit does.
    private static void Abyss()
    {
        var abyss = new GameObject("Abyss") { layer = PhysicsLayers.IgnoreRaycast };
        var reach = new Vector3(4000f, 20f, 20000f);
        PropParts.Volume(abyss, new Vector3(0f, -AbyssDepth - reach.Y / 2, 0f), reach);
        abyss.AddComponent<PitObstacles>().damage = PropParts.Hit(TypeDamage.Trap, 0, impulse: false);
    }
}
