using System.Numerics;
using Platform.Audio;
using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace GameTests.enemies;

/// <summary>
/// A level without a track: a walkable floor 20 m wide and 80 m long (top at y = 0) with its navigation
/// surface, the player standing still on it at the origin, and enemies placed by template. Plays are recorded.
/// </summary>
internal sealed class EnemyArena : IDisposable
{
    public const float FloorWidth = 20f;
    public const float FloorLength = 80f;

    public EnemyArena()
    {
        AudioWorld.Of(level.world.engine).backend = audio;
        level.player.transform.position = new Vector3(0f, PlayerTemplate.HalfHeight, 0f);
        Block("Ground floor", PhysicsLayers.Walkable, new Vector3(0f, -0.5f, FloorLength / 2f - 20f), new Vector3(FloorWidth, 1f, FloorLength));
    }

    public LevelRig level { get; } = new();

    public RecordingAudioBackend audio { get; } = new();

    public TestWorld world => level.world;

    public PlayerController player => level.controller;

    /// <summary>Starts the level, stops the run and bakes the floor.</summary>
    public EnemyArena Start()
    {
        level.Start();
        level.movement.StopRun();
        Bake();
        return this;
    }

    /// <summary>Bakes the navigation surface again (after blocks were added).</summary>
    public void Bake()
    {
        var surface = new GameObject("Surface").AddComponent<NavMeshSurface>();
        surface.layerMask = LayerMask.GetMask("Walkable", "NotWalkable");
        surface.size = new Vector3(FloorWidth + 4f, 10f, FloorLength + 4f);
        surface.center = new Vector3(0f, 0f, FloorLength / 2f - 20f);
        surface.BuildNavMesh();
    }

    /// <summary>Puts the player's feet at that point at once, body and all.</summary>
    public void MovePlayer(Vector3 feet)
    {
        var middle = feet + new Vector3(0f, PlayerTemplate.HalfHeight, 0f);
        level.body.position = middle;
        level.player.transform.position = middle;
    }

    /// <summary>An enemy of that template standing at <paramref name="feet"/>, facing −z, not yet prepared.</summary>
    public T Place<T>(string template, Vector3 feet)
        where T : EnemyController
    {
        var enemy = Object.Instantiate(Templates.Get(template), feet, Euler.ToQuaternion(0f, -180f, 0f));
        return enemy.GetComponent<T>()!;
    }

    /// <summary>An enemy placed and prepared, asleep.</summary>
    public T Spawn<T>(string template, Vector3 feet)
        where T : EnemyController
    {
        var enemy = Place<T>(template, feet);
        enemy.Init();
        return enemy;
    }

    /// <summary>A box with a collider and a mesh (so a bake sees it).</summary>
    public static GameObject Block(string name, int layer, Vector3 center, Vector3 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        go.AddComponent<BoxCollider>().size = size;
        go.AddComponent<MeshRenderer>().size = size;
        return go;
    }

    /// <summary>The live objects of that name at the top of the scene.</summary>
    public static List<GameObject> Roots(string name)
    {
        var found = new List<GameObject>();
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            if (root.name == name && !root.isDestroyed)
                found.Add(root);
        }
        return found;
    }

    /// <summary>How many clips of that name played on the object named <paramref name="source"/>.</summary>
    public int Plays(string clip, string source)
    {
        int count = 0;
        foreach (var play in audio.plays)
        {
            if (play.source == source && play.clip.name == clip)
                count++;
        }
        return count;
    }

    public void Dispose() => level.Dispose();
}
