using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>Builds tiles from boxes: a root with its markers, floor runs, side walls and tagged obstacles.</summary>
internal sealed class TileBuilder
{
    /// <summary>Metres across the track, wall to wall.</summary>
    public const float Width = 8f;

    private static readonly Material _grass = new(new Color(0.36f, 0.55f, 0.27f), "Grass");
    private static readonly Material _stone = new(new Color(0.55f, 0.55f, 0.52f), "Stone");
    private static readonly Material _wood = new(new Color(0.5f, 0.34f, 0.2f), "Wood");

    private readonly float _length;

    public TileBuilder(string name, float length)
    {
        _length = length;
        root = new GameObject(name);
        var tile = root.AddComponent<TileController>();
        tile.startPoint = Marker("StartPoint", 0f);
        tile.endPoint = Marker("EndPoint", length);
        Walls();
    }

    public GameObject root { get; }

    /// <summary>Walkable ground from <paramref name="from"/> to <paramref name="to"/> metres along the tile, its top at y 0.</summary>
    public TileBuilder Floor(float from, float to)
    {
        Box("Grass floor", GameObject.Untagged, new Vector3(0f, -0.5f, (from + to) / 2), new Vector3(Width, 1f, to - from), _grass).layer = PhysicsLayers.Walkable;
        return this;
    }

    public TileBuilder Floor() => Floor(0f, _length);

    /// <summary>An obstacle standing on the floor; the name tells its surface, the tag how the character meets it.</summary>
    public TileBuilder Obstacle(string name, string tag, float x, float z, Vector3 size)
    {
        var material = name.Contains("Wood", StringComparison.Ordinal) ? _wood : _stone;
        Box(name, tag, new Vector3(x, size.Y / 2, z), size, material).layer = PhysicsLayers.NotWalkable;
        return this;
    }

    /// <summary>An invisible trigger volume carrying <typeparamref name="T"/>.</summary>
    public TileBuilder Volume<T>(string name, Vector3 center, Vector3 size)
        where T : Behaviour, new()
    {
        var volume = Child(name, center);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = size;
        volume.AddComponent<T>();
        return this;
    }

    // Walls keep the character on the track; brushing them slides it back in.
    private void Walls()
    {
        var size = new Vector3(0.5f, 2f, _length);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            Box("Stone wall", "Inswept", new Vector3(side * (Width / 2 + 0.25f), 1f, _length / 2), size, _stone).layer = PhysicsLayers.NotWalkable;
    }

    private Transform Marker(string name, float z) => Child(name, new Vector3(0f, 0f, z)).transform;

    private GameObject Box(string name, string tag, Vector3 center, Vector3 size, Material material)
    {
        var box = Child(name, center);
        box.tag = tag;
        box.AddComponent<BoxCollider>().size = size;
        var mesh = box.AddComponent<MeshRenderer>();
        mesh.size = size;
        mesh.material = material;
        return box;
    }

    private GameObject Child(string name, Vector3 position)
    {
        var child = new GameObject(name);
        child.transform.SetParent(root.transform);
        child.transform.localPosition = position;
        return child;
    }
}
