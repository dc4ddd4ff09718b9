using System.Numerics;
using Platform.Content;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// Builds a tile of one act's look: its root with the markers, the ground (floors, verges, walls and
/// obstacles, drawn merged), the environment holders, the enemy spawn areas and the enemies' holder.
/// The walls are raised last, round the windows the cannons fire through.
/// </summary>
internal sealed partial class TileBuilder
{
    /// <summary>Metres across the track, wall to wall.</summary>
    public const float Width = 8f;

    /// <summary>Metres of scenery ground beyond each wall.</summary>
    public const float VergeWidth = 12f;

    /// <summary>Walls taller than a jump keep the character on the track.</summary>
    public const float WallHeight = 3.5f;

    /// <summary>Metres the walls reach below the floor, so nothing that falls into a gap slips out under them.</summary>
    private const float WallDepth = 8f;

    private const float WallThickness = 1f;

    /// <summary>Metres of solid ground under the floor's top: deeper than a pit's kill volume, so whatever slides down a gap's far side ends in the pit, not under the track.</summary>
    private const float FloorDepth = 6f;

    /// <summary>Metres from the track's middle to the middle of either verge.</summary>
    public const float VergeCentre = Width / 2 + WallThickness + VergeWidth / 2;

    private readonly float _length;
    private readonly TileTheme _theme;
    private readonly ActTileLook _look;
    private readonly TileController _tile;
    private readonly Transform _ground;
    private readonly Transform _environment;
    // Apart from the merged ground: hazards break, blow up and come and go.
    private readonly Transform _hazards;
    // Where a cannon fires through a wall: its side (±1) and metres along the tile.
    private readonly List<(float side, float z)> _windows = new();

    public TileBuilder(TileTheme theme, string name, float length)
    {
        _theme = theme;
        _look = theme.look(Resources.Load<TileLooks>(GameAssets.tileLooks)!)!;
        _length = length;
        root = new GameObject(name);
        _tile = root.AddComponent<TileController>();
        _tile.startPoint = Child(root.transform, "StartPoint", Vector3.Zero).transform;
        _tile.endPoint = Child(root.transform, "EndPoint", new Vector3(0f, 0f, length)).transform;
        var ground = Child(root.transform, "Ground", Vector3.Zero);
        ground.AddComponent<StaticGeometry>();
        _ground = ground.transform;
        _tile.environment = Child(_ground, "Environment", Vector3.Zero);
        _environment = _tile.environment.transform;
        _tile.spawnPoints = Child(root.transform, "SpawnPoints", Vector3.Zero).transform;
        _tile.enemyTileHolder = Child(root.transform, "Enemies", Vector3.Zero).transform;
        _hazards = Child(root.transform, "Hazards", Vector3.Zero).transform;
    }

    public GameObject root { get; }

    public TileTheme theme => _theme;

    /// <summary>The act's colours, textures and wall shapes.</summary>
    public ActTileLook look => _look;

    public float length => _length;

    /// <summary>Walkable ground from <paramref name="from"/> to <paramref name="to"/> metres along the tile, its top at y 0.</summary>
    /// <remarks>A border runs along both walls' feet, drawn only: the walls' colliders stand where they did.</remarks>
    public TileBuilder Floor(float from, float to, TileTheme.Surface? surface = null)
    {
        var floor = Box(surface ?? _theme.floor, GameObject.Untagged, new Vector3(0f, -FloorDepth / 2, (from + to) / 2), new Vector3(Width, FloorDepth, to - from), GroundSlab.mesh);
        floor.layer = PhysicsLayers.Walkable;
        // Sunk a little below the floor's top, so only the raised part shows.
        const float sunk = 0.1f;
        var edge = new Vector3(_look.edgeWidth, _look.edgeHeight + sunk, to - from);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            Piece(_theme.edge, new Vector3(side * (Width - _look.edgeWidth) / 2, (_look.edgeHeight - sunk) / 2, (from + to) / 2), edge);
        return this;
    }

    public TileBuilder Floor() => Floor(0f, _length);

    /// <summary>A walkable strip <paramref name="width"/> wide, its top at y 0 (a bridge, a path).</summary>
    public TileBuilder Strip(float x, float from, float to, float width, TileTheme.Surface surface)
    {
        var strip = Box(surface, GameObject.Untagged, new Vector3(x, -0.25f, (from + to) / 2), new Vector3(width, 0.5f, to - from));
        strip.layer = PhysicsLayers.Walkable;
        // Drawn a hair above the floor it lies on, so the two tops never fight over the same pixels.
        strip.GetComponent<MeshRenderer>()!.size += new Vector3(0f, 0.04f, 0f);
        return this;
    }

    /// <summary>An obstacle standing on the floor; its surface names it, the tag says how the character meets it.</summary>
    public TileBuilder Obstacle(TileTheme.Surface surface, string tag, float x, float z, Vector3 size)
    {
        Box(surface, tag, new Vector3(x, size.Y / 2, z), size).layer = PhysicsLayers.NotWalkable;
        return this;
    }

    /// <summary>A hazard, pickup or prop template standing on the floor at (<paramref name="x"/>, 0, <paramref name="z"/>), facing +z.</summary>
    public TileBuilder Hazard(string template, float x, float z)
    {
        Object.Instantiate(Templates.Get(template), new Vector3(x, 0f, z), Quaternion.Identity, _hazards);
        return this;
    }

    /// <summary>An invisible trigger volume carrying <typeparamref name="T"/>.</summary>
    public TileBuilder Volume<T>(string name, Vector3 center, Vector3 size)
        where T : Behaviour, new()
    {
        var volume = Child(root.transform, name, center);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = size;
        volume.AddComponent<T>();
        return this;
    }

    /// <summary>The finished tile: its spawn areas and environment holders listed, as the authoring commands do.</summary>
    public GameObject Build()
    {
        WallsAndVerges();
        _tile.AddSpawnPoint();
        _tile.AddSpawnEnvironment();
        foreach (var (asset, weight) in _theme.enemies)
            _tile.enemyEntities.Add(new EnemyEntity { enemySO = Resources.Load<EnemySO>(asset)!, weight = weight });
        return root;
    }

    /// <summary>Something drawn only, in the merged ground: no collider stops the character or catches a drop ray.</summary>
    public GameObject Piece(TileTheme.Surface surface, Vector3 center, Vector3 size, ProceduralMesh? shape = null)
    {
        var piece = Child(_ground, surface.name, center);
        var mesh = piece.AddComponent<MeshRenderer>();
        mesh.size = size;
        mesh.mesh = shape;
        mesh.material = surface.MaterialIn(_look);
        return piece;
    }

    private GameObject Box(TileTheme.Surface surface, string tag, Vector3 center, Vector3 size, ProceduralMesh? shape = null)
    {
        var box = Piece(surface, center, size, shape);
        box.tag = tag;
        box.AddComponent<BoxCollider>().size = size;
        return box;
    }

    private static GameObject Child(Transform parent, string name, Vector3 position)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent);
        child.transform.localPosition = position;
        return child;
    }
}
