using System.Numerics;
using Platform.Navigation;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>
/// Keeps a navigation surface of a fixed size centred on the player, baking it again in the background
/// whenever the player has moved far enough from the centre of the last bake.
/// </summary>
public class AreaFloorBaker : Behaviour
{
    /// <summary>Supplies the bake settings, layer mask, collection mode, geometry and default area.</summary>
    public NavMeshSurface Surface = null!;

    public PlayerController playerController = null!;

    /// <summary>Seconds between movement checks.</summary>
    public float UpdateRate = 0.1f;

    /// <summary>Metres the player must move from the last centre to bake again.</summary>
    public float MovementThreshold = 3f;

    /// <summary>Metres: the baked box, centred on the player.</summary>
    public Vector3 NavMeshSize = new(70f, 70f, 70f);

    /// <summary>The centre of the last rebuild.</summary>
    public Vector3 WorldAnchor;

    public NavMeshData NavMeshData = null!;

    public readonly List<NavMeshBuildSource> Sources = new();

    private readonly List<NavMeshBuildMarkup> _markups = new();
    private NavMeshDataInstance _registration;
    private IDisposable? _movementCheck;

    protected override void Start()
    {
        NavMeshData = new NavMeshData();
        _registration = NavMesh.AddNavMeshData(NavMeshData);
        BuildNavMesh(false);
        CheckMovement();
        _movementCheck = Observable.Interval(TimeSpan.FromSeconds(UpdateRate)).Subscribe(this, static (_, baker) => baker.CheckMovement());
    }

    protected override void OnDestroy()
    {
        _movementCheck?.Dispose();
        _registration.Remove();
    }

    /// <summary>One bake of the box around the player, on a worker when <paramref name="Async"/> is set.</summary>
    public void BuildNavMesh(bool Async)
    {
        var bounds = new Bounds(playerController.transform.position, NavMeshSize);
        GatherMarkups();
        CollectSources(bounds);
        if (Async)
            NavMeshBuilder.UpdateNavMeshDataAsync(NavMeshData, Surface.GetBuildSettings(), Sources, bounds);
        else
            NavMeshBuilder.UpdateNavMeshData(NavMeshData, Surface.GetBuildSettings(), Sources, bounds);
    }

    private void CheckMovement()
    {
        var player = playerController.transform.position;
        if (Vector3.Distance(player, WorldAnchor) <= MovementThreshold)
            return;
        BuildNavMesh(true);
        WorldAnchor = player;
    }

    // Modifiers under the surface when it collects its children, every modifier otherwise; on its layers.
    private void GatherMarkups()
    {
        _markups.Clear();
        bool underSurfaceOnly = Surface.collectObjects == CollectObjects.Children;
        var modifiers = NavMeshModifier.activeModifiers;
        for (int i = 0; i < modifiers.Count; i++)
        {
            var modifier = modifiers[i];
            if (Surface.layerMask.Contains(modifier.gameObject.layer) && (!underSurfaceOnly || modifier.transform.IsChildOf(Surface.transform)))
                _markups.Add(new NavMeshBuildMarkup { root = modifier.transform, overrideArea = modifier.overrideArea, area = modifier.area, ignoreFromBuild = modifier.ignoreFromBuild });
        }
    }

    // The collector already leaves out anything on or under a navigation agent: characters never bake.
    private void CollectSources(Bounds bounds)
    {
        if (Surface.collectObjects == CollectObjects.Children)
            NavMeshBuilder.CollectSources(Surface.transform, Surface.layerMask, Surface.useGeometry, Surface.defaultArea, _markups, Sources);
        else
            NavMeshBuilder.CollectSources(bounds, Surface.layerMask, Surface.useGeometry, Surface.defaultArea, _markups, Sources);
    }
}
