namespace Platform.Navigation;

/// <summary>
/// Bakes on worker threads, landed on the main thread. A bake lands a fixed number of frames after it
/// started, waiting for the worker if it is slow (or baking on the main thread if no worker began it),
/// so a run lands its rebuilds in the same frames on any machine and replays the same way.
/// </summary>
internal sealed class BackgroundBakes
{
    /// <summary>Frames from start to landing: about 33 ms for the worker in a 60 fps window.</summary>
    public const int LandingDelay = 2;

    // The lines with a bake running or waiting; each belongs to its data, idle or not.
    private readonly List<BakeLine> _lines = new();

    public NavMeshBuildOperation Request(NavMeshData data, ReadOnlySpan<NavMeshBuildSource> sources, in NavMeshBuildSettings settings, Physics.Bounds bounds, int frame)
    {
        var operation = new NavMeshBuildOperation();
        var line = data.bakes;
        if (!_lines.Contains(line))
            _lines.Add(line);
        line.Queue(sources, settings, bounds, operation);
        line.StartWaiting(frame, LandingDelay);
        return operation;
    }

    public void Outdate(NavMeshData data)
    {
        foreach (var line in _lines)
        {
            if (line.data == data)
                line.Outdate();
        }
    }

    /// <summary>Lands the bakes that are due into their data, then starts those waiting behind them.</summary>
    public void Step(NavigationWorld world, int frame)
    {
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.TryLand(frame, out var grid, out var bounds))
            {
                if (grid is not null)
                    line.Recycle(world.Apply(line.data, grid, bounds));
                line.CompleteLanded();
            }
            line.StartWaiting(frame, LandingDelay);
        }
        _lines.RemoveAll(static line => line.idle);
    }
}
