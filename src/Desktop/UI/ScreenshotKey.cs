using Desktop.Rendering;
using Platform.Device;
using Platform.Input;

namespace Desktop.UI;

/// <summary>F12 saves what is on screen to the data folder's screenshots, named by the UTC time.</summary>
internal static class ScreenshotKey
{
    /// <summary>Call after everything is drawn, before the frame is shown.</summary>
    public static void TakeIfPressed(InputState input)
    {
        if (!input.GetKeyDown(Key.F12))
            return;
        string path = FreePath(DataFolder.current.screenshotsFolder, UtcStamp.Format(DateTimeOffset.UtcNow));
        if (Screenshot.Save(path))
            Debug.Log($"Screenshot saved: {path}");
    }

    // Two in the same second get "-2", "-3" and so on.
    private static string FreePath(string folder, string stamp)
    {
        for (int n = 1; ; n++)
        {
            string path = Path.Combine(folder, n == 1 ? $"bladepath-{stamp}.png" : $"bladepath-{stamp}-{n}.png");
            if (!File.Exists(path))
                return path;
        }
    }
}
