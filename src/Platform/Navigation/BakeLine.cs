using System.Runtime.InteropServices;
using Platform.Device;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// The background bakes of one data object: at most one runs on a worker, and at most one waits (a newer
/// request replaces the waiting one: the latest wins). It lives as long as its data and keeps what a bake
/// needs for the next: a baker used by one worker at a time, the sources copied for the running and the
/// waiting bake, and the grid the data let go of last, so rebakes allocate no grid once warm.
/// </summary>
internal sealed class BakeLine(NavMeshData data)
{
    private readonly GridBaker _baker = new();
    private readonly List<NavMeshBuildOperation> _runningFor = new();
    private readonly List<NavMeshBuildOperation> _waitingFor = new();
    // The worker reads the running copy while the main thread fills the waiting one; they swap at each start.
    private List<NavMeshBuildSource> _runningSources = new();
    private List<NavMeshBuildSource> _waitingSources = new();
    private Task<NavGrid>? _running;
    private BakeRequest _runningRequest;
    private NavGrid? _runningInto;
    private NavGrid? _spare;
    private int _landsAt;
    private bool _outdated;
    private BakeRequest? _waiting;

    public NavMeshData data { get; } = data;

    public bool idle => _running is null && _waiting is null;

    public void Queue(ReadOnlySpan<NavMeshBuildSource> sources, in NavMeshBuildSettings settings, Bounds bounds, NavMeshBuildOperation operation)
    {
        _waitingSources.Clear();
        _waitingSources.AddRange(sources);
        _waiting = new BakeRequest(settings, bounds);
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
        (_runningSources, _waitingSources) = (_waitingSources, _runningSources);
        _runningRequest = request;
        _runningInto = _spare;
        _spare = null;
        _landsAt = frame + delay;
        _outdated = false;
        _running = Task.Factory.StartNew(static line => ((BakeLine)line!).BakeRunning(), this, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Default);
    }

    /// <summary>
    /// When the running bake is due, waits for it if it is still at work and hands back its grid (null
    /// when it failed or was outdated by a bake in the foreground). False while nothing is due.
    /// </summary>
    public bool TryLand(int frame, out NavGrid? grid, out Bounds bounds)
    {
        grid = null;
        bounds = _runningRequest.bounds;
        if (_running is null || frame < _landsAt)
            return false;
        try
        {
            var baked = _running.GetAwaiter().GetResult();
            if (_outdated)
                Recycle(baked);
            else
                grid = baked;
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        _running = null;
        _runningInto = null;
        return true;
    }

    /// <summary>Keeps a grid no surface holds any more for the next bake to fill.</summary>
    public void Recycle(NavGrid? released) => _spare ??= released;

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

    private NavGrid BakeRunning() =>
        _baker.Bake(CollectionsMarshal.AsSpan(_runningSources), _runningRequest.settings, BakeBox.Of(_runningRequest.bounds), _runningInto);

    private static void CompleteAll(List<NavMeshBuildOperation> operations)
    {
        for (int i = 0; i < operations.Count; i++)
            operations[i].Complete();
        operations.Clear();
    }
}
