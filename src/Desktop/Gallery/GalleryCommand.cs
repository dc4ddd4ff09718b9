using Desktop.Host;
using Desktop.Rendering;
using Platform.Content;
using Platform.Device;

namespace Desktop.Gallery;

/// <summary>
/// <c>gallery DIR</c>: writes the fixed set of pictures of the game's acts, figures, objects, panels and
/// HUD into DIR, one line each, in a window. The game runs on seed 1 and a fresh data folder of its
/// own, so two runs stage the same pictures and the player's save is never read or touched.
/// </summary>
internal static class GalleryCommand
{
    private const int Seed = 1;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        if (args.Length != 1 || args[0].StartsWith('-'))
        {
            errors.WriteLine("gallery: give the one folder to write the pictures into: bladepath gallery DIR");
            return 2;
        }
        // The game's own reason offers --headless, which the gallery has no use for: it only draws.
        if (RaylibWindow.WhyNoDisplay() is not null)
        {
            errors.WriteLine("gallery: no display: the pictures are drawn in a window; run it under a display (xvfb-run, for one)");
            return 2;
        }
        // Errors and warnings only: the game's own progress lines would bury the list of pictures.
        using var console = new ConsoleLogSink(TextWriter.Null, errors);
        Debug.AddSink(console);
        string? data = null;
        try
        {
            data = Directory.CreateTempSubdirectory("bladepath-gallery-").FullName;
            string folder = Path.GetFullPath(args[0]);
            // One file stands for all: the pictures are written side by side in the one folder.
            if (!OutputTarget.TryPrepare("gallery", Path.Combine(folder, "gallery.png")))
                return 2;
            return Shoot(folder, data, output);
        }
        catch (ContentException e)
        {
            Debug.LogError(e.Message);
            return 3;
        }
        catch (Exception e) when (data is null && e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"gallery: cannot make a scratch data folder for the game: {e.Message}");
            return 2;
        }
        finally
        {
            Debug.RemoveSink(console);
            if (data is not null)
                Directory.Delete(data, recursive: true);
        }
    }

    private static int Shoot(string folder, string data, TextWriter output)
    {
        var options = CommandLine.Parse(["--offline", "--seed", $"{Seed}", "--data-dir", data]);
        var dataFolder = DataFolder.Resolve(data);
        dataFolder.Prepare();
        DataFolder.current = dataFolder;
        using var window = new RaylibWindow(targetFps: 0);
        try
        {
            window.Open();
        }
        catch (InvalidOperationException e)
        {
            // The display went away or has no OpenGL 3.3 since it was checked.
            Debug.LogError($"gallery: {e.Message}");
            return 2;
        }
        var engine = GameHost.StartEngine(options, dataFolder, DateTimeOffset.UnixEpoch);
        try
        {
            using var studio = new GalleryStudio(engine, window, folder, output);
            int exceptionsBefore = Debug.exceptionCount;
            GalleryPictures.ShootAll(studio);
            int exceptions = Debug.exceptionCount - exceptionsBefore;
            string summary = $"gallery: {studio.written} pictures in {folder}";
            if (studio.failures.Count > 0)
                summary += $"; not made: {string.Join(", ", studio.failures)}";
            // A picture of a scene whose code threw may show it half-built.
            if (exceptions > 0)
                summary += $"; the game threw {exceptions} exceptions while they were staged (listed above)";
            output.WriteLine(summary);
            return studio.failures.Count == 0 && exceptions == 0 ? 0 : 1;
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
