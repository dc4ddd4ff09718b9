using Desktop.Rendering;
using Platform.Device;

namespace Desktop.Host;

/// <summary>The screenshots asked for on the command line, each taken once its time has come.</summary>
internal sealed class ScreenshotSchedule
{
    private readonly List<(double seconds, string file)> _pending;

    public ScreenshotSchedule(IEnumerable<(double seconds, string file)> requests)
    {
        _pending = requests.OrderBy(r => r.seconds).ToList();
    }

    /// <summary>Call after drawing a frame, before it is shown.</summary>
    public void TakeDue(double seconds)
    {
        while (_pending.Count > 0 && _pending[0].seconds <= seconds)
        {
            string file = _pending[0].file;
            _pending.RemoveAt(0);
            if (Screenshot.Save(file))
                Debug.Log($"Screenshot at {seconds:0.00} s: {Path.GetFullPath(file)}");
        }
    }
}
