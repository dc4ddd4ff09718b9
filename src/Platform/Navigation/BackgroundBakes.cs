namespace Platform.Navigation;

/// <summary>
/// Bakes on worker threads, landed on the main thread. A bake lands a fixed number of frames after it
/// started, waiting for the worker if it is slow, so a run lands its rebuilds in the same frames on any
/// machine and replays the same way.
/// </summary>
internal sealed class BackgroundBakes
{
    /// <summary>Frames from start to landing: about 33 ms for the worker in a 60 fps window.</summary>
    public const int LandingDelay = 2;

    private readonly List<BakeLine> _lines = new();

    public NavMeshBuildOperation Request(NavMeshData data, BakeRequest request, int frame)
    {
        var operation = new NavMeshBuildOperation();
        var line = LineOf(data) ?? AddLine(data);
        line.Queue(request, operation);
        line.StartWaiting(frame, LandingDelay);
        return operation;
    }

    public void Outdate(NavMeshData data) => LineOf(data)?.Outdate();

    /// <summary>Lands the bakes that are due into their data, then starts those waiting behind them.</summary>
    public void Step(NavigationWorld world, int frame)
    {
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            if (line.TryLand(frame, out var grid, out var bounds))
            {
                if (grid is not null)
                    world.Apply(line.data, grid, bounds);
                line.CompleteLanded();
            }
            line.StartWaiting(frame, LandingDelay);
        }
        _lines.RemoveAll(static line => line.idle);
    }

    private BakeLine? LineOf(NavMeshData data)
    {
        foreach (var line in _lines)
        {
            if (line.data == data)
                return line;
        }
        return null;
    }

    private BakeLine AddLine(NavMeshData data)
    {
        var line = new BakeLine(data);
        _lines.Add(line);
        return line;
    }
}
