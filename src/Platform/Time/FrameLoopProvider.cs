using R3;

namespace Platform.Time;

/// <summary>
/// R3's per-frame source, driven by the engine's frame loop. Work items registered while a tick runs
/// start on the next tick.
/// </summary>
public sealed class FrameLoopProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> _items = new();
    private readonly List<IFrameRunnerWorkItem> _added = new();
    private bool _ticking;
    private long _frameCount;

    public override long GetFrameCount() => _frameCount;

    public override void Register(IFrameRunnerWorkItem callback)
    {
        if (_ticking)
            _added.Add(callback);
        else
            _items.Add(callback);
    }

    /// <summary>Runs every work item once; items that answer false are dropped.</summary>
    public void Tick(long frameCount)
    {
        _frameCount = frameCount;
        _ticking = true;
        try
        {
            int kept = 0;
            for (int i = 0; i < _items.Count; i++)
            {
                var item = _items[i];
                if (RunItem(item, frameCount))
                    _items[kept++] = item;
            }
            _items.RemoveRange(kept, _items.Count - kept);
        }
        finally
        {
            _ticking = false;
            _items.AddRange(_added);
            _added.Clear();
        }
    }

    public int count => _items.Count + _added.Count;

    private static bool RunItem(IFrameRunnerWorkItem item, long frameCount)
    {
        try
        {
            return item.MoveNext(frameCount);
        }
        catch (Exception e)
        {
            ObservableSystem.GetUnhandledExceptionHandler().Invoke(e);
            return false;
        }
    }
}
