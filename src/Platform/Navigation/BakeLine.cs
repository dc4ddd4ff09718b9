using System.Runtime.InteropServices;
using Platform.Device;
using Platform.Physics;

namespace Platform.Navigation;

/// <summary>
/// The background bakes of one data object: at most one is in flight on a worker, and at most one waits
/// (a newer request replaces the waiting one: the latest wins). It lives as long as its data and keeps
/// what a bake needs for the next: a baker used by one thread at a time, the sources copied for the
/// bake in flight and the waiting one, and the grid the data let go of last, so rebakes allocate no grid
/// once warm. A bake no worker has begun by its landing frame is baked by the main thread itself rather
/// than waited for.
/// </summary>
internal sealed class BakeLine(NavMeshData data) : IThreadPoolWorkItem
{
    // Who bakes the bake in flight: the first to take it, a worker or the main thread at landing.
    private const int Free = 0;
    private const int Taken = 1;

    private readonly GridBaker _baker = new();
    private readonly List<NavMeshBuildOperation> _runningFor = new();
    private readonly List<NavMeshBuildOperation> _waitingFor = new();
    private readonly ManualResetEventSlim _bakedByWorker = new();
    // The bake in flight reads the running copy while the main thread fills the waiting one; they swap at each start.
    private List<NavMeshBuildSource> _runningSources = new();
    private List<NavMeshBuildSource> _waitingSources = new();
    private int _claim = Taken;
    private bool _inFlight;
    private BakeRequest _runningRequest;
    private NavGrid? _runningInto;
    private NavGrid? _result;
    private Exception? _failure;
    private NavGrid? _spare;
    private int _landsAt;
    private bool _outdated;
    private BakeRequest? _waiting;

    public NavMeshData data { get; } = data;

    public bool idle => !_inFlight && _waiting is null;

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
        if (_inFlight || _waiting is not { } request)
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
        _result = null;
        _failure = null;
        _bakedByWorker.Reset();
        _inFlight = true;
        // Last: a worker, even one queued for an earlier bake, may take the bake from here on.
        Volatile.Write(ref _claim, Free);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>On a worker: bakes the bake in flight, unless the main thread or another worker took it.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        if (Interlocked.CompareExchange(ref _claim, Taken, Free) != Free)
            return;
        BakeTaken();
        _bakedByWorker.Set();
    }

    /// <summary>
    /// When the bake in flight is due, bakes it now if no worker has begun it, or waits for the worker
    /// at it, and hands back its grid (null when it failed or was outdated by a bake in the foreground).
    /// False while nothing is due.
    /// </summary>
    public bool TryLand(int frame, out NavGrid? grid, out Bounds bounds)
    {
        grid = null;
        bounds = _runningRequest.bounds;
        if (!_inFlight || frame < _landsAt)
            return false;
        if (Interlocked.CompareExchange(ref _claim, Taken, Free) == Free)
            BakeTaken();
        else
            _bakedByWorker.Wait();
        _inFlight = false;
        _runningInto = null;
        if (_failure is not null)
            Debug.LogException(_failure);
        else if (_outdated)
            Recycle(_result);
        else
            grid = _result;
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

    private void BakeTaken()
    {
        try
        {
            _result = _baker.Bake(CollectionsMarshal.AsSpan(_runningSources), _runningRequest.settings, BakeBox.Of(_runningRequest.bounds), _runningInto);
        }
        catch (Exception e)
        {
            _failure = e;
        }
    }

    private static void CompleteAll(List<NavMeshBuildOperation> operations)
    {
        for (int i = 0; i < operations.Count; i++)
            operations[i].Complete();
        operations.Clear();
    }
}
