using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The live scene behind the menu: the act the menu opens on, its furthest open level laid as a short
/// track of its own tiles (no enemies, no finish) under that level's sky, sun and fog, with a camera
/// drifting along it. Its chance is drawn aside while it lives, so the levels played after the menu are
/// laid as they would be without it. Built when it wakes, once the data holder is awake.
/// </summary>
public sealed class MenuBackdrop : Behaviour
{
    /// <summary>Metres into the start tile where the drift begins.</summary>
    private const float StartZ = 4f;

    /// <summary>Parent of the laid tiles, in track order.</summary>
    public Transform track = null!;
    public BackdropDrift drift = null!;

    protected override void Awake()
    {
        var look = UiLook.current.backdrop!;
        var location = ShownLocation();
        Rng.BeginAside(Engine.current.seed);
        // The fog first: the sky takes its horizon from it when it appears.
        GameManager.SetFogSetting(location.FogSetting);
        CopyUnder(location.lightDirection, transform);
        CopyUnder(location.skyBox, transform);
        CopyUnder(location.background, transform);
        track = new GameObject("Backdrop track").transform;
        float end = LayTrack(location, look.tileCount, track);
        drift = BuildCamera(look, end);
    }

    protected override void OnDestroy() => Rng.EndAside();

    /// <summary>The furthest open level of the act the menu opens on (the furthest open act).</summary>
    public static LocationSO ShownLocation()
    {
        var save = DataHolder.GameData();
        var acts = DataHolder.Instance!.acts;
        int act = Math.Clamp(save.GetLastActId(), 0, acts.Count - 1);
        var locations = acts[act].locations;
        return locations[Math.Clamp(save.GetLastOpenLocationInAct(act), 0, locations.Length - 1)];
    }

    private static void CopyUnder(ObjectTemplate? template, Transform parent)
    {
        if (template is not null)
            Object.Instantiate(template, parent);
    }

    // The start tile, then the level's own tiles as its weights choose them; returns where the track ends.
    private static float LayTrack(LocationSO location, int count, Transform parent)
    {
        var weights = new List<int>();
        for (int i = 0; i < location.tiles.Count; i++)
            weights.Add(location.tiles[i].weight);
        var end = Place(location.startTile!, Vector3.Zero, parent);
        for (int i = 0; i < count && weights.Count > 0; i++)
            end = Place(location.tiles[WeightedRandomSelector.SelectRandomWithWeight(weights)].tilePrefab!, end, parent);
        return end.Z;
    }

    // Joined as the level joins them: the tile's start marker on the previous end marker.
    private static Vector3 Place(ObjectTemplate template, Vector3 at, Transform parent)
    {
        var tile = Object.Instantiate(template, Vector3.Zero, Quaternion.Identity, parent).GetComponent<TileController>()!;
        tile.transform.position = at - tile.startPoint.position;
        // The dressing drops onto the tile where physics has it, and is merged with the ground it stands on.
        Physics.SyncTransforms();
        tile.InitEnvironment();
        tile.GetComponentInChildren<StaticGeometry>()?.MarkDirty();
        return tile.endPoint.position;
    }

    private static BackdropDrift BuildCamera(MenuBackdropLook look, float trackEnd)
    {
        var view = new GameObject("Backdrop camera") { tag = Camera.MainCameraTag };
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = look.fieldOfView;
        camera.farClipPlane = look.viewDistance;
        var drift = view.AddComponent<BackdropDrift>();
        drift.look = look;
        drift.startZ = StartZ;
        drift.endZ = MathF.Max(StartZ + 1f, trackEnd - look.viewDistance);
        return drift;
    }
}
