using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

// Dressing areas and enemy spawn areas: boxes whose colliders are never switched on, read only for
// their size, so they neither stop the character nor catch the dressing's drop ray.
internal sealed partial class TileBuilder
{
    /// <summary>Holders sit above anything a tile holds, so every decoration drops onto what lies below.</summary>
    private const float HolderHeight = 6f;

    /// <summary>Metres between scenery holders along each verge.</summary>
    private const float SceneryStep = 6f;

    private static readonly EnvironmentTransformSettings _sceneryRanges = new()
    {
        scaleRange = new Vector2(0.8f, 1.4f),
        rotationXRange = new Vector2(-4f, 4f),
        rotationYRange = new Vector2(0f, 360f),
        rotationZRange = new Vector2(-4f, 4f),
    };

    // Upright, so what stands in the lane keeps the footprint the bot and the enemies judge it by.
    private static readonly EnvironmentTransformSettings _laneRanges = new()
    {
        scaleRange = new Vector2(0.8f, 1.2f),
        rotationYRange = new Vector2(0f, 360f),
    };

    /// <summary>Scenery on both verges along the whole tile; some holders stay bare.</summary>
    public TileBuilder Scenery()
    {
        const float x = VergeCentre;
        for (float z = SceneryStep / 2; z < _length; z += SceneryStep)
        {
            Holder(-x, z, new Vector3(VergeWidth - 3f, 0f, SceneryStep - 1f), _theme.scenery, _sceneryRanges, thinned: false);
            Holder(x, z, new Vector3(VergeWidth - 3f, 0f, SceneryStep - 1f), _theme.scenery, _sceneryRanges, thinned: false);
        }
        return this;
    }

    /// <summary>One decoration in the track along a wall (x near ±<see cref="Width"/>/2), narrowing the way; thinned, so it may be gone.</summary>
    public TileBuilder Lane(float x, float z) =>
        Holder(x, z, new Vector3(0.8f, 0f, 3f), _theme.lane, _laneRanges, thinned: true);

    /// <summary>An enemy spawn area of the act's kinds; none while the act has no enemies.</summary>
    public TileBuilder SpawnArea(float x, float z, Vector3 size)
    {
        if (_theme.enemies.Length == 0)
            return this;
        var area = Child(_tile.spawnPoints, "SpawnPlace", new Vector3(x, 0f, z));
        var box = area.AddComponent<BoxCollider>();
        box.size = size;
        box.enabled = false;
        return this;
    }

    private TileBuilder Holder(float x, float z, Vector3 size, (string template, int weight)[] choices, EnvironmentTransformSettings ranges, bool thinned)
    {
        var area = Child(_environment, "EnvironmentHolder", new Vector3(x, HolderHeight, z));
        var box = area.AddComponent<BoxCollider>();
        box.size = size;
        box.enabled = false;
        var holder = area.AddComponent<EnvironmentHolder>();
        holder.defaultEnvironment = ranges;
        foreach (var (template, weight) in choices)
            holder.environmentList.Add(new EnvironmentHolder.Environment { prefab = Prefab(template, thinned), weight = weight });
        return this;
    }

    private static ObjectTemplate? Prefab(string template, bool thinned) =>
        template.Length == 0 ? null : Templates.Get(thinned ? ThinnedDecorations.Of(template) : template);
}
