using Platform.Device;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Saves what has been drawn this frame. Call it after drawing and before the window ends the frame.</summary>
public static class Screenshot
{
    /// <summary>Writes the screen to <paramref name="path"/> (format by extension, e.g. .png), creating its folder; false on failure.</summary>
    public static bool Save(string path)
    {
        string fullPath = Path.GetFullPath(path);
        try
        {
            FileStorage.CreateFolder(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only data folder: no screenshot, but the game goes on.
            Debug.LogError($"Could not write the screenshot '{fullPath}': {e.Message}");
            return false;
        }
        // Text and 2D shapes wait in raylib's batch until the frame ends; they belong in the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved;
        try
        {
            saved = Raylib.ExportImage(image, fullPath);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        if (!saved)
            Debug.LogError($"Could not write the screenshot '{fullPath}'.");
        return saved;
    }
}
