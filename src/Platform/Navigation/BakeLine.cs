using Platform.Device;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// The background bakes of one data object: at most one runs on a worker, and at most one waits (a newer
/// request replaces the waiting one: the latest wins). Each has a baker of its own, used by one worker at
/// a time, so its scratch is reused from bake to bake.
/// </summary>
internal sealed class BakeLine(NavMeshData data)
{
    private readonly GridBaker _baker = new();
    private readonly List<NavMeshBuildOperation> _runningFor = new();
    private readonly List<NavMeshBuildOperation> _waitingFor = new();
    private Task<NavGrid>? _running;
    private Bounds _runningBounds;
    private int _landsAt;
    private bool _outdated;
    private BakeRequest? _waiting;

    public NavMeshData data { get; } = data;

    public bool idle => _running is null && _waiting is null;

    public void Queue(BakeRequest request, NavMeshBuildOperation operation)
    {
        _waiting = request;
        _waitingFor.Add(operation);
    }

    /// <summary>Starts the waiting request on a worker if none runs; it lands <paramref name="delay"/> frames on.</summary>
    public void StartWaiting(int frame, int delay)
    {
        if (_running is not null || _waiting is not { } request)
            return;
        _waiting = null;
        _runningFor.AddRange(_waitingFor);
        _waitingFor.Clear();
        _runningBounds = request.bounds;
        _landsAt = frame + delay;
        _outdated = false;
        var baker = _baker;
        _running = Task.Run(() => baker.Bake(request.sources, request.settings, BakeBox.Of(request.bounds)));
    }

    /// <summary>
    /// When the running bake is due, waits for it if it is still at work and hands back its grid (null
    /// when it failed or was outdated by a bake in the foreground). False while nothing is due.
    /// </summary>
    public bool TryLand(int frame, out NavGrid? grid, out Bounds bounds)
    {
        grid = null;
        bounds = _runningBounds;
        if (_running is null || frame < _landsAt)
            return false;
        try
        {
            var baked = _running.GetAwaiter().GetResult();
            grid = _outdated ? null : baked;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        _running = null;
        return true;
    }

    /// <summary>Completes the operations of the bake that just landed; after the data holds it, so handlers see it.</summary>
    public void CompleteLanded() => CompleteAll(_runningFor);

    /// <summary>A foreground bake made everything asked for so far out of date: it is done, as far as anyone waits for it.</summary>
    public void Outdate()
    {
        _waiting = null;
        _outdated = true;
        CompleteAll(_runningFor);
        CompleteAll(_waitingFor);
    }

    private static void CompleteAll(List<NavMeshBuildOperation> operations)
    {
        for (int i = 0; i < operations.Count; i++)
            operations[i].Complete();
        operations.Clear();
    }
}
